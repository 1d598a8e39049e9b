/*
 * Checks the game's managers as components in a headless engine, from single instances and delayed
 * calls to screen measures, the message log, the loader and the free-coin rows. Tests spawn
 * further nodes beside the launch's own Manager node and drive time with Engine.Tick or the fake
 * clock. Much of the state is static, so ModelLaunch.Start resets it before it spawns the
 * managers, and the last test checks that nothing carries over into a second launch.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Model;

public sealed class ManagersTests
{
    [Fact]
    public void TheShellWritesItsFirstRunDefaultsOnce()
    {
        using var first = ModelLaunch.Start();
        Assert.Equal("KelvorMain", first.Prefs.GetString("CurrentSelectedSkin"));
        Assert.Equal(0, first.Prefs.GetInt("canShowRate"));
        Assert.Equal(60, first.Engine.Time.TargetFrameRate);
        Assert.Null(ManagerApp.Instance!.GetDataEarnTime(AppProduct.ITEM_KELVORMAIN));
        Assert.Equal(ProductType_Shop.ITEM, ManagerApp.Instance.GetDataEarnByEarnType(EARN_TYPE.FREE)!.productType);

        // 1 differs from the first-run 0, so it would show if the second launch wrote its defaults
        // over a stored value.
        first.Prefs.SetInt("canShowRate", 1);
        using var second = first.Relaunch();
        Assert.Equal(1, second.Prefs.GetInt("canShowRate"));
        Assert.Equal("KelvorMain", ManagerApp.Instance!.currentSelectedSkin);
    }

    [Fact]
    public void ASecondCopyOfTheManagersChangesNothing()
    {
        using var game = ModelLaunch.Start();
        var catalogue = game.Game;
        var shell = ManagerApp.Instance;
        // The skin is overwritten and ten coins are added before the copy spawns, so a copy that
        // ran its set-up again would give itself away.
        game.Prefs.SetString("CurrentSelectedSkin", "");
        game.Player.AddCoins(10);
        // A second ManagerApp or ManagerGame stays on its living node without becoming the
        // instance, unlike a second Manager, whose node is destroyed.
        var copy = game.Engine.Scenes.Spawn(new Node("Copy").With(new ManagerApp(), new ManagerGame()));
        Assert.Same(catalogue, ManagerGame.Instance);
        Assert.Same(shell, ManagerApp.Instance);
        Assert.Equal(160, ManagerGame.Instance!.Player.Coins);
        Assert.Equal("", game.Prefs.GetString("CurrentSelectedSkin"));
        Assert.False(copy.IsDestroyed);

        // A second root destroys its own object, with the managers on it.
        var root = game.Engine.Scenes.Spawn(new Node("Root2").With(new Manager(), new ManagerTime()));
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void AManagerWhoseObjectWasDestroyedCountsAsAbsent()
    {
        using var game = ModelLaunch.Start();
        var time = game.Engine.Scenes.Spawn(new Node("Time").With(new ManagerTime()));
        var first = ManagerTime.Instance;
        // Instance turns null with its node, even though the variable first still refers to the
        // object. The next ManagerTime spawned can then take the place.
        first!.Node.Destroy();
        Assert.Null(ManagerTime.Instance);
        var again = new ManagerTime();
        game.Engine.Scenes.Spawn(new Node("Time2").With(again));
        Assert.Same(again, ManagerTime.Instance);
        Assert.NotNull(time);
    }

    [Fact]
    public void ADelayRunsInALaterFrameInGameTime()
    {
        using var game = ModelLaunch.Start();
        var ran = new List<long>();
        var start = game.Engine.Time.Frame;
        // A zero delay still waits for the next Tick, so the caller's own code finishes before the
        // callback runs.
        ManagerTime.Instance!.Delay(0, () => ran.Add(game.Engine.Time.Frame));
        Assert.Empty(ran);
        game.Engine.Tick();
        Assert.Equal([start + 1], ran);

        // Scale 0 stops game time, so 120 ticks bring the half-second call no nearer. Once it is
        // back to 1, half a second is 30 ticks at 60 frames a second, and the 31st is one to
        // spare.
        game.Engine.Time.Scale = 0;
        ManagerTime.Instance.Delay(0.5f, () => ran.Add(-1));
        for (var i = 0; i < 120; i++)
        {
            game.Engine.Tick();
        }

        Assert.Single(ran);
        game.Engine.Time.Scale = 1;
        for (var i = 0; i < 31; i++)
        {
            game.Engine.Tick();
        }

        Assert.Equal(-1, ran[^1]);
    }

    [Fact]
    public void ADelayOfAComponentDestroyedMeanwhileIsDropped()
    {
        using var game = ModelLaunch.Start();
        var gone = new DelayProbe();
        var kept = new DelayProbe();
        game.Engine.Scenes.Spawn(new Node("Gone").With(gone));
        game.Engine.Scenes.Spawn(new Node("Kept").With(kept));
        foreach (var probe in new[] { gone, kept })
        {
            // Delay gets just the seconds and the callback, so the owner has to be found from the
            // delegate. Both forms lead to the probe: Count is a method on it, and the lambda in
            // DelayOwnLambda captures nothing but this.
            ManagerTime.Instance!.Delay(0.1f, probe.Count);
            probe.DelayOwnLambda(0.1f);
        }

        gone.Node.Destroy();
        for (var i = 0; i < 10; i++)
        {
            game.Engine.Tick();
        }

        Assert.Equal(0, gone.Runs);
        // One run for each form shows that ten ticks were enough, so the other probe's calls were
        // dropped and not merely late.
        Assert.Equal(2, kept.Runs);
    }

    /// <summary>
    /// The ratios of width to height are 0.5625, about 0.474 and 0.625. For the first, the camera's
    /// half width is 11.04 * 0.5625 = 6.21.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.5f)]
    [InlineData(720, 1520, 0f)]
    [InlineData(1200, 1920, 1f)]
    public void TheCanvasFollowsTheWidthOnNarrowScreens(float width, float height, float weight)
    {
        using var game = ModelLaunch.Start();
        game.Engine.ScreenSize = new(width, height);
        game.Engine.Scenes.Spawn(new Node("Params").With(new ManagerParams()));
        Assert.Equal(weight, ManagerParams.CanvasScale);
        Assert.Equal(11.04f * width / height, ManagerParams.CameraHalfWidth, 4);
        Assert.Equal(2208f, ManagerParams.ScreenHeight, 2);

        // Measured once per process.
        game.Engine.ScreenSize = new(100, 100);
        // Init keeps the first measure, so the square screen changes nothing. A new Start clears
        // done, which lets the next case measure afresh.
        ManagerParams.Init();
        Assert.Equal(weight, ManagerParams.CanvasScale);
    }

    [Fact]
    public void CommonCountsSecondsOfTheEngineClock()
    {
        using var game = ModelLaunch.Start();
        var now = Common.TimeCurrent();
        Assert.Equal(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), now);
        game.Clock.Advance(TimeSpan.FromSeconds(90));
        Assert.Equal(90, Common.SecondsElapsed(now));
        // The clock stands 90 seconds past the first reading, so a stamp 100 ahead lies 10 in the
        // future; the result is the distance, not -10.
        Assert.Equal(10, Common.SecondsElapsed(now + 100));
        Assert.Equal(1500, Common.SecondsElapsedMiliseconds(Common.TimeCurrentMiliseconds() - 1500));
    }

    [Fact]
    public void TheDeveloperLogShowsRowsOnlyWhileSwitchedOn()
    {
        using var game = ModelLaunch.Start();
        var rows = new Node("Rows");
        Node Row() => new Node("Row").With(new RowMessage());
        var log = new ManagerMessage { enableMessaging = false, Prefab_Row = Row, GO_ContainerRow = rows, Button_Show = new Node("Show"), Button_Hide = new Node("Hide") };
        var panel = game.Engine.Scenes.Spawn(new Node("Log").Add(rows, log.Button_Show, log.Button_Hide).With(log));
        ManagerMessage.Error("hidden");
        Assert.Empty(rows.Children);
        Assert.False(log.Button_Show.ActiveSelf);

        log.enableMessaging = true;
        // A new player has 150 coins and no crystals, so both subtractions are refused and each
        // writes a red error row.
        game.Player.SubCoins(1000);
        game.Player.SubCrystals(1);
        ManagerMessage.Warning("careful");
        var written = rows.Children.Select(static r => (r.Get<RowMessage>()!.Text, r.Get<RowMessage>()!.Back)).ToList();
        Assert.Equal(
            [("DataPlayer - Can't subtact coins more then user has", new Color(1, 0, 0)), ("DataPlayer - Can't subtact crystals more then user has", new Color(1, 0, 0)), ("careful", new Color(1, 241 / 255f, 47 / 255f))],
            written);
        log.Button_Click(log.Button_Show);
        Assert.True(log.Button_Hide.ActiveSelf);
        Assert.NotNull(panel);
    }

    /// <summary>
    /// The padding is to two characters, sign included, so -3 gets no zero.
    /// </summary>
    [Theory]
    [InlineData(7, "07")]
    [InlineData(12, "12")]
    [InlineData(-3, "-3")]
    public void RevivesAreCountedWithTwoDigits(int value, string text) => Assert.Equal(text, ManagerAnalytics.IntToString(value));

    [Fact]
    public void TheLoaderShowsTheProgressOnceAndThenLoadingComplete()
    {
        using var game = ModelLaunch.Start();
        game.Engine.Scenes.Register(MainLoader.MenuScene, static () => new Node(MainLoader.MenuScene).Add(new Node("Menu")));
        var shown = new List<string>();
        // KeepAcrossLoads lets the loader outlive the change to the menu scene, so it can still
        // report the end.
        game.Engine.Scenes.Spawn(new Node("Loader").With(new MainLoader { Text_Percent = shown.Add })).KeepAcrossLoads();
        for (var i = 0; i < 10; i++)
        {
            game.Engine.Tick();
        }

        Assert.Equal(["0%", "Loading Complete"], shown);
        Assert.NotNull(game.Engine.Scenes.Find("Menu"));
    }

    [Fact]
    public void TheFreeCoinRowsAreReadAtStartUpAndLinkToRealPages()
    {
        using var game = ModelLaunch.Start();
        var rewards = PanelRewards.dataRewards!;
        Assert.True(rewards.CanShowRate);
        // Sorted and without repeats, the row types equal the whole enum, so each RewardType has
        // at least one row.
        Assert.Equal(Enum.GetValues<RewardType>(), rewards.arrayDataRewardRow.Select(static r => r.rewardType).Distinct().Order());
        Assert.Equal("visit_monogame", rewards.GetDataReward(RewardType.GO_AND_BACK)!.rewardID);
        string[] homes = ["https://monogame.net/", "https://github.com/FontStashSharp/FontStashSharp", "https://github.com/NVorbis/NVorbis", "https://github.com/sinshu/meltysynth",
            "https://fonts.google.com/specimen/Open+Sans", "https://github.com/wieslawsoltes/Svg.Skia", "https://xunit.net/", "https://dotnet.microsoft.com/"];
        Assert.All(rewards.arrayDataRewardRow, r => Assert.Contains(r.url, homes));

        // Parse replaces the rows read before: with an empty list RATE gives null. A row with an
        // unknown type throws instead of being skipped.
        rewards.Parse("""{"Android":{"show":false,"data":[]}}""");
        Assert.Null(rewards.GetDataReward(RewardType.RATE));
        Assert.ThrowsAny<Exception>(() => rewards.Parse("""{"Android":{"data":[{"rewardType":"PAY"}]}}"""));
    }

    [Fact]
    public void ASecondLaunchInTheSameProcessInheritsNoStatics()
    {
        using var first = ModelLaunch.Start();
        ManagerGame.gameStage = 4;
        ManagerApp.currentSceneID = AppScene.HEROES;
        var heard = 0;
        Shop.OnCoinsValueChanged += _ => heard++;
        ManagerParams.Init();
        // Taken before the relaunch, because first.Game reads the static instance and would then
        // return the second launch's catalogue.
        var catalogue = first.Game;
        using var second = first.Relaunch();
        Assert.Equal((0, AppScene.NONE, false), (ManagerGame.gameStage, ManagerApp.currentSceneID, ManagerParams.done));
        second.Player.AddCoins(1);
        // The handler was added during the first launch, so 0 shows that the new start dropped old
        // subscribers.
        Assert.Equal(0, heard);
        Assert.NotSame(catalogue, second.Game);
    }
}
