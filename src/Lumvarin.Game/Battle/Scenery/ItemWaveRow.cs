using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>
/// A row of waves laid along the sea: the waves that fall behind the view are re-laid at the front, and the
/// whole row rocks back and forth along a slanted line.
/// </summary>
public sealed class ItemWaveRow : Component
{
    const float BehindMargin = 5f;
    const float Slant = 0.4f;

    public List<Node> arrayWaves = [];
    public float rotationSpeed = 1f;
    public float waveWidth = 4f;
    public float rotationAmplitude = 0.3f;
    Vector3 _defaultPosition;
    float _timeValue;

    protected override void OnCreate() => _defaultPosition = Node.Position;

    public void Activate(float phase) => _timeValue = phase;

    public void FallowCameraX(float cameraX)
    {
        var w = waveWidth * Node.LocalScale.X;
        if (arrayWaves.Count > 0 && arrayWaves[0].Position.X + w < cameraX - BehindMargin)
        {
            var moved = arrayWaves[0];
            arrayWaves.RemoveAt(0);
            arrayWaves.Add(moved);
            var x = arrayWaves[0].LocalPosition.X + (w * Math.Max(1, arrayWaves.Count - 1));
            moved.LocalPosition = new Vector3(x, 0f, 0f);
        }

        _timeValue += Time.StepDelta * rotationSpeed;
        var c = MathF.Cos(_timeValue);
        Node.Position = new Vector3(_defaultPosition.X + (c * rotationAmplitude), _defaultPosition.Y + (c * rotationAmplitude * Slant), _defaultPosition.Z);
    }
}
