namespace Lumvarin.Game.Model;

/// <summary>The answer of a buy check; never stored.</summary>
public enum BuyState
{
    CAN_BUY,
    NO_MONEY,
    CAN_EXCHANGE,
}
