namespace Lumvarin.Platform;

/// <summary>A machine without a network: every request fails at once.</summary>
public sealed class OfflineWeb : IWebClient
{
    public Task<WebResponse> Get(Uri address, CancellationToken cancel = default) =>
        Task.FromResult(new WebResponse(0, [], "offline"));

    public Task<WebResponse> PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel = default) =>
        Task.FromResult(new WebResponse(0, [], "offline"));
}
