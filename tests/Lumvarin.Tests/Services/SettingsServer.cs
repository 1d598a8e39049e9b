/*
 * Answers the settings request with whatever Reply does, and records feedback posts in Posted
 * before answering them with FeedbackStatus. A test passes Settings to the launch, which points
 * the game at this server's address.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Tests.Desktop;

namespace Lumvarin.Tests.Services;

/// <summary>A settings server on the loopback address whose settings reply and feedback answer a test sets.</summary>
sealed class SettingsServer : IDisposable
{
    readonly LoopbackServer _server;

    public SettingsServer()
    {
        // The lambda looks up Reply at each request, so a test may replace it after the server has
        // started.
        _server = new LoopbackServer(new()
        {
            [ManagerServer.SettingsPath + ManagerServer.SettingsId] = c => Reply(c),
            [PanelSuggestIdea.FeedbackPath] = async c =>
            {
                using var reader = new StreamReader(c.Request.InputStream, Encoding.UTF8);
                Posted.Enqueue((c.Request.HttpMethod, c.Request.ContentType ?? "", await reader.ReadToEndAsync()));
                c.Response.StatusCode = FeedbackStatus;
            },
        });
    }

    public Func<HttpListenerContext, Task> Reply { get; set; } = c => Write(c, "");

    public int FeedbackStatus { get; set; } = 200;

    /// <summary>
    /// A handler may add a post while the test is reading, hence the concurrent queue.
    /// </summary>
    public ConcurrentQueue<(string Method, string ContentType, string Body)> Posted { get; } = new();

    /// <summary>
    /// With two dollar signs only the doubled braces insert a value; the single ones are JSON.
    /// </summary>
    public Settings Settings => Settings.Parse($$"""{"server.address": "{{_server.Address.AbsoluteUri}}"}""");

    public static async Task Write(HttpListenerContext context, string body, int status = 200)
    {
        context.Response.StatusCode = status;
        var bytes = Encoding.UTF8.GetBytes(body);
        // The length counts encoded bytes, not characters: "é" is one character but two bytes.
        context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
    }

    public void Dispose() => _server.Dispose();
}
