namespace Lumvarin.Game.Model;

/// <summary>The kind of a product; the first part of its keys.</summary>
public enum ProductTypeGame
{
    Location,
    Char,
    Wand,
    Spell,
    Chest,
}
