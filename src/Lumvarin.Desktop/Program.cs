/*
 * Hands GameLaunch.Start to Launcher.Run, whose result becomes the process exit code.
 */
using Lumvarin.Scenes;

namespace Lumvarin.Desktop;

static class Program
{
    static int Main() => Launcher.Run(GameLaunch.Start);
}
