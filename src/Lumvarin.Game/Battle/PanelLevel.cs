/*
 * Shows a run through one level on a line, with places given as a share of _lineWidth: the
 * player's marker, the progress fill and the chest icons. SetData and LevelUp take a level, lay
 * out its chests with BuildChests and send the marker to the start; UpdatePlayerPlace then moves
 * it, and CheckTower and UpdateChests change the icons. SetToGameState and SetToFinishState fade
 * the line in for play or over to the finish screen. Chest icons are pooled, and the marker's
 * slide, the fades and the settling of a taken chest tween on the panel's own Node.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// The level line: the current and next level's badges, the progress of the run through the level's
/// towers, the player's marker, and a chest icon at each tower that carries one.
/// </summary>
public sealed class PanelLevel : Component
{
    /// <summary>
    /// Must stay below 1, because Settle divides by 1 - TakenAlpha.
    /// </summary>
    public const float TakenAlpha = 0.65f;
    static readonly Color Orange = new(1f, 174f / 255f, 0f);
    static readonly Color Red = new(1f, 0f, 0f);

    public Func<Node> prefabChest = null!;
    public Node GO_Content = null!;
    public Node GO_ContainerChests = null!;
    public DataLevel? dataLevel;
    public ItemLevel ItemLevelFrom = null!;
    public ItemLevel ItemLevelTo = null!;
    public Image LineProgress = null!;
    public UiRect PlayerPoint = null!;
    public Node PlayerCurrent = null!;
    public Node PlayerKilled = null!;
    /// <summary>Every chest icon made so far; the first <see cref="_shownChests"/> stand on the line, the rest are hidden for the next level.</summary>
    readonly List<Node> _arrayChests = [];
    /// <summary>
    /// Tower index of each shown icon, in step with the first _shownChests entries of _arrayChests,
    /// so a tower's position here is also its icon's.
    /// </summary>
    readonly List<int> _arrayChestsTowers = [];
    int _shownChests;

    /// <summary>The icon whose chest was just taken, as it swells and settles.</summary>
    Node? _popped;
    /// <summary>
    /// Must not be 0: UpdatePlayerPlace divides the marker's position by it to get the share it
    /// starts from.
    /// </summary>
    public float _lineWidth = 850f;

    CanvasGroup Group => GO_Content.Get<CanvasGroup>()!;

    UiRect ContentRect => GO_Content.Get<UiRect>()!;

    protected override void OnCreate()
    {
        Group.Alpha = 0f;
        ContentRect.AnchoredPosition = Vector2.Zero;
    }

    public void SetData(DataLevel level)
    {
        dataLevel = level;
        Node.SetActive(true);
        ItemLevelFrom.SetLevel(level.Level);
        ItemLevelTo.SetLevel(level.Level + 1);
        BuildChests();
        UpdatePlayerPlace(0, 0f);
        UpdateChests();
    }

    public void LevelUp(DataLevel level)
    {
        dataLevel = level;
        BuildChests();
        PlayerCurrent.SetActive(true);
        UpdatePlayerPlace(0, 0.2f);
        UpdateChests();
        PlayerKilled.SetActive(false);
        Animate(1);
        LineProgress.Color = Orange;
        // An empty tween serves as a 0.7 s timer, after which the line goes from orange to white.
        Node.Tween(0f, 1f, 0.7f, Ease.Linear, static _ => { }).OnComplete(LineProgress, static line => line.Color = Color.White);
    }

    public void SetToLine(float value)
    {
        PlayerPoint.AnchoredPosition = new Vector2(_lineWidth * value, 0f);
        LineProgress.FillAmount = value;
    }

    public void UpdatePlayerPlace(int towerIndex, float time = 0f)
    {
        var n = Math.Max(1, dataLevel?.TowerCount ?? 1);
        var target = (float)towerIndex / n;
        if (time == 0f)
        {
            SetToLine(target);
            return;
        }

        Node.Tween(PlayerPoint.AnchoredPosition.X / _lineWidth, target, time, Ease.Linear, this, static (l, v) => l.SetToLine(v)).Delay(0.3f);
    }

    public void UpdateChests()
    {
        if (dataLevel is null)
        {
            return;
        }

        var k = 0;
        var towers = dataLevel.ArrayTowers;
        for (var t = 0; t < towers.Count; t++)
        {
            var tower = towers[t];
            if (!tower.HasChest)
            {
                continue;
            }

            // k counts the towers with a chest in the order BuildChests used, so the k-th such
            // tower owns the k-th icon; the check ignores towers beyond the icons laid out.
            if (k < _shownChests)
            {
                SetIconAlpha(_arrayChests[k], tower.ChestTaken ? TakenAlpha : 1f);
            }

            k++;
        }
    }

    public void CheckTower(int towerIndex)
    {
        // IndexOf gives -1 for a tower without a chest, which leaves the line as it is.
        var i = _arrayChestsTowers.IndexOf(towerIndex);
        if (i < 0 || i >= _shownChests)
        {
            return;
        }

        var icon = _arrayChests[i];
        var scale = ManagerParams.ChestScaleOnLevelLine;
        SetIconAlpha(icon, 1f);
        _popped = icon;
        // The icon grows from 1 to 2 in 0.2 s, since the scale divides out, then waits 0.5 s
        // before Settle runs. Settle's tween carries the panel, so the icon reaches it through
        // _popped.
        icon.Tween(scale, scale * 2f, 0.2f, Ease.InBounce, icon, static (icon, v) => icon.LocalScale = new Vector3(v / ManagerParams.ChestScaleOnLevelLine))
            .OnComplete(this, static l => l.Node.Tween(1f, TakenAlpha, 0.15f, Ease.Linear, l, static (l, v) => l.Settle(v))
                .Delay(0.5f).OnComplete(l, static l => l.SetColor(Color.White)));
    }

    /// <summary>The taken chest's icon fading to the taken look and back to its size.</summary>
    void Settle(float alpha)
    {
        // RemoveChests clears _popped, so a settle still running when a new level is laid out
        // leaves the reused icons alone.
        if (_popped is not { } icon)
        {
            return;
        }

        SetIconAlpha(icon, alpha);
        // Turns the fade into a size: alpha 1 gives scale 2, 0.825 gives 1.5 and 0.65 gives 1.
        icon.LocalScale = new Vector3(1f + ((alpha - TakenAlpha) / (1f - TakenAlpha)));
    }

    public void Animate(int mode)
    {
        switch (mode)
        {
            case 1:
                ItemLevelFrom.Animate(1);
                ItemLevelTo.Animate(1);
                break;
            case 2:
                // The defeat pop shows: the marker swells and turns red before the line moves to the finish screen.
                PlayerCurrent.SetActive(true);
                PlayerKilled.SetActive(false);
                PlayerPoint.Node.LocalScale = Vector3.One;
                // The swell takes 0.1 s, the red killed look holds for 0.5 s and shrinks in 0.15
                // s: 0.75 s together, which must fit inside the 0.8 s the controller waits before
                // SetToFinishState.
                PlayerPoint.Node.Tween(1f, 1.8f, 0.1f, Ease.InBounce, PlayerPoint.Node, Swell).OnComplete(this, static l =>
                {
                    l.PlayerCurrent.SetActive(false);
                    l.PlayerKilled.SetActive(true);
                    l.SetColor(Red);
                    l.PlayerPoint.Node.LocalScale = new Vector3(1.8f);
                    l.PlayerPoint.Node.Tween(1.8f, 1f, 0.15f, Ease.Linear, l.PlayerPoint.Node, Swell).Delay(0.5f)
                        .OnComplete(l, static l => l.SetColor(Color.White));
                });
                break;
            case 3:
                SetToGameState(true);
                break;
        }
    }

    public void SetToGameState(bool anim)
    {
        PlayerCurrent.SetActive(true);
        PlayerKilled.SetActive(false);
        Group.Alpha = 0f;
        ContentRect.AnchoredPosition = Vector2.Zero;
        // Ends a finish-screen fade still under way, which would go on writing over the alpha and
        // position set here.
        Node.KillTweens();
        if (!anim)
        {
            Group.Alpha = 1f;
            return;
        }

        Node.Tween(0f, 1f, 0.2f, Ease.Linear, Group, static (g, v) => g.Alpha = v).Delay(0.3f);
    }

    static void Swell(Node marker, float v) => marker.LocalScale = new Vector3(v);

    public void SetToFinishState()
    {
        ContentRect.AnchoredPosition = Vector2.Zero;
        Node.KillTweens();
        // Fades out in place, waits 0.3 s unseen, then fades in while it moves by FinishLift, 0.7
        // s in all.
        Node.Tween(1f, 0f, 0.2f, Ease.Linear, Group, static (g, v) => g.Alpha = v).OnComplete(this, static l =>
            l.Node.Tween(0f, 1f, 0.2f, Ease.Linear, l, static (l, v) =>
            {
                l.Group.Alpha = v;
                l.ContentRect.AnchoredPosition = new Vector2(0f, l.FinishLift * v);
            }).Delay(0.3f));
    }

    /// <summary>How far up the line moves for the finish screen (layout units, negative moves it down), to where the finish screen shows it.</summary>
    public float FinishLift;

    public void SetColor(Color color)
    {
        Tint(PlayerKilled, color);
        Tint(PlayerCurrent, color);
    }

    static void Tint(Node look, Color color)
    {
        if (look.Get<Image>() is { } image)
        {
            image.Color = color with { A = image.Color.A };
        }
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    /// <summary>Takes the chest icons off the line; they are kept, hidden, for the next level's.</summary>
    public void RemoveChests()
    {
        foreach (var icon in _arrayChests)
        {
            icon.KillTweens();
            icon.SetActive(false);
        }

        _arrayChestsTowers.Clear();
        _shownChests = 0;
        _popped = null;
    }

    void BuildChests()
    {
        RemoveChests();
        if (dataLevel is null)
        {
            return;
        }

        var n = Math.Max(1, dataLevel.TowerCount);
        var towers = dataLevel.ArrayTowers;
        for (var t = 0; t < towers.Count; t++)
        {
            var tower = towers[t];
            if (!tower.HasChest)
            {
                continue;
            }

            // Icons are made only when the pool is used up: a first level with 3 chests makes 4, a
            // later one with 5 raises them to 8.
            if (_shownChests == _arrayChests.Count)
            {
                MakeIcons(_arrayChests.Count + KeptIcons);
            }

            var icon = _arrayChests[_shownChests++];
            icon.SetActive(true);
            icon.LocalScale = Vector3.One;
            // Uses the same share of the line as UpdatePlayerPlace, so the marker meets the icon
            // at that tower.
            icon.Get<UiRect>()!.AnchoredPosition = new Vector2(_lineWidth / n * tower.TowerIndex, 0f);
            SetIconAlpha(icon, tower.ChestTaken ? TakenAlpha : 1f);
            _arrayChestsTowers.Add(tower.TowerIndex);
        }
    }

    /// <summary>Icons made beyond those a level needs, so that the next level's line rarely has to make one mid-run.</summary>
    const int KeptIcons = 4;

    void MakeIcons(int count)
    {
        while (_arrayChests.Count < count)
        {
            var made = prefabChest();
            made.SetActive(false);
            GO_ContainerChests.Add(made);
            _arrayChests.Add(made);
        }
    }

    static void SetIconAlpha(Node icon, float alpha)
    {
        if (icon.Get<CanvasGroup>() is { } group)
        {
            group.Alpha = alpha;
        }
    }
}
