/*
 * Each frame sets the target's local height to the one captured at creation plus a sine of the
 * running phase, so the bob stays within swingPower of that height.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>An ornament that bobs up and down by itself.</summary>
public sealed class ItemSwing : Component
{
    public bool isOn = true;
    public float swingSpeed = 1f;
    public float swingPower = 0.2f;
    /// <summary>
    /// The starting phase in radians: at about 1.57 the ornament starts swingPower above its rest
    /// height.
    /// </summary>
    public float swingStart;
    public Node? targetTransform;
    Vector3 _positionStart;
    float _timeValue;

    Node Target => targetTransform ?? Node;

    protected override void OnCreate()
    {
        _positionStart = Target.LocalPosition;
        _timeValue = swingStart;
        Target.LocalPosition = _positionStart with { Y = _positionStart.Y + (MathF.Sin(swingStart) * swingPower) };
    }

    protected override void OnFrame()
    {
        if (!isOn)
        {
            return;
        }

        _timeValue += Time.Delta * swingSpeed;
        // Only x is read back, so sideways moves made elsewhere survive.
        var p = Target.LocalPosition;
        Target.LocalPosition = new Vector3(p.X, _positionStart.Y + (MathF.Sin(_timeValue) * swingPower), _positionStart.Z);
    }
}
