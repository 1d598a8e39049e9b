using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

/// <summary>The tests' error sink: a reported error fails the test, a warning is kept for it to read.</summary>
sealed class FailingErrorSink : IErrorSink
{
    public List<string> Warnings { get; } = [];

    public void Report(string where, Exception error) => throw new Xunit.Sdk.XunitException($"error in {where}: {error}");

    public void Warn(string message) => Warnings.Add(message);
}
