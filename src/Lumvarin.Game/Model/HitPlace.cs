namespace Lumvarin.Game.Model;

/// <summary>Where a bullet hit; BONUS pays from the head range.</summary>
public enum HitPlace
{
    BODY,
    HEAD,
    BONUS,
}
