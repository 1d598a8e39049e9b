/*
 * Shows one reward row and keeps its paid flag in the preferences, under a key built from the
 * reward's ID. SetData must come first, as it stores the row that MakeItDone later saves against.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>One free-coin row: its icon, name and coins, and whether it has paid already.</summary>
public sealed class RowReward : Component
{
    const float CheckSwell = 1.3f;
    const float CheckSeconds = 0.2f;
    const int CheckLoops = 2;

    public Node GO_Active = null!;
    public Node GO_Done = null!;
    public Label Text_Coins = null!;
    public Image Image_Icon = null!;
    public Label Text_Name = null!;
    public Node GO_Check = null!;
    public Button button = null!;

    bool _isDone;
    DataRewardRow _dataRow = null!;

    public bool IsDone => _isDone;

    public DataRewardRow dataRow => _dataRow;

    /// <summary>
    /// Changing the prefix or a rewardID makes rows already paid count as unpaid.
    /// </summary>
    static string DoneKey(DataRewardRow row) => "FreeReward_" + row.rewardID;

    public void SetData(DataRewardRow row, Sprite? sprite)
    {
        _dataRow = row;
        Image_Icon.Sprite = sprite;
        Text_Name.Text = row.name;
        Text_Coins.Text = ItemCard.Whole(row.coins);
        // A key that was never written must not read as 1, or a new row would start as done.
        _isDone = Engine.Preferences.GetInt(DoneKey(row)) == 1;
        GO_Active.SetActive(!_isDone);
        GO_Done.SetActive(_isDone);
        button.Interactable = !_isDone;
    }

    public void MakeItDone()
    {
        // Saved before the animation starts, so leaving the panel halfway through can't lose the
        // paid state.
        Engine.Preferences.SetInt(DoneKey(_dataRow), 1);
        _isDone = true;
        GO_Check.KillTweens();
        // Killing a tween can leave the check half swollen, so the new swell starts from normal
        // size.
        GO_Check.LocalScale = Vector3.One;
        GO_Check.ScaleTo(new Vector3(CheckSwell), CheckSeconds, Ease.InBounce).Loop(CheckLoops, backAndForth: true, () =>
        {
            GO_Active.SetActive(false);
            GO_Done.SetActive(true);
        });
    }
}
