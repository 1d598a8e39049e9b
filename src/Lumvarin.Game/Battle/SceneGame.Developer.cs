using Lumvarin.Game.Model;

namespace Lumvarin.Game.Battle;

/// <summary>The developer's spell tester: loads any spell on the hero and remembers the choice.</summary>
public sealed partial class SceneGame
{
    public const string KeyTestSpell = "TestSpell";

    public void InitSpell()
    {
        if (Env.Preferences.GetString(KeyTestSpell).Length == 0)
        {
            Env.Preferences.SetString(KeyTestSpell, nameof(Spells.s04));
        }

        testSpellID = Enum.TryParse<Spells>(Env.Preferences.GetString(KeyTestSpell), out var spell) && spell != Spells.None ? spell : Spells.s04;
        LoadTestSpell();
    }

    /// <summary>The next spell in order; None has no spell and is skipped.</summary>
    public void Trigger_ButtonClick_NextSpell()
    {
        var all = Enum.GetValues<Spells>().Where(static s => s != Spells.None).ToList();
        var i = all.IndexOf(testSpellID);
        testSpellID = all[(i + 1) % all.Count];
        LoadTestSpell();
    }

    public void Trigger_ButtonClick_LoadSpell() => LoadTestSpell();

    void LoadTestSpell()
    {
        Env.Preferences.SetString(KeyTestSpell, testSpellID.ToString());
        if (Text_SpellID is not null)
        {
            Text_SpellID.Text = testSpellID.ToString();
        }

        itemPlayer.LoadSpell(testSpellID);
    }
}
