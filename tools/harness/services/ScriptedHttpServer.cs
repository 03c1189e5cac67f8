using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pool.Harness;

/// <summary>A request as it came over the wire; the target is its path and query, undecoded.</summary>
public sealed record HttpCall(string Method, string Target, string? ContentType, string Body);

public sealed record HttpAnswer(string Body, int Status = 200)
{
    public static implicit operator HttpAnswer(string body) => new(body);
}

/// <summary>A real server on loopback that answers by a script; to a null answer it stays silent for good.</summary>
public sealed class ScriptedHttpServer : IDisposable
{
    readonly HttpListener listener;
    readonly ConcurrentQueue<HttpCall> calls = new();

    public ScriptedHttpServer(Func<HttpCall, HttpAnswer?> script)
    {
        (listener, Url) = Listen();

        // Off the game's thread, which runs only while a test steps it.
        _ = Task.Run(() => Serve(script));
    }

    /// <summary>Scheme, host and port, with no slash at the end.</summary>
    public string Url { get; }

    public IReadOnlyList<HttpCall> Calls => [.. calls];

    /// <summary>An address at which nothing listens.</summary>
    public static string DeadUrl()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    public static (HttpListener Listener, string Url) Listen()
    {
        string url = DeadUrl();
        var listener = new HttpListener { Prefixes = { url + "/" } };
        listener.Start();
        return (listener, url);
    }

    public void Dispose() => listener.Abort();

    async Task Serve(Func<HttpCall, HttpAnswer?> script)
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            using var body = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var request = context.Request;
            var call = new HttpCall(request.HttpMethod, request.RawUrl!, request.ContentType, await body.ReadToEndAsync());
            calls.Enqueue(call);
            if (script(call) is { } answer)
            {
                context.Response.StatusCode = answer.Status;
                context.Response.Close(Encoding.UTF8.GetBytes(answer.Body), willBlock: false);
            }
        }
    }
}
