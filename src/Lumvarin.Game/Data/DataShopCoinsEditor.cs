/*
 * Pairs an amount of coins with an amount of crystals under one shop id, exported by enum name.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataShopCoinsEditor
{
    public ShopCoins shopCoinsID;
    public int coins;
    public int crystals;

    public JsonObject GetJSON() => new() { ["shopCoinsID"] = Enum.GetName(shopCoinsID), ["coins"] = coins, ["crystals"] = crystals };
}
