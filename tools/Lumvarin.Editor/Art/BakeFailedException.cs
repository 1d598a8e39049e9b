namespace Lumvarin.Editor.Art;

/// <summary>Every picture that could not be baked, each with its reason.</summary>
sealed class BakeFailedException : Exception
{
    public BakeFailedException(IReadOnlyList<string> problems)
        : base(string.Join(Environment.NewLine, problems))
    {
        Problems = problems;
    }

    public IReadOnlyList<string> Problems { get; }
}
