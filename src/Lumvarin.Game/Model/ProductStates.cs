namespace Lumvarin.Game.Model;

/// <summary>Whether a product is owned; the values of the product state keys.</summary>
public enum ProductStates
{
    None,
    Opened,
    Closed,
}
