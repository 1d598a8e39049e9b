using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>The free-coin panel; its rows are read at start-up.</summary>
public sealed class PanelRewards : Component
{
    public static DataRewards? dataRewards;

    internal static void ResetStatics() => dataRewards = null;

    /// <summary>Reads the free-coin rows; called by the content read at start-up.</summary>
    public static void LoadRewards()
    {
        dataRewards = new DataRewards();
        dataRewards.LoadData();
    }
}
