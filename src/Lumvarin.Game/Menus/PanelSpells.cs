/*
 * Shows the selected spell as a preview object with its name, and keeps the buttons and lock in
 * line with it. Enabling the screen starts from the spell in use; later choices arrive through the
 * shop's selection event, which is followed from start to destruction. Both paths go through
 * SpawnSpell, which replaces the old preview.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The spells screen: the selected spell floating over its name.</summary>
public sealed class PanelSpells : ProductScreen
{
    public Node GO_SpellSpawnPoint = null!;
    public Label Text_SpellName_LeftPart = null!;
    public Label Text_SpellName_RightPart = null!;
    public Node? GO_Spell;

    protected override DataProduct? Selected => Shop.SelectedSpell;

    protected override void OnStart()
    {
        Shop.OnSpellSelected += OnSpellSelected;
        Shop.OnProductPurchased += OnProductPurchased;
    }

    protected override void OnDestroy()
    {
        Shop.OnSpellSelected -= OnSpellSelected;
        Shop.OnProductPurchased -= OnProductPurchased;
    }

    protected override void OnEnable()
    {
        if (Shop.Spell is not { } spell)
        {
            return;
        }

        SpawnSpell(spell);
        // The name is read from Shop.SelectedSpell, so the selection has to be made before
        // SetSpellName runs.
        Shop.SelectSpell(spell);
        SetSpellName();
        Row.HideAll();
        UpdateButtons();
        // The tab bar recounts new items when the next line raises its event, so the spells are
        // marked as shown first.
        ManagerGame.Instance!.ShowSpells();
        Shop.RaiseNewItemsShown();
        UpdateLock();
    }

    void OnSpellSelected(DataSpell spell)
    {
        SpawnSpell(spell);
        SetSpellName();
        UpdateButtons();
        UpdateLock();
    }

    public void SpawnSpell(DataSpell spell)
    {
        GO_Spell?.Destroy();
        // The enum member's name builds both the sound name and the resource path, so renaming a
        // member changes both lookups.
        var member = Enum.GetName(spell.SpellID)!;
        ManagerSounds.PlayEffect("spell_" + member + "_core");
        GO_Spell = Engine.Resources.Instantiate(PreviewPaths.Spell + member);
        // If nothing could be instantiated the spawn point stays empty, but the sound below still
        // plays.
        if (GO_Spell is not null)
        {
            GO_SpellSpawnPoint.Add(GO_Spell);
            GO_Spell.LocalPosition = Vector3.Zero;
            GO_Spell.Add(new Floating());
        }

        ManagerSounds.StopSound("fx_spell");
        ManagerSounds.PlayEffect("fx_spell");
    }

    /// <summary>A two-word name shows a word on each line; any other name shows whole on the first.</summary>
    public void SetSpellName()
    {
        if (Shop.SelectedSpell is not { } spell)
        {
            return;
        }

        // Empty parts are dropped, so a doubled space still gives two words. "Ice Wall" is split
        // over both labels, while "Wall Of Ice" stays whole on the left one.
        var words = spell.Name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Text_SpellName_LeftPart.Text = words.Length == 2 ? words[0] : spell.Name;
        Text_SpellName_RightPart.Text = words.Length == 2 ? words[1] : string.Empty;
    }

    public void Trigger_ButtonClick_GoBack()
    {
        PanelsManager.Instance?.OpenCharsPanelFromSpellsPanel();
        ManagerSounds.PlayEffect("fx_buttonclick");
    }
}
