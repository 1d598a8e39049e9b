namespace Lumvarin.Editor.Art;

/// <summary>A source picture the bake cannot use; the message names it.</summary>
sealed class ArtException : Exception
{
    public ArtException(string sprite, string problem)
        : base($"{sprite}: {problem}")
    {
    }
}
