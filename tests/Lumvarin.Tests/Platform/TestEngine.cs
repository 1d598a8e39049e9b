using Lumvarin.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Lumvarin.Tests.Platform;

/// <summary>An engine on a manual clock, memory storage and a seeded generator; any reported error fails the test.</summary>
static class TestEngine
{
    public static Engine Create(MemoryStorage? storage = null, int seed = 1, TimeProvider? clock = null) => new(new Host
    {
        Clock = clock ?? new FakeTimeProvider(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero)),
        Random = new Random(seed),
        Storage = storage ?? new MemoryStorage(),
        Files = new FolderResourceFiles(Path.Combine(AppContext.BaseDirectory, "Resources")),
        Errors = new FailingErrorSink(),
    });
}
