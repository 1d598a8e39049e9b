using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>Each time its node is shown it comes in from an offset and a smaller size to where the layout put it, in real time so that a paused game's sheets still move.</summary>
public sealed class EnterFrom : Component
{
    /// <summary>Where it comes from, in canvas units from its place.</summary>
    public Vector2 offset;
    public float scaleFrom = 0.2f;
    public float seconds = 0.35f;
    public float delay;
    public float turns;
    public Ease ease = Ease.OutBack;

    Vector3 _rest;
    bool _known;

    protected override void OnEnable()
    {
        if (!_known)
        {
            _rest = Node.LocalPosition;
            _known = true;
        }

        var from = _rest + new Vector3(offset, 0);
        Node.KillTweens();
        Apply(0);
        Node.Tween(0f, 1f, seconds, ease, Apply).Delay(delay).Unscaled();

        void Apply(float v)
        {
            Node.LocalPosition = Vector3.Lerp(from, _rest, v);
            var s = scaleFrom + ((1 - scaleFrom) * v);
            Node.LocalScale = new Vector3(s, s, 1);
            Node.LocalRotation = turns * 360f * (1 - v);
        }
    }
}
