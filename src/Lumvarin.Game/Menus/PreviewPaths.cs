namespace Lumvarin.Game.Menus;

/// <summary>Where the large previews of heroes, wands and spells are found.</summary>
public static class PreviewPaths
{
    public const string Hero = "Chars/Game/Prefabs/ItemChar_";
    public const string Wand = "Wands/Shop/Prefabs/Wand_";
    public const string Spell = "Spells/Shop/Prefabs/spell_core_";
    public const string UnlockNow = "UNLOCK NOW ";
}
