/*
 * Serves on a background thread, so that the game's requests cross a real connection while the
 * test steps frames. Tests fill `Pages` and read `Requests`, which are concurrent collections
 * because both threads use them. `Serve` handles one call at a time until `Dispose` aborts the
 * listener.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;

namespace Pilko.Tests;

/// <summary>A real HTTP server on this computer that gives scripted replies and keeps what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();

    public LoopbackServer()
    {
        // Port 0 makes the system pick a free one. The block ends before the HTTP listener starts,
        // because the port must be released first.
        using (var freePort = new TcpListener(IPAddress.Loopback, 0))
        {
            freePort.Start();
            Address = $"http://{freePort.LocalEndpoint}/";
        }

        listener.Prefixes.Add(Address);
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>The reply of each page. A page that has none is never answered.</summary>
    public ConcurrentDictionary<string, Reply> Pages { get; } = [];

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose() => listener.Abort();

    void Serve()
    {
        while (listener.IsListening)
        {
            // `GetContext` blocks and throws when the listener is aborted. The exception is
            // swallowed, and the loop's condition decides whether to go on.
            try
            {
                Answer(listener.GetContext());
            }
            catch (Exception closed) when (closed is HttpListenerException or InvalidOperationException or IOException)
            {
            }
        }
    }

    void Answer(HttpListenerContext call)
    {
        var page = call.Request.Url!.AbsolutePath[1..];
        // Queued before any reply, so a client that has its answer can rely on the request being
        // listed, and unanswered pages are listed too.
        Requests.Enqueue(new(page, new StreamReader(call.Request.InputStream).ReadToEnd(), call.Request.Headers));
        if (Pages.TryGetValue(page, out var reply))
        {
            call.Response.StatusCode = reply.Status;
            // Each header is one string in the form `Name: value`.
            Array.ForEach(reply.Headers ?? [], call.Response.Headers.Add);
            call.Response.Close(System.Text.Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
        }
    }

    public sealed record Reply(string Body, int Status = 200, string[]? Headers = null);

    public sealed record Request(string Page, string Body, NameValueCollection Headers);
}
