using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>
/// A location's scenery behind the towers, and the platform templates its battles draw from. The
/// controller places it, tells it the camera's x once, then steps it with the camera's left x. The
/// location's own class decides which tile layers drift and what else moves; the shared steps are here.
/// </summary>
public abstract class BaseBackground : Component
{
    const float RecycleMargin = 1.1f;

    public BackState backState;
    public List<Func<Node>> arrayPrefabEnemyStand = [];
    public List<Func<Node>> arrayPrefabPlayerStand = [];

    /// <summary>2 while the controller scrolls to the next tower, else 1.</summary>
    public float speedScale = 1f;
    public SpriteRenderer? Sky;
    public SpriteRenderer? BricksCover;
    public List<ParticleSystem> arrayParticles = [];

    /// <summary>The layer that stays with the camera: sky, far pictures, clouds, ornaments, motes.</summary>
    public ItemBack? Decorations;

    /// <summary>Tile layers, left to right; which of them drift or are re-laid is up to the location.</summary>
    public List<ItemBack> arrayBackground0 = [];
    public List<ItemBack> arrayBackground1 = [];
    public List<ItemBack> arrayBackground2 = [];

    /// <summary>Drift speeds of the tile layers in world units per second; negative drifts along with the camera.</summary>
    public float speed0;
    public float speed1;
    public float speed2;

    /// <summary>The dressed ground the towers stand on: fixed in the world, re-laid as the view moves on.</summary>
    public List<ItemBack> arrayGround = [];

    /// <summary>Clouds of the locations that have them, and the marks (with the camera) where they come back.</summary>
    public List<ItemCloud> arrayItemClouds = [];
    public Node? Point_CloudsMin;
    public Node? Point_CloudsMax;
    protected float _direction = -1f;
    protected float _prefCameraX;
    float _diffXDecorations;

    /// <summary>Every tile list of the background, whether or not this location moves it.</summary>
    public IEnumerable<List<ItemBack>> TileLayers => [arrayBackground0, arrayBackground1, arrayBackground2, arrayGround];

    public virtual void Activate()
    {
        var width = 2 * ManagerParams.CameraHalfWidth;
        if (Sky is not null)
        {
            Sky.Size = Sky.Size with { X = width };
        }

        if (BricksCover is not null)
        {
            BricksCover.Size = BricksCover.Size with { X = width };
        }

        if (arrayParticles.Count > 0)
        {
            var first = arrayParticles[0].Node;
            first.LocalPosition = new Vector3(ManagerParams.CameraHalfWidth, first.LocalPosition.Y, 0f);
        }

        _prefCameraX = 0f;
        backState = BackState.MOVING;
    }

    public virtual void Stop() => backState = BackState.IDLE;

    public void SetCameraOffset(float xValue) => _diffXDecorations = (Decorations?.Node.Position.X ?? xValue) - xValue;

    public abstract void FallowCameraX(float cameraX);

    /// <summary>True when the camera stands where it stood at the last step that moved the layers.</summary>
    protected bool CameraStill(float cameraX) => _prefCameraX != 0f && _prefCameraX == cameraX;

    /// <summary>Remembers the camera's left x and keeps the decorations with the camera.</summary>
    protected void FollowCamera(float cameraX)
    {
        _prefCameraX = cameraX;
        Decorations?.SetXValue(cameraX - _diffXDecorations);
    }

    /// <summary>
    /// Moves every tile of a layer by its drift for one step. The tiles are laid on from the first one, so
    /// rounding far along the world never opens a hair-line between two of them.
    /// </summary>
    protected void Drift(List<ItemBack> layer, float speed)
    {
        if (layer.Count == 0)
        {
            return;
        }

        var x = layer[0].xValue + (speed * _direction * Time.StepDelta);
        foreach (var tile in layer)
        {
            tile.SetXValue(x);
            x += tile.width;
        }
    }

    /// <summary>
    /// Re-lays the layer's first tile at the right end of the chain once it has passed the view's left
    /// edge by more than 1.1 of its widths; at most one tile a step.
    /// </summary>
    protected void Recycle(List<ItemBack> layer, float cameraX)
    {
        if (layer.Count == 0)
        {
            return;
        }

        var first = layer[0];
        if (cameraX - Node.Position.X <= first.xValue + (RecycleMargin * first.width))
        {
            return;
        }

        layer.RemoveAt(0);
        layer.Add(first);
        var head = layer[0];
        var x = head.xValue + head.width;
        for (var i = 1; i < layer.Count - 1; i++)
        {
            x += layer[i].width;
        }

        first.SetXValue(x);
    }

    protected void DriftAndRecycle(List<ItemBack> layer, float speed, float cameraX)
    {
        Drift(layer, speed);
        Recycle(layer, cameraX);
    }

    /// <summary>The full layered step: the three tile layers drift and are re-laid, and the ground is re-laid.</summary>
    protected void StepAllLayers(float cameraX)
    {
        DriftAndRecycle(arrayBackground0, speed0, cameraX);
        DriftAndRecycle(arrayBackground1, speed1, cameraX);
        DriftAndRecycle(arrayBackground2, speed2, cameraX);
        Recycle(arrayGround, cameraX);
    }

    /// <summary>Starts every cloud where it stands.</summary>
    protected void ActivateClouds()
    {
        foreach (var cloud in arrayItemClouds)
        {
            cloud.Activate(cloud.Node.Position);
        }
    }

    /// <summary>
    /// Moves the clouds one step, and brings back each one that has left the view on the left at the
    /// right, at a random height between the marks.
    /// </summary>
    protected void StepClouds(float cameraX, float scale)
    {
        foreach (var cloud in arrayItemClouds)
        {
            cloud.EnterFrame(scale);
            if (cloud.Node.Position.X < cameraX && Point_CloudsMin is not null && Point_CloudsMax is not null)
            {
                var low = Point_CloudsMin.Position;
                var y = low.Y + (Env.LooksRandom.NextSingle() * (Point_CloudsMax.Position.Y - low.Y));
                cloud.Activate(new Vector3(low.X, y, low.Z));
            }
        }
    }
}
