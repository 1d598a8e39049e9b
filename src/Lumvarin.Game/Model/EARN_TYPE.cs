namespace Lumvarin.Game.Model;

/// <summary>Ways of earning an item; only FREE is used.</summary>
public enum EARN_TYPE
{
    FREE,
    FACEBOOK,
    RATE,
    TWEETER,
}
