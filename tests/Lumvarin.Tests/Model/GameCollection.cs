namespace Lumvarin.Tests.Model;

/// <summary>
/// A launch of the game touches process-wide state (the engine of the running launch, the managers'
/// instances), so tests that launch it run alone, one after another.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "Game launches";
}
