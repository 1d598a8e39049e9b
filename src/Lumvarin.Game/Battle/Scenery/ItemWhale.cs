/*
 * Runs a small state machine that EnterFrame advances one step at a time. Activate must come
 * first, since EnterFrame does nothing in the initial state. Each later crossing begins when the
 * swimming state calls Activate again.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>A whale that waits behind the view, swims right across it, and starts again once it has passed.</summary>
public sealed class ItemWhale : Component
{
    const float StartBehind = 10f;
    const int StateNone = 0;
    const int StateWaiting = 1;
    const int StateSwimming = 2;

    public Node Point_End = null!;
    public float minDelay = 2f;
    public float maxDelay = 6f;
    public float speed = 3f;
    public float valueDelay;
    public int state;
    Vector3 _defaultPosition;

    /// <summary>World x of the view's right edge.</summary>
    public float CameraRightX => Engine.Camera.Position.X + CameraHalfWidth;

    /// <summary>
    /// Half the view's height times the screen's aspect ratio: a half height of 5 on a 1920 by 1080
    /// screen gives about 8.9.
    /// </summary>
    float CameraHalfWidth => Engine.Camera.HalfHeight * Engine.ScreenSize.X / Engine.ScreenSize.Y;

    protected override void OnCreate() => _defaultPosition = Node.Position;

    public void Activate()
    {
        // Placed from the camera's x at this moment; the whale then stays there while it waits,
        // even if the camera moves on.
        Node.Position = new Vector3(Engine.Camera.Position.X - CameraHalfWidth - StartBehind, _defaultPosition.Y, _defaultPosition.Z);
        valueDelay = minDelay + (Env.LooksRandom.NextSingle() * (maxDelay - minDelay));
        state = StateWaiting;
    }

    public void EnterFrame()
    {
        switch (state)
        {
            case StateWaiting:
                valueDelay -= Time.StepDelta;
                if (valueDelay <= 0f)
                {
                    state = StateSwimming;
                }

                break;
            case StateSwimming:
                Node.Position = new Vector3(Node.Position.X + (speed * Time.StepDelta), _defaultPosition.Y, _defaultPosition.Z);
                // The right edge is read anew on each step, so a camera moving right lengthens the
                // crossing.
                if (CameraRightX < Point_End.Position.X)
                {
                    state = StateNone;
                    Activate();
                }

                break;
        }
    }
}
