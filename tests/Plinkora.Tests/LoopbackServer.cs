using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plinkora.Tests;

/// <summary>A web server on this machine. It answers 404 to whatever it has not been given to serve.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, byte[]> bodies = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";

        // The headless game blocks its thread while it downloads, so the answers must not wait for the thread pool.
        new Thread(AnswerAll) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Serve(string target, byte[] body) => bodies[target] = body;

    public void Serve(string target, string body) => Serve(target, Encoding.UTF8.GetBytes(body));

    public void Dispose() => listener.Dispose();

    void AnswerAll()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or IOException)
        {
            // The listener has been stopped.
        }
    }

    void Answer(NetworkStream stream)
    {
        using var request = new StreamReader(stream);
        if (request.ReadLine()?.Split(' ') is not [_, var target, _])
            return;
        while (request.ReadLine() is { Length: > 0 }) { }
        Requests.Enqueue(target);

        var (status, body) = bodies.TryGetValue(target, out var found)
            ? ("200 OK", found)
            : ("404 Not Found", "Nothing here"u8.ToArray());
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        stream.Write([.. Encoding.ASCII.GetBytes(head), .. body]);
    }
}
