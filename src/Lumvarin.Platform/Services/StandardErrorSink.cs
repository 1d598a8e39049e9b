/*
 * Prints errors and warnings as they come, keeping none.
 */
namespace Lumvarin.Platform;

/// <summary>Writes each failure to standard error.</summary>
public sealed class StandardErrorSink : IErrorSink
{
    /// <summary>
    /// Formatting the exception itself, not just its Message, brings in inner exceptions and the
    /// stack trace.
    /// </summary>
    public void Report(string where, Exception error) => Console.Error.WriteLine($"Lumvarin: error in {where}: {error}");

    public void Warn(string message) => Console.Error.WriteLine($"Lumvarin: {message}");
}
