/*
 * Pays coins for trips out of the game. A click remembers the row and the time, then opens a
 * browser or the share sheet. When the application resumes, OnPause compares the seconds away with
 * the row's param and pays through ReceiveReward, which also marks the row done. LoadRewards must
 * run before the panel is first created, because OnCreate builds the rows once from the static
 * dataRewards.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>
/// The free-coin panel: rows that pay coins once, for visiting a link or sharing a text, when the player comes
/// back after the row's seconds away. Created once from its template and shown again after.
/// </summary>
public sealed class PanelRewards : Component
{
    public const string TemplatePath = "Canvas_Rewards";

    static PanelRewards? _instance;

    public static DataRewards? dataRewards;

    public List<Sprite> arrayIcons = [];
    public Node Content = null!;
    public Func<Node> rowTemplate = null!;

    /// <summary>The system's share sheet.</summary>
    public ITextShare? share;

    public List<RowReward> arrayRowReward = [];
    RowReward? _currentRowReward;
    /// <summary>
    /// Time of the click that began a trip; 0 means no trip is waiting to be paid.
    /// </summary>
    int _timeStamp;

    internal static void ResetStatics()
    {
        dataRewards = null;
        _instance = null;
    }

    /// <summary>The panel, created from its template the first time and shown again after.</summary>
    public static PanelRewards? Instance
    {
        // Reading this property shows the panel, so it can't serve as a quiet check for whether
        // one exists.
        get
        {
            if (IsAlive(_instance))
            {
                _instance!.Activate();
                return _instance;
            }

            var engine = Engine.Current;
            if (engine?.Resources.Instantiate(TemplatePath) is not { } node)
            {
                return null;
            }

            node.KeepAcrossLoads();
            engine.Scenes.Spawn(node);
            // OnCreate sets _instance, so this relies on it having run by the time Spawn returns.
            return IsAlive(_instance) ? _instance : null;
        }
    }

    /// <summary>Reads the free-coin rows; called by the content read at start-up. The bank's free-coins button opens the panel.</summary>
    public static void LoadRewards()
    {
        dataRewards = new DataRewards();
        dataRewards.LoadData();
        // The result is discarded because the getter's side effect is what opens the panel.
        PanelShop.OpenFreeCoins = static () => _ = Instance;
    }

    protected override void OnCreate()
    {
        if (IsAlive(_instance) && _instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        _timeStamp = 0;
        LoadRows();
    }

    public void Activate() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void Trigger_ButtonClick_Close() => Hide();

    public void LoadRows()
    {
        foreach (var row in dataRewards?.arrayDataRewardRow ?? [])
        {
            if (row.rewardType == RewardType.RATE)
            {
                continue;
            }

            var node = rowTemplate();
            Content.Add(node);
            var view = node.Get<RowReward>()!;
            // Taken before the Add, so it equals the view's position in arrayRowReward, not the
            // data row's. With data rows A, RATE, B, the views get 0 and 1. Each click handler
            // captures its own copy.
            var index = arrayRowReward.Count;
            arrayRowReward.Add(view);
            view.SetData(row, GetSprite(Enum.GetName(row.rewardIcon)!));
            view.button.Click += () => Trigger_ButtonClick_Reward(index);
        }
    }

    public Sprite? GetSprite(string name) => arrayIcons.Find(s => s.Name == name);

    public void Trigger_ButtonClick_Reward(int index)
    {
        if (index < 0 || index >= arrayRowReward.Count)
        {
            return;
        }

        _currentRowReward = arrayRowReward[index];
        // Cleared first so that a reward type with no case below leaves nothing to pay on return.
        _timeStamp = 0;
        var row = _currentRowReward.dataRow;
        switch (row.rewardType)
        {
            case RewardType.GO_AND_BACK or RewardType.RATE:
                _timeStamp = Common.TimeCurrent();
                if (Uri.TryCreate(row.url, UriKind.Absolute, out var address))
                {
                    Engine.Host.Browser.Open(address);
                }

                break;
            case RewardType.SHARE_FACEBOOK:
                _timeStamp = Common.TimeCurrent();
                ShareFacebook(row.data, row.url);
                break;
            case RewardType.SHARE_TWITTER:
                _timeStamp = Common.TimeCurrent();
                ShareTwitter(row.data, row.url);
                break;
            default:
                break;
        }
    }

    public void ShareFacebook(string text, string url) => share?.ShareText(text);

    public void ShareTwitter(string text, string url) => share?.ShareText(text);

    protected override void OnPause(bool paused)
    {
        // Leaving the game decides nothing; the trip is judged on the way back.
        if (paused)
        {
            return;
        }

        // With a param of 10, a return after 12 seconds pays and one after 5 does not.
        if (_timeStamp > 0 && _currentRowReward is { } row && Common.SecondsElapsed(_timeStamp) >= row.dataRow.param)
        {
            ReceiveReward(row);
        }

        // Forgotten even when the player came back too early, so a later resume can't pay for an
        // old click and the row must be clicked again.
        _timeStamp = 0;
        _currentRowReward = null;
    }

    public void ReceiveReward(RowReward row)
    {
        // MakeItDone sets IsDone at once, so a second call for the same row pays nothing.
        if (row.IsDone)
        {
            return;
        }

        ManagerSounds.PlayEffect("fx_addcoins");
        // Needs a live ManagerGame. If this throws, MakeItDone is not reached and the row stays
        // unpaid.
        ManagerGame.Instance!.Player.AddCoins(row.dataRow.coins);
        ManagerAnalytics.Analytics_ResourceAdd("Coins", row.dataRow.coins, "reward", row.dataRow.rewardID);
        row.MakeItDone();
    }
}
