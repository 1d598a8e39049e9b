namespace Lumvarin.Platform;

/// <summary>An asynchronous scene load: it builds in the frames after it is asked for, then replaces the scene.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>0 to 1; it stays at 0.9 while <see cref="AllowActivation"/> is false.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Whether the scene may replace the current one as soon as it is built.</summary>
    public bool AllowActivation { get; set; } = true;

    internal Node? Built { get; set; }

    internal int FramesWaited { get; set; }

    public event Action<SceneLoad>? Completed;

    internal void Complete()
    {
        IsDone = true;
        Progress = 1f;
        Completed?.Invoke(this);
    }
}
