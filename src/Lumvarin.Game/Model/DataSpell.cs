namespace Lumvarin.Game.Model;

public sealed class DataSpell : DataBadgedProduct
{
    Spells _spellID;

    public Spells SpellID => _spellID;

    public static DataSpell Create(Spells spellID, string name, int level, int priceInCoins, int priceInCrystals)
    {
        var spell = new DataSpell { _spellID = spellID };
        // The member's name becomes part of the stored key, "Spell_" plus the name, so renaming a
        // member would lose the player's saved state for it.
        spell.LoadState(ProductTypeGame.Spell, Enum.GetName(spellID)!);
        spell.LoadBadge();
        spell.SetData(name, level, priceInCoins, priceInCrystals);
        return spell;
    }
}
