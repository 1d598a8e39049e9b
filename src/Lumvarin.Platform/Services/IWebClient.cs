namespace Lumvarin.Platform;

/// <summary>Web requests that never block a frame: the answer arrives in a later frame.</summary>
public interface IWebClient
{
    /// <summary>Starts a GET; the task completes with the response, never throwing.</summary>
    Task<WebResponse> Get(Uri address, CancellationToken cancel = default);

    /// <summary>Starts a POST of form fields.</summary>
    Task<WebResponse> PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel = default);
}
