/*
 * Shows the hero selected in Shop, together with a wand and a spell preview. OnEnable selects the
 * current hero again, fills in missing previews and refreshes the buttons; after that, Shop's
 * selection event drives SpawnChar, UpdateButtons and UpdateLock. Each spawn method destroys the
 * preview it replaces, so the GO_ fields hold the one on show. OnPause separately settles the
 * reward for rating the game.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The heroes screen: the selected hero's preview with its wand and the current spell, and the one action that fits it.</summary>
public sealed class PanelChars : ProductScreen
{
    /// <summary>
    /// Preference that stays 0 until this screen is first enabled with a current hero, then 1.
    /// </summary>
    public const string FirstLoadKey = "FirstLoad";
    const float HeroScale = 275f;
    const float WandScale = 0.8f;
    const float SpellScale = 0.7f;
    const float DimmedButton = 0.3f;
    static readonly Vector3 SmokeOffset = new(0, 200, 0);

    static PanelChars? _instance;

    public Node GO_WandSpawnPoint = null!;
    public Node GO_CharSpawnPoint = null!;
    public Node GO_SpellSpawnPoint = null!;
    public Node Button_RateGame = null!;
    public Func<Node>? prefabWandParticles;
    public Func<Node>? prefabCharSpawnParticles;
    public Action<int> _wandsNotification = static _ => { };
    public Action<int> _spellsNotification = static _ => { };
    public CanvasGroup CanvasGroup_Button_Wands = null!;
    public CanvasGroup CanvasGroup_Button_Spells = null!;
    public Node? GO_Char;
    public Node? GO_Wand;
    public Node? GO_Spell;
    public Node? GO_CharSpawnParticles;
    public float _charSpawnDelay = 0.2f;
    public Node Panel_ForceClick = null!;
    public Func<Node>? prefabGift;
    public PopUpRate PopUp_Rate = null!;

    /// <summary>Hides the gift-chest button at once on the very first visit; the advert service sets it.</summary>
    public static Action? HideGiftButton;

    /// <summary>
    /// Gives null once the component is destroyed, so callers need only a null check.
    /// </summary>
    public static PanelChars? Instance => IsAlive(_instance) ? _instance : null;

    protected override DataProduct? Selected => Shop.SelectedChar;

    static DataChar? Hero => Shop.SelectedChar;

    internal static void ResetStatics()
    {
        _instance = null;
        HideGiftButton = null;
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        // Shop's events are static and would keep a destroyed screen reachable and called, so
        // OnDestroy must remove both handlers.
        Shop.OnCharSelected += OnCharSelected;
        Shop.OnProductPurchased += OnProductPurchased;
    }

    protected override void OnDestroy()
    {
        Shop.OnCharSelected -= OnCharSelected;
        Shop.OnProductPurchased -= OnProductPurchased;
    }

    protected override void OnEnable()
    {
        if (Shop.Character is not { } hero)
        {
            return;
        }

        Shop.SelectChar(hero);
        // Previews are built only when missing, so coming back to the screen keeps those already
        // there.
        if (GO_Char is null)
        {
            SpawnChar(hero);
        }

        if (GO_Wand is null && Shop.Wand is { } wand)
        {
            SpawnWand(wand);
        }

        if (GO_Spell is null && Shop.Spell is { } spell)
        {
            SpawnSpell(spell);
        }

        Row.HideAll();
        UpdateButtons();
        ShowChars();
        UpdateNotifications();
        UpdateLock();
        if (Engine.Preferences.GetInt(FirstLoadKey) != 0)
        {
            Panel_ForceClick.SetActive(false);
        }
        else
        {
            // Stored on the first visit, so the forced-click panel and the hiding of the gift
            // button happen only once.
            Engine.Preferences.SetInt(FirstLoadKey, 1);
            Panel_ForceClick.SetActive(true);
            HideGiftButton?.Invoke();
        }
    }

    /// <summary>
    /// Acts on the return to the game, and only if a rating trip was stamped. With a row.param of
    /// 10, coming back after 12 seconds grants the hero and after 8 does not.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (paused || PopUp_Rate.timeStamp <= 0)
        {
            return;
        }

        // The reward is the rate-reward hero, whichever hero is selected now.
        if (PopUpRate.RateRow() is { } row && Common.SecondsElapsed(PopUp_Rate.timeStamp) >= row.param
            && Shop.GetCharById(ManagerGame.Instance!.RateRewardCharId) is { } reward)
        {
            Shop.SetChar(reward);
            Shop.RaiseProductPurchased(reward);
        }

        // Cleared whether or not the reward was given, so one trip is judged once.
        PopUp_Rate.timeStamp = 0;
    }

    void OnCharSelected(DataChar hero)
    {
        if (Hero is not { } selected)
        {
            return;
        }

        SpawnChar(selected);
        UpdateButtons();
        UpdateLock();
    }

    public void SpawnChar(DataChar hero)
    {
        // Drops a spawn still waiting out its delay, so quick changes of hero end with only the
        // last one built.
        StopAllRoutines();
        StartRoutine(DelayedSpawn(hero));
        if (GO_CharSpawnParticles is { } smoke)
        {
            // Off and on again, so that the kept particles start afresh instead of being built
            // anew.
            smoke.SetActive(false);
            smoke.SetActive(true);
        }
        else if (prefabCharSpawnParticles is not null)
        {
            GO_CharSpawnParticles = prefabCharSpawnParticles();
            GO_CharSpawnPoint.Add(GO_CharSpawnParticles);
            GO_CharSpawnParticles.LocalPosition = SmokeOffset;
        }

        ManagerSounds.PlayEffect("fx_smokeburst");
    }

    IEnumerable<Wait> DelayedSpawn(DataChar hero)
    {
        // The old hero stays in place during this wait, while the smoke is already showing.
        yield return Wait.Seconds(_charSpawnDelay);
        GO_Char?.Destroy();
        // The resource path ends in the enum member's name, so the two must match; without a
        // resource the spawn point stays empty.
        GO_Char = Engine.Resources.Instantiate(PreviewPaths.Hero + Enum.GetName(hero.CharID));
        if (GO_Char is null)
        {
            yield break;
        }

        GO_CharSpawnPoint.Add(GO_Char);
        GO_Char.LocalScale *= HeroScale;
        var s = GO_Char.LocalScale.X;
        var b = GO_Char.Child("Point_Bottom")?.LocalPosition.Y ?? 0;
        // Lifts the hero so that its bottom point rests on the spawn point: with a scale of 275
        // and a bottom at -0.5, Y becomes 137.5. Without that child, the hero's origin sits there.
        GO_Char.LocalPosition = new Vector3(0, -s * b, 0);
    }

    public void SpawnWand(DataWand wand)
    {
        GO_Wand?.Destroy();
        GO_Wand = Engine.Resources.Instantiate(PreviewPaths.Wand + Enum.GetName(wand.WandID));
        if (GO_Wand is null)
        {
            return;
        }

        GO_WandSpawnPoint.Add(GO_Wand);
        GO_Wand.Add(new Floating());
        GO_Wand.LocalScale *= WandScale;
        // The tip is optional; a wand without this child gets no particles.
        if (prefabWandParticles is not null && GO_Wand.Child("Point_Target") is { } tip)
        {
            tip.Add(prefabWandParticles());
        }
    }

    public void SpawnSpell(DataSpell spell)
    {
        GO_Spell?.Destroy();
        GO_Spell = Engine.Resources.Instantiate(PreviewPaths.Spell + Enum.GetName(spell.SpellID));
        if (GO_Spell is null)
        {
            return;
        }

        GO_SpellSpawnPoint.Add(GO_Spell);
        // Set before Floating is added, because Floating bobs about the position it finds when it
        // starts.
        GO_Spell.LocalPosition = Vector3.Zero;
        GO_Spell.LocalScale *= SpellScale;
        GO_Spell.Add(new Floating());
    }

    public override void UpdateButtons()
    {
        if (Hero is not { } hero)
        {
            return;
        }

        if (hero.ProductState == ProductStates.Opened)
        {
            if (Shop.SelectedWand is { } wand)
            {
                // Building the wand again also brings back one that was hidden for a hero not yet
                // opened.
                SpawnWand(wand);
            }

            GO_Spell?.SetActive(true);
            SetSideButtons(1, true);
        }
        else if (GO_Wand is not null)
        {
            // Hidden, not destroyed, so OnEnable does not take the preview for missing.
            GO_Wand.SetActive(false);
            GO_Spell?.SetActive(false);
            SetSideButtons(DimmedButton, false);
        }

        base.UpdateButtons();
    }

    void SetSideButtons(float alpha, bool interactable)
    {
        CanvasGroup_Button_Wands.Alpha = CanvasGroup_Button_Spells.Alpha = alpha;
        CanvasGroup_Button_Wands.Interactable = CanvasGroup_Button_Spells.Interactable = interactable;
    }

    protected override void ShowFittingButton()
    {
        if (Hero is not { } hero)
        {
            return;
        }

        var rateOffered = Engine.Preferences.GetInt("canShowRate") == 1 && PopUpRate.RateRow() is not null;
        // The rate button replaces the usual action only for the reward hero while it is closed,
        // and only while rating is on offer; other cases go to the base class.
        if (rateOffered && hero.ProductState == ProductStates.Closed && hero.CharID == ManagerGame.Instance!.RateRewardCharId)
        {
            ActionRow.Show(Button_RateGame);
        }
        else
        {
            base.ShowFittingButton();
        }
    }

    public void UpdateNotifications()
    {
        var game = ManagerGame.Instance!;
        _wandsNotification(game.NewWands);
        _spellsNotification(game.NewSpells);
    }

    public void ShowChars()
    {
        // The manager is called before the event is raised, so listeners run after its work is
        // done.
        ManagerGame.Instance!.ShowChars();
        Shop.RaiseNewItemsShown();
    }

    public void Trigger_ButtonClick_RateGame()
    {
        // Zero means no trip is pending, so a stamp left from before cannot grant the reward at
        // the next resume.
        PopUp_Rate.timeStamp = 0;
        PopUp_Rate.Node.SetActive(true);
    }

    public void Trigger_ButtonClick_OpenPanelWands()
    {
        // With no live panels manager nothing opens, but the click still sounds.
        PanelsManager.Instance?.OpenWandsFromChars();
        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    public void Trigger_ButtonClick_OpenPanelSpells()
    {
        PanelsManager.Instance?.OpenSpellsFromChars();
        ManagerSounds.PlayEffect("fx_buttonclick");
    }

}
