using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle;

/// <summary>
/// The developer's ways in without the menu: with "battle.open" on in the settings file, the first time the
/// menu comes up the battle is opened instead, and with "battle.ballistic" on, the ballistic test scene. Off as shipped.
/// </summary>
sealed class BattleSwitch : Component
{
    public const string Key = "battle.open";
    public const string BallisticKey = "battle.ballistic";

    string _scene = GameLaunch.BattleScene;

    public static void Apply(Engine engine)
    {
        var settings = engine.Host.Settings;
        var scene = settings.GetBool(BallisticKey) ? Layout.BallisticLayout.Scene : settings.GetBool(Key) ? GameLaunch.BattleScene : null;
        if (scene is not null)
        {
            var node = engine.Scenes.Spawn(new Node(nameof(BattleSwitch)).With(new BattleSwitch { _scene = scene }));
            node.KeepAcrossLoads();
        }
    }

    protected override void OnFrame()
    {
        if (Engine.Scenes.Active?.Name == GameLaunch.MenuScene)
        {
            Node.Destroy();
            Engine.AtEndOfFrame(() => Engine.Scenes.Load(_scene));
        }
    }
}
