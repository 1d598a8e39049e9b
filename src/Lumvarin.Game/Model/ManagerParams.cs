/*
 * Measures the camera and screen and publishes the results as static fields, beside layout values
 * that start at their defaults. Creating the component runs Init, which reads Env.Engine, so the
 * engine must be set by then. Until Init has run, the measured fields are zero. ResetStatics
 * restores both groups and clears the flag that makes later Init calls return at once.
 */
using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>The camera and screen, measured once per process, and the battle's layout constants.</summary>
public sealed class ManagerParams : Component
{
    const float NarrowAspect = 0.55f;
    const float WideAspect = 0.6f;
    const float GroundLine = -5.313f;
    const float ReferenceSceneWidth = 12.42f;
    const float StreakOffset = 3f;
    const float ChestOffsetUnderTower = 1.6f;
    const float LevelLineChestScale = 10f;

    public static float CameraHalfHeight;
    public static float CameraHalfWidth;
    public static float ScreenHeight;
    public static float CanvasScale;
    public static float YValue = GroundLine;
    public static float SceneWidth = ReferenceSceneWidth;
    /// <summary>
    /// GetStreakCoins cuts this to a whole number and subtracts it from the streak plus one: with
    /// 3, a streak of 3 gives the exponent 1.
    /// </summary>
    public static float HeadShootBonus = StreakOffset;
    public static float ChestPlaceUnderTower = ChestOffsetUnderTower;
    public static float ChestScaleOnLevelLine = LevelLineChestScale;
    public static bool done;

    internal static void ResetStatics()
    {
        CameraHalfHeight = CameraHalfWidth = ScreenHeight = CanvasScale = 0;
        YValue = GroundLine;
        SceneWidth = ReferenceSceneWidth;
        HeadShootBonus = StreakOffset;
        ChestPlaceUnderTower = ChestOffsetUnderTower;
        ChestScaleOnLevelLine = LevelLineChestScale;
        done = false;
    }

    protected override void OnCreate() => Init();

    public static void Init()
    {
        if (done)
        {
            return;
        }

        done = true;
        var engine = Env.Engine;
        var screen = engine.ScreenSize;
        CameraHalfHeight = engine.Camera.HalfHeight;
        CameraHalfWidth = CameraHalfHeight * screen.X / screen.Y;
        ScreenHeight = CameraHalfHeight * Screen.UnitsPerWorld * 2;
        // An aspect of 0.5 gives 0 and 0.7 gives 1; from 0.55 to 0.6, both ends included, it is
        // 0.5.
        CanvasScale = Weight(screen.X / screen.Y);
    }

    /// <summary>Between matching the reference width (0) and height (1): narrow screens follow the width.</summary>
    public static float Weight(float aspect) => aspect < NarrowAspect ? 0f : aspect > WideAspect ? 1f : 0.5f;
}
