namespace Lumvarin.Platform;

/// <summary>Where a failing callback, routine or tween is reported; the game goes on.</summary>
public interface IErrorSink
{
    void Report(string where, Exception error);

    /// <summary>A one-line notice, such as a disk that refuses writes.</summary>
    void Warn(string message);
}
