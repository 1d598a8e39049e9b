using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Rewards;

/// <summary>Puts a chest of known prize rows in the catalogue in place of the content's one.</summary>
static class ChestTable
{
    public static DataChest Set(Chests id, params DataReward[] rows)
    {
        var catalogue = ManagerGame.Instance!;
        var chest = DataChest.Create(id, ChestType.SIMPLE, id.ToString(), 1, 100, 10);
        foreach (var row in rows)
        {
            chest.AddReward(row);
        }

        var at = catalogue.arrayChests.FindIndex(c => c.ChestID == id);
        catalogue.arrayChests[at] = chest;
        return chest;
    }

    public static DataReward Row(RewardTypes type, RewardValues value, int amount, int weight = 1) =>
        DataReward.Create(type, value, amount, amount, weight);
}
