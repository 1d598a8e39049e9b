using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>
/// A location's scenery behind the towers, and the platform templates its battles draw from. The
/// controller places it, tells it the camera's x once, then steps it with the camera's left x.
/// </summary>
public abstract class BaseBackground : Component
{
    public BackState backState;
    public List<Func<Node>> arrayPrefabEnemyStand = [];
    public List<Func<Node>> arrayPrefabPlayerStand = [];

    /// <summary>2 while the controller scrolls to the next tower, else 1.</summary>
    public float speedScale = 1f;
    protected float _direction = -1f;
    protected float _prefCameraX;

    public virtual void Activate() => backState = BackState.MOVING;

    public virtual void Stop() => backState = BackState.IDLE;

    public abstract void SetCameraOffset(float xValue);

    public abstract void FallowCameraX(float cameraX);
}
