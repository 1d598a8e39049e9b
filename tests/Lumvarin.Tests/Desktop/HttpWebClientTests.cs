/*
 * Runs the web client against a loopback server whose routes echo, fail, stall or send replies
 * around the size limit. The client hands back trouble as a reply with an error text instead of
 * throwing, so the tests read the status, body and error of that reply. Most of them share a
 * client with a short timeout, which the slow routes are made to exceed.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Desktop;

public sealed class HttpWebClientTests : IDisposable
{
    /// <summary>
    /// Short enough to keep the tests quick, yet far below the five seconds the slow routes wait.
    /// </summary>
    static readonly TimeSpan ShortTimeout = TimeSpan.FromMilliseconds(600);

    /// <summary>
    /// Routes are keyed by absolute path with its leading slash. The two oversized replies are one
    /// byte over the limit and differ only in whether their length is announced.
    /// </summary>
    readonly LoopbackServer _server = new(new()
    {
        ["/hello"] = c => Write(c, "hello", withLength: true),
        ["/echo"] = async c =>
        {
            using var reader = new StreamReader(c.Request.InputStream, Encoding.UTF8);
            await Write(c, $"{c.Request.HttpMethod} {c.Request.ContentType} {await reader.ReadToEndAsync()}", withLength: true);
        },
        ["/missing"] = c =>
        {
            c.Response.StatusCode = 404;
            return Write(c, "no", withLength: true);
        },
        ["/big-declared"] = c => Write(c, new string('x', HttpWebClient.MaxReplyBytes + 1), withLength: true),
        ["/big-streamed"] = c => Write(c, new string('x', HttpWebClient.MaxReplyBytes + 1), withLength: false),
        ["/just-fits"] = c => Write(c, new string('x', HttpWebClient.MaxReplyBytes), withLength: false),
        ["/slow"] = async c =>
        {
            await Task.Delay(TimeSpan.FromSeconds(5));
            await Write(c, "late", withLength: true);
        },
        ["/stalls-mid-body"] = async c =>
        {
            // The status line and first bytes reach the client before the stall, so the timeout
            // has to cover reading the body as well as waiting for the headers.
            c.Response.SendChunked = true;
            await c.Response.OutputStream.WriteAsync("part"u8.ToArray());
            await c.Response.OutputStream.FlushAsync();
            await Task.Delay(TimeSpan.FromSeconds(5));
        },
    });

    readonly HttpWebClient _client = new(ShortTimeout);

    [Fact]
    public async Task AnAnswerArrivesWithItsStatusAndBody()
    {
        var hello = await _client.Get(_server.At("hello"));
        var missing = await _client.Get(_server.At("missing"));
        var posted = await _client.PostForm(_server.At("echo"), [new("name", "Zoë & co"), new("score", "12")]);

        Assert.True(hello.Succeeded);
        Assert.Equal("hello", Encoding.UTF8.GetString(hello.Body));
        Assert.Equal(404, missing.Status);
        Assert.False(missing.Succeeded);
        // Form encoding turns ë into its two UTF-8 bytes %C3%AB, a space into + and the ampersand
        // into %26, so the value cannot be mistaken for a second field.
        Assert.Equal("POST application/x-www-form-urlencoded name=Zo%C3%AB+%26+co&score=12", Encoding.UTF8.GetString(posted.Body));
    }

    /// <summary>
    /// A declared length shows the excess before the body is read; a chunked reply has none, so the
    /// excess only shows as bytes arrive. Both must end in the same error and an empty body.
    /// </summary>
    [Theory]
    [InlineData("big-declared")]
    [InlineData("big-streamed")]
    public async Task AReplyOverFourMegabytesIsRefused(string path)
    {
        var reply = await _client.Get(_server.At(path));

        Assert.False(reply.Succeeded);
        Assert.Empty(reply.Body);
        Assert.Equal("reply too large", reply.Error);
    }

    [Fact]
    public async Task AReplyOfExactlyFourMegabytesIsKept()
    {
        // Uses its own client with a generous timeout, so that moving the full-sized body is not
        // cut off by the short one.
        var reply = await new HttpWebClient(TimeSpan.FromSeconds(20)).Get(_server.At("just-fits"));

        Assert.True(reply.Succeeded, reply.Error);
        Assert.Equal(HttpWebClient.MaxReplyBytes, reply.Body.Length);
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("stalls-mid-body")]
    public async Task AServerThatTakesTooLongTimesOut(string path)
    {
        var watch = Stopwatch.StartNew();

        var reply = await _client.Get(_server.At(path));

        Assert.Equal("timed out", reply.Error);
        // The range runs from 540 ms to 3.6 s. Its upper end lies below the server's five seconds,
        // so passing means the client gave up by itself.
        Assert.InRange(watch.Elapsed, ShortTimeout * 0.9, ShortTimeout + TimeSpan.FromSeconds(3));
    }

    [Fact]
    public async Task NothingThrowsForAnAddressThatCannotBeReached()
    {
        // The port was free a moment ago, so nothing is expected to listen there and the
        // connection fails.
        var closed = await _client.Get(new Uri($"http://127.0.0.1:{LoopbackServer.FreePort()}/"));
        var notWeb = await _client.Get(new Uri("file:///etc/hostname"));
        var cancelled = await _client.Get(_server.At("slow"), new CancellationToken(canceled: true));

        Assert.False(closed.Succeeded);
        Assert.NotNull(closed.Error);
        Assert.StartsWith("not a web address", notWeb.Error);
        Assert.Equal("cancelled", cancelled.Error);
    }

    [Fact]
    public void ARequestReturnsAtOnceWhileTheServerIsStillThinking()
    {
        var watch = Stopwatch.StartNew();

        var pending = _client.Get(_server.At("slow"));

        // Only the time to get the task back is measured; the server's answer would take five
        // seconds.
        Assert.True(watch.ElapsedMilliseconds < 100, $"the call took {watch.ElapsedMilliseconds} ms");
        Assert.False(pending.IsCompleted);
    }

    /// <summary>
    /// Sends the body either with a Content-Length header or chunked, which leaves the client
    /// without a length in advance. The server closes the response after the handler returns.
    /// </summary>
    static async Task Write(HttpListenerContext context, string body, bool withLength)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        if (withLength)
        {
            context.Response.ContentLength64 = bytes.Length;
        }
        else
        {
            context.Response.SendChunked = true;
        }

        await context.Response.OutputStream.WriteAsync(bytes);
    }

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }
}
