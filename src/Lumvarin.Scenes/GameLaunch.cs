using Lumvarin.Game;
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle;
using Lumvarin.Scenes.Battle.Characters;
using Lumvarin.Scenes.Battle.Layout;
using Lumvarin.Scenes.Common;
using Lumvarin.Scenes.Loader;
using Lumvarin.Scenes.Menus;
using Lumvarin.Scenes.Rewards;

namespace Lumvarin.Scenes;

/// <summary>Starts one launch of the game: a fresh engine with every scene known and the loader scene loaded.</summary>
public static class GameLaunch
{
    public const string LoaderScene = "Loader";
    public const string MenuScene = "MainMenu";
    public const string BattleScene = "Game";

    public static Engine Start(Host host)
    {
        // A second launch in one process inherits nothing but the saved files.
        GameStatics.ResetAll();
        var engine = new Engine(host);
        foreach (var group in ArtGroups.Shared)
        {
            engine.Resources.LoadAtlas(group);
        }

        CharacterTemplates.Register(engine.Resources);
        RewardsTemplates.Register(engine.Resources);
        PreviewTemplates.Register(engine.Resources);
        NewItemsLayout.Register(engine.Resources);
        BattleTemplates.Register(engine.Resources);

        engine.Scenes.Register(LoaderScene, LoaderLayout.Build);
        engine.Scenes.Register(MenuScene, MenuLayout.Build);
        engine.Scenes.Register(BattleScene, BattleLayout.Build);
        engine.Scenes.Register(BallisticLayout.Scene, BallisticLayout.Build);
        BattleSwitch.Apply(engine);
        engine.Scenes.Load(LoaderScene);
        return engine;
    }
}
