/*
 * Climbs from the current directory to the nearest one holding the marker file, and joins relative
 * paths to it.
 */
namespace Lumvarin.Editor;

/// <summary>Paths inside the repository, found from the current directory upward.</summary>
static class RepositoryPaths
{
    const string Marker = "Lumvarin.slnx";

    public static string Root()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, Marker)))
            {
                return dir.FullName;
            }
        }

        // Reached when even the drive's root has no marker, so commands that need Root must start
        // inside the repository.
        throw new DirectoryNotFoundException($"no {Marker} above {Environment.CurrentDirectory}");
    }

    public static string Resolve(string relative) => Path.Combine(Root(), relative);
}
