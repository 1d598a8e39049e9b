using Lumvarin.Platform;

namespace Lumvarin.Tests.Services;

/// <summary>Counts the resumes the game is given.</summary>
sealed class PauseProbe : Component
{
    public int Resumes { get; private set; }

    protected internal override void OnPause(bool paused)
    {
        if (!paused)
        {
            Resumes++;
        }
    }
}
