using System.Net.Http.Headers;

namespace Lumvarin.Platform;

/// <summary>
/// Web requests on <see cref="HttpClient"/>, run off the frame. A request never throws: a refused address,
/// a timeout or a reply larger than <see cref="MaxReplyBytes"/> comes back as a response with an error.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    /// <summary>No reply the game expects comes near this; anything larger is refused unread.</summary>
    public const int MaxReplyBytes = 4 * 1024 * 1024;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    const int ReadChunk = 16 * 1024;

    readonly HttpClient _client;
    readonly TimeSpan _timeout;

    public HttpWebClient(TimeSpan? timeout = null)
    {
        _timeout = timeout ?? DefaultTimeout;
        _client = new HttpClient(new SocketsHttpHandler { ConnectTimeout = _timeout, AutomaticDecompression = System.Net.DecompressionMethods.All })
        {
            // The whole exchange, body included, is timed by Send itself.
            Timeout = Timeout.InfiniteTimeSpan,
        };
        _client.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue("Lumvarin", "1.0"));
    }

    public Task<WebResponse> Get(Uri address, CancellationToken cancel = default) =>
        Task.Run(() => Send(address, () => new HttpRequestMessage(HttpMethod.Get, address), cancel), CancellationToken.None);

    public Task<WebResponse> PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel = default) =>
        Task.Run(() => Send(address, () => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) }, cancel), CancellationToken.None);

    async Task<WebResponse> Send(Uri address, Func<HttpRequestMessage> build, CancellationToken cancel)
    {
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
        {
            return new WebResponse(0, [], $"not a web address: {address}");
        }

        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(_timeout);
        try
        {
            using var request = build();
            using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (response.Content.Headers.ContentLength > MaxReplyBytes)
            {
                return new WebResponse(status, [], "reply too large");
            }

            var body = await ReadCapped(response.Content, timeout.Token).ConfigureAwait(false);
            return body is null ? new WebResponse(status, [], "reply too large") : new WebResponse(status, body, null);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            return new WebResponse(0, [], "timed out");
        }
        catch (OperationCanceledException)
        {
            return new WebResponse(0, [], "cancelled");
        }
        catch (Exception error)
        {
            return new WebResponse(0, [], error.Message);
        }
    }

    /// <summary>The body, or null once it grows past the cap (a reply without a length is cut off there).</summary>
    static async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[ReadChunk];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > MaxReplyBytes)
            {
                return null;
            }

            body.Write(chunk, 0, read);
        }

        return body.ToArray();
    }

    public void Dispose() => _client.Dispose();
}
