/*
 * Holds the coin payout settings and exports them under keys that differ from the field names:
 * winCoinsMinHeadShot becomes "MinHeadShot" and reviveCoins becomes "ReviveCoins", so renaming a
 * field leaves the output keys unchanged.
 */
using System.Text.Json.Nodes;

namespace Lumvarin.Game.Data;

public sealed class DataGameParamsEdit
{
    public int winCoinsMinHeadShot;
    public int winCoinsMaxHeadShot;
    public int winCoinsMinBodyShot;
    public int winCoinsMaxBodyShot;
    public int winCoinsBonusStartAt;
    public float winCoinsBonusMult;
    public int reviveCoins;

    public JsonObject GetJSON() => new()
    {
        ["MinHeadShot"] = winCoinsMinHeadShot,
        ["MaxHeadShot"] = winCoinsMaxHeadShot,
        ["MinBodyShot"] = winCoinsMinBodyShot,
        ["MaxBodyShot"] = winCoinsMaxBodyShot,
        ["WinCoinsBonusStartAt"] = winCoinsBonusStartAt,
        ["WinCoinsBonusMult"] = winCoinsBonusMult,
        ["ReviveCoins"] = reviveCoins,
    };
}
