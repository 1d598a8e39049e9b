using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>Sends the player to the rating page and stamps the time, which the heroes screen judges on the return.</summary>
public sealed class PopUpRate : Component
{
    public int timeStamp;

    public void Trigger_ButtonClick_Close() => Node.SetActive(false);

    public void Trigger_ButtonClick_Rate()
    {
        Trigger_ButtonClick_Close();
        timeStamp = Common.TimeCurrent();
        if (RateRow() is { } row)
        {
            Links.Open(Engine, row.url);
        }
    }

    public static DataRewardRow? RateRow() => PanelRewards.dataRewards?.GetDataReward(RewardType.RATE);
}
