using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle;

/// <summary>
/// The developer's way into a battle without the menu: with "battle.open" on in the settings file, the
/// first time the menu comes up the battle is opened instead. Off as shipped.
/// </summary>
sealed class BattleSwitch : Component
{
    public const string Key = "battle.open";

    public static void Apply(Engine engine)
    {
        if (engine.Host.Settings.GetBool(Key))
        {
            var node = engine.Scenes.Spawn(new Node(nameof(BattleSwitch)).With(new BattleSwitch()));
            node.KeepAcrossLoads();
        }
    }

    protected override void OnFrame()
    {
        if (Engine.Scenes.Active?.Name == GameLaunch.MenuScene)
        {
            Node.Destroy();
            Engine.AtEndOfFrame(() => Engine.Scenes.Load(GameLaunch.BattleScene));
        }
    }
}
