namespace Lumvarin.Game.Rewards;

/// <summary>The three states of the school quiz screen.</summary>
public enum EState
{
    Intro,
    Quiz,
    Outro,
}
