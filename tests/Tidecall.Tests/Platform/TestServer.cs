/*
 * Serves fixed replies by path over HTTP and queues each request's target, body and content type
 * for tests to inspect. A background loop accepts requests and hands each to its own task, so a
 * stalled one does not hold up the rest.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidecall.Tests.Platform;

/// <summary>
/// A real HTTP server on the loopback interface that serves what it is given and notes what it is asked.
/// </summary>
internal sealed class TestServer : IDisposable
{
    private readonly HttpListener _listener = new();
    /// <summary>
    /// A path with null is stalled, while a path that is missing gets a 404.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]?> _replies = new();

    public TestServer()
    {
        // Port 0 makes the system choose a free port. The probe is closed before the listener
        // starts, so that the listener can take it over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address { get; }

    public ConcurrentQueue<(string Target, string Body, string? ContentType)> Requests { get; } = new();

    public void Serve(string path, byte[] reply) => _replies[path] = reply;

    public void Serve(string path, string reply) => Serve(path, Encoding.UTF8.GetBytes(reply));

    /// <summary>Accepts requests for the path and never answers them.</summary>
    public void Stall(string path) => _replies[path] = null;

    public void Dispose() => _listener.Close();

    private async Task Listen()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            _ = Task.Run(() => Answer(context.Request, context.Response));
        }
    }

    private async Task Answer(HttpListenerRequest request, HttpListenerResponse response)
    {
        using var body = new StreamReader(request.InputStream);
        // Noted before any answer is sent, so a client that has its reply can already find its
        // request here.
        Requests.Enqueue((request.RawUrl!, await body.ReadToEndAsync(), request.ContentType));
        if (!_replies.TryGetValue(request.Url!.AbsolutePath, out var reply))
        {
            response.StatusCode = (int)HttpStatusCode.NotFound;
            response.Close();
        }
        else if (reply is not null)
        {
            response.Close(reply, willBlock: false);
        }
    }
}
