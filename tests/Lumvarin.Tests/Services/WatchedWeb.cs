using System.Diagnostics;
using Lumvarin.Platform;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Services;

/// <summary>The real web client, with every request it starts kept, so a test can play on until they are answered.</summary>
sealed class WatchedWeb(IWebClient inner) : IWebClient
{
    readonly List<Task<WebResponse>> _requests = [];

    public IReadOnlyList<Task<WebResponse>> Requests => _requests;

    public Task<WebResponse> Get(Uri address, CancellationToken cancel = default) => Keep(inner.Get(address, cancel));

    public Task<WebResponse> PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel = default) =>
        Keep(inner.PostForm(address, fields, cancel));

    Task<WebResponse> Keep(Task<WebResponse> request)
    {
        _requests.Add(request);
        return request;
    }

    /// <summary>Plays frames until every request has its answer, then two more; returns the longest frame in milliseconds.</summary>
    public double PlayUntilAnswered(TestGame game)
    {
        var watch = Stopwatch.StartNew();
        var longest = 0.0;
        while (_requests.Any(static r => !r.IsCompleted))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "a request was never answered");
            var frame = Stopwatch.StartNew();
            game.Frames(1);
            longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
            Thread.Sleep(2);
        }

        game.Frames(2);
        return longest;
    }
}
