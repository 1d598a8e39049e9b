/*
 * Tests the plugin, social and others-button components on a bare engine, without launching the
 * game. RecordingBridge writes down the calls it receives, and FakeSocial lets a test decide when
 * the library answers. Components are spawned on nodes and driven by Tick, and the managers'
 * static state is reset before they are spawned, since statics outlive a single test.
 */
using System.Numerics;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Tests.Platform;

namespace Lumvarin.Tests.Services;

public sealed class BridgeTests
{
    sealed class RecordingBridge : IPluginBridge
    {
        public List<string> Calls { get; } = [];

        public void CallStatic(string className, string method, params string[] args) =>
            Calls.Add($"{className}.{method}({string.Join(",", args)})");
    }

    sealed class FakeSocial : ISocialSdk
    {
        Action<bool>? _hide;
        Action? _initialized;

        public bool IsInitialized { get; private set; }

        public int Activations { get; private set; }

        /// <summary>
        /// Init only stores the callbacks; nothing is answered until a test calls FinishInit or
        /// Hide.
        /// </summary>
        public void Init(Action onInitialized, Action<bool> onHideGame)
        {
            _initialized = onInitialized;
            _hide = onHideGame;
        }

        public void ActivateApp() => Activations++;

        /// <summary>The library answers from its own thread.</summary>
        public void FromOwnThread(Action action)
        {
            // Join makes the callback finish before the test goes on, yet it still runs off the
            // game's thread, so its effect has to wait for a later tick.
            var thread = new Thread(() => action());
            thread.Start();
            thread.Join();
        }

        public void FinishInit()
        {
            IsInitialized = true;
            FromOwnThread(() => _initialized!());
        }

        /// <summary>
        /// The argument says whether the game is shown: false means that the library covers it.
        /// </summary>
        public void Hide(bool shown) => FromOwnThread(() => _hide!(shown));
    }

    [Fact]
    public void OnlyTheChosenHelpersAreInitialisedAndAlertsAlwaysGoThroughTheCommonOne()
    {
        using var engine = TestEngine.Create();
        ManagerPlugin.ResetStatics();
        var bridge = new RecordingBridge();
        // Only the camera helper is enabled, so one InitHelper call is expected, carrying the
        // node's name. The alert still reaches CommonHelper, which was not enabled.
        engine.Scenes.Spawn(new Node("Manager").With(new ManagerPlugin { bridge = bridge, enableCamera = true }));
        ManagerPlugin.Alert("No Ad To Show");
        Assert.Equal(
            ["vantreska.qx.ploverkit.CameraHelper.InitHelper(Manager)", "vantreska.qx.ploverkit.CommonHelper.Alert(No Ad To Show)"],
            bridge.Calls);
    }

    [Fact]
    public void WhileTheSocialLibraryCoversTheGameTimeStandsStill()
    {
        using var engine = TestEngine.Create();
        ManagerSocial.ResetStatics();
        var sdk = new FakeSocial();
        engine.Scenes.Spawn(new Node("Manager").With(new ManagerSocial { sdk = sdk }));
        sdk.FinishInit();
        engine.Tick();
        Assert.Equal(1, sdk.Activations);

        sdk.Hide(false);
        // Time still runs because the callback came from another thread; the scale changes in the
        // next tick, not in the callback.
        Assert.Equal(1f, engine.Time.Scale);
        engine.Tick();
        Assert.Equal(0f, engine.Time.Scale);
        sdk.Hide(true);
        engine.Tick();
        Assert.Equal(1f, engine.Time.Scale);
    }

    [Fact]
    public void TheOthersMarkPulsesUntilPressedAndThenStaysHidden()
    {
        using var engine = TestEngine.Create();
        engine.Preferences.SetInt(ButtonOther.StateKey, 2);
        var mark = new Node("Alert");
        var button = new ButtonOther { GO_Alert = mark, fadeSpeed = 0.5f };
        engine.Scenes.Spawn(new Node("ButtonOther").With(button).Add(mark));
        var scales = new List<float>();
        // The 90 ticks must take in both ends of the pulse, as the checks want a smallest scale
        // near 0.8 and a largest near 1.2.
        for (var i = 0; i < 90; i++)
        {
            engine.Tick();
            scales.Add(mark.LocalScale.X);
        }

        Assert.InRange(scales.Min(), 0.79f, 0.9f);
        Assert.InRange(scales.Max(), 1.1f, 1.21f);
        button.Button_Click();
        engine.Tick();
        Assert.Equal(Vector3.Zero, mark.LocalScale);
        Assert.Equal(0, engine.Preferences.GetInt(ButtonOther.StateKey));
    }
}
