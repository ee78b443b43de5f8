using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korvessa.Tests.Game.Foundation;

/// <summary>An HTTP server on a bare socket, so that it can misbehave. What it is not told to serve is not found.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Action<Stream>> answers = [];
    private readonly ManualResetEventSlim released = new();

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        new Thread(Accept) { IsBackground = true }.Start();
    }

    public enum Manner
    {
        Whole,
        WithoutLength,
        CutHalfway,
        CutHalfwayWithoutLength,
        StalledHalfway,

        /// <summary>A byte every 20 ms, under the headers' length, for as long as the game listens.</summary>
        Trickled,
    }

    public string Url { get; }

    /// <summary>The path and query of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Serve(string path, byte[] body, Manner manner = Manner.Whole) => answers["/" + path] = stream =>
    {
        var length = manner is Manner.WithoutLength or Manner.CutHalfwayWithoutLength ? "" : $"Content-Length: {body.Length}\r\n";
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n{length}\r\n"));
        if (manner == Manner.Trickled)
        {
            for (var at = 0; at < body.Length && !released.IsSet; at++)
            {
                stream.Write(body.AsSpan(at, 1));
                Thread.Sleep(20);
            }

            return;
        }

        var half = (body.Length + 1) / 2;
        stream.Write(body.AsSpan(0, half));
        if (manner == Manner.StalledHalfway)
        {
            released.Wait();
        }

        if (manner is not (Manner.CutHalfway or Manner.CutHalfwayWithoutLength))
        {
            stream.Write(body.AsSpan(half));
        }
    };

    /// <summary>Lets a stalled answer go on.</summary>
    public void Release() => released.Set();

    public void Dispose()
    {
        Release();
        listener.Dispose();
    }

    private void Accept()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception problem) when (problem is SocketException or IOException or InvalidOperationException)
        {
            // The server was closed, or the game hung up.
        }
    }

    private void Answer(Stream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        var target = reader.ReadLine()?.Split(' ')[1] ?? "";
        while (!string.IsNullOrEmpty(reader.ReadLine()))
        {
        }

        Requests.Enqueue(target);
        if (answers.TryGetValue(target.Split('?')[0], out var answer))
        {
            answer(stream);
        }
        else
        {
            stream.Write("HTTP/1.1 404 Not Found\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"u8);
        }
    }
}
