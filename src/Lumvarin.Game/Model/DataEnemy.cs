namespace Lumvarin.Game.Model;

/// <summary>An enemy kit of the content document: a hero with a wand and a spell.</summary>
public sealed class DataEnemy
{
    public Chars CharID { get; private init; }

    public Wands WandID { get; private init; }

    public Spells SpellID { get; private init; }

    public static DataEnemy Create(Chars charID, Wands wandID, Spells spellID) => new() { CharID = charID, WandID = wandID, SpellID = spellID };
}
