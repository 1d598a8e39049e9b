using System.Numerics;

namespace Lumvarin.Game.Battle;

/// <summary>A floating platform that bobs up and down, carrying its rider with it.</summary>
public sealed class ItemStandBroom : ItemStand
{
    public bool swingOn;

    /// <summary>Half the height of the bob, in local units.</summary>
    public float amplitude;

    /// <summary>Phase advance in radians per second.</summary>
    public float amplitudeSpeed;
    float _timeValue;

    public override Vector3 TargetPoint => GO_Broom.Position;

    public override void Activate(Vector3 position)
    {
        SwingOn();
        base.Activate(position);
        _timeValue = 0f;
    }

    public override void SwingOn() => swingOn = true;

    public override void SwingOff() => swingOn = false;

    public override void SetXValue(float x)
    {
        if (swingOn)
        {
            var s = MathF.Sin(_timeValue);
            _timeValue += Time.StepDelta * amplitudeSpeed;
            var local = GO_Broom.LocalPosition;
            GO_Broom.LocalPosition = new Vector3(local.X, s * amplitude, local.Z);
        }

        base.SetXValue(x);
    }
}
