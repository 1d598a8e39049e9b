using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The developer's override: when on, battles use a chosen location, hero, wand, spell and enemy.</summary>
public sealed class GameParams : Component
{
    static GameParams? _instance;

    public bool usingParams;
    public string locationID = "Evil";
    public Chars playerCharID = Chars.selvie;
    public Wands playerWandID = Wands.selvie;
    public Spells playerSpellID = Spells.s04;
    public Chars enemyCharID = Chars.zarkoth;

    public static GameParams? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    /// <summary>Whether a live override is switched on.</summary>
    public static bool On => Instance is { usingParams: true };

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Node.Destroy();
        }

        _instance = this;
    }
}
