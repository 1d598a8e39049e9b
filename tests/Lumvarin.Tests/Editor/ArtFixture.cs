namespace Lumvarin.Tests.Editor;

/// <summary>A throwaway art/ folder and bake output, removed afterwards.</summary>
sealed class ArtFixture : IDisposable
{
    public ArtFixture()
    {
        Root = Path.Combine(Path.GetTempPath(), "lumvarin-art-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Art);
    }

    public string Root { get; }

    public string Art => Path.Combine(Root, "art");

    /// <summary>Where the bake writes; the engine reads atlases from an "Atlases" folder of its resources.</summary>
    public string Output => Path.Combine(Root, "Resources", "Atlases");

    public string Resources => Path.Combine(Root, "Resources");

    public void Write(string name, string svg)
    {
        var path = Path.Combine(Art, name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, svg);
    }

    public void Delete(string name) => File.Delete(Path.Combine(Art, name + ".svg"));

    /// <summary>A filled rectangle of the given size, its left half one colour and its right half another.</summary>
    public static string Halves(int width, int height, string left, string right, string attributes = "") =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" {attributes}>
          <rect width="{width / 2}" height="{height}" fill="{left}"/>
          <rect x="{width / 2}" width="{width - (width / 2)}" height="{height}" fill="{right}"/>
        </svg>
        """;

    public void Dispose()
    {
        if (Directory.Exists(Root))
        {
            Directory.Delete(Root, recursive: true);
        }
    }
}
