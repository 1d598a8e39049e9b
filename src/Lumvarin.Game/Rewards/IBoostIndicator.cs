namespace Lumvarin.Game.Rewards;

/// <summary>A running boost's indicator on the battle screen, shown, counted and hidden by the boost display.</summary>
public interface IBoostIndicator
{
    bool IsShown { get; }

    void Active();

    void Hide();

    void SetTime(float seconds);
}
