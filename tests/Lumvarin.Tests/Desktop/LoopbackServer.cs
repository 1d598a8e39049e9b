/*
 * Listens on a free loopback port and hands each request to the handler registered for its path,
 * or answers 404. The constructor starts the accept loop in the background, and it runs until
 * Dispose. Each request gets its own task, so a handler that waits for seconds does not hold up
 * the others.
 */
using System.Net;
using System.Net.Sockets;

namespace Lumvarin.Tests.Desktop;

/// <summary>A tiny web server on 127.0.0.1 that answers each path with the handler given for it.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener _listener = new();
    readonly Dictionary<string, Func<HttpListenerContext, Task>> _routes;
    readonly CancellationTokenSource _stop = new();

    public LoopbackServer(Dictionary<string, Func<HttpListenerContext, Task>> routes)
    {
        _routes = routes;
        var port = FreePort();
        Address = new Uri($"http://127.0.0.1:{port}/");
        _listener.Prefixes.Add(Address.AbsoluteUri);
        // Listening begins before the constructor returns, so a test can send a request at once.
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public Uri Address { get; }

    public Uri At(string path) => new(Address, path);

    async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception) when (_stop.IsCancellationRequested)
            {
                // Closing the listener makes the pending wait throw; with the stop already
                // signalled, that is the normal end of the loop. Any other failure is not caught
                // here.
                return;
            }

            _ = Task.Run(async () =>
            {
                try
                {
                    if (_routes.TryGetValue(context.Request.Url!.AbsolutePath, out var handle))
                    {
                        await handle(context);
                    }
                    else
                    {
                        context.Response.StatusCode = 404;
                    }

                    // Closing finishes the response, so handlers only write and need not close it
                    // themselves.
                    context.Response.Close();
                }
                catch (Exception)
                {
                    // The client went away, as the tests of timeouts and caps make it do.
                }
            });
        }
    }

    public static int FreePort()
    {
        // Port 0 lets the system choose a free port; the probe is released on return so that the
        // caller can bind to it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        // The signal must come before the close, as the accept loop uses it to tell shutdown from
        // a real error.
        _stop.Cancel();
        _listener.Close();
    }
}
