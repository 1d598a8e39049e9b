namespace Lumvarin.Platform;

/// <summary>The answer of a web request: a status, the body, or the error that stopped it.</summary>
public sealed record WebResponse(int Status, byte[] Body, string? Error)
{
    public bool Succeeded => Error is null && Status is >= 200 and < 300;
}

/// <summary>Web requests that never block a frame: the answer arrives in a later frame.</summary>
public interface IWebClient
{
    /// <summary>Starts a GET; the task completes with the response, never throwing.</summary>
    Task<WebResponse> Get(Uri address, CancellationToken cancel = default);

    /// <summary>Starts a POST of form fields.</summary>
    Task<WebResponse> PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel = default);
}

/// <summary>A machine without a network: every request fails at once.</summary>
public sealed class OfflineWeb : IWebClient
{
    public Task<WebResponse> Get(Uri address, CancellationToken cancel = default) =>
        Task.FromResult(new WebResponse(0, [], "offline"));

    public Task<WebResponse> PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel = default) =>
        Task.FromResult(new WebResponse(0, [], "offline"));
}
