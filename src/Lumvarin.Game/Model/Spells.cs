namespace Lumvarin.Game.Model;

/// <summary>Spells; stored and read by member name.</summary>
public enum Spells
{
    None,
    s04,
    s05,
    s06,
    s07,
    s08,
    s09,
    s10,
    s12,
    s13,
    s14,
    s15,
    s16,
    s17,
    s18,
}
