namespace Lumvarin.Platform;

/// <summary>Game time: frames of exactly 1/60 s, each with one physics step, scaled by <see cref="Scale"/>.</summary>
public sealed class EngineTime
{
    public const float FrameSeconds = 1f / 60f;

    float _scale = 1f;

    /// <summary>The game time scale; 0 stands the game still.</summary>
    public float Scale
    {
        get => _scale;
        set => _scale = Math.Max(0f, value);
    }

    /// <summary>The game time of this frame, in seconds.</summary>
    public float Delta => FrameSeconds * _scale;

    /// <summary>The physics step of this frame, in seconds of game time.</summary>
    public float StepDelta => FrameSeconds * _scale;

    public float UnscaledDelta => FrameSeconds;

    /// <summary>Seconds of game time since the launch.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of frames run since the launch, whatever the scale.</summary>
    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The frame rate the game asks for; the desktop always steps at 60.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance()
    {
        Frame++;
        Time += Delta;
        RealTime += FrameSeconds;
    }
}
