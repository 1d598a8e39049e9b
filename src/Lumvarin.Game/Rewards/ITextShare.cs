namespace Lumvarin.Game.Rewards;

/// <summary>Hands a plain text to the system's share sheet; the game is paused while the player shares.</summary>
public interface ITextShare
{
    void ShareText(string text);
}
