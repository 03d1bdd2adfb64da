/*
 * Speaks just enough HTTP over a raw TCP listener to serve the tests. Serve accepts one connection
 * at a time and hands it to Answer, which reads one request, records it, waits for AnswerDelay and
 * writes one response. Tests change Body and Status while Serve runs on the thread pool, hence the
 * volatile fields, the interlocked counter and the concurrent queue. Cancelling the stop token
 * ends the loop and closes the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Pomelune.Tests.services;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 at a free port, answering every request with
/// <see cref="Status"/> and <see cref="Body"/>. It stops when disposed, and by itself after
/// thirty seconds, so a failing test never leaves it running.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; LocalEndpoint gives the real number once the
    /// listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new(TimeSpan.FromSeconds(30));
    int requests;

    public LoopbackServer(string body, int status = 200)
    {
        Body = body;
        Status = status;
        listener.Start();
        stop.Token.Register(listener.Stop);
        // The loop starts before an object initializer has set AnswerDelay, which Answer reads
        // only after a request has come in.
        _ = Task.Run(Serve);
    }

    public volatile string Body;

    public volatile int Status;

    /// <summary>How long the server waits before it answers.</summary>
    public TimeSpan AnswerDelay { get; init; }

    public int Requests => Volatile.Read(ref requests);

    /// <summary>The request line and body of every request, in arrival order.</summary>
    public readonly ConcurrentQueue<(string line, string body)> Received = new();

    public string Address => BaseAddress + "/config.json";

    /// <summary>The server's address without a path.</summary>
    public string BaseAddress => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>An address on this machine where nothing listens.</summary>
    public static string ClosedAddress()
    {
        // Binds a free port only to learn its number, then releases it so that a connection there
        // finds no listener.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}/config.json";
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var client = await listener.AcceptTcpClientAsync(stop.Token);
                await Answer(client.GetStream());
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException or IOException)
            {
                // A broken connection ends only this turn and the loop accepts the next client;
                // cancellation ends the loop.
                if (stop.IsCancellationRequested) return;
            }
        }
    }

    async Task Answer(NetworkStream stream)
    {
        var buffer = new byte[4096];
        var request = new StringBuilder();
        // A request can arrive in pieces, so reading goes on until the blank line that ends the
        // headers. A client that closes earlier gets no answer and is not counted.
        while (!request.ToString().Contains("\r\n\r\n"))
        {
            int read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0) return;
            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        var text = request.ToString();
        int headEnd = text.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4;
        var length = Regex.Match(text[..headEnd], @"Content-Length: *(\d+)", RegexOptions.IgnoreCase);
        int bodyLength = length.Success ? int.Parse(length.Groups[1].Value) : 0;
        // ASCII decoding gives one character per byte, so this count matches Content-Length even
        // when the body has other characters.
        while (Encoding.ASCII.GetByteCount(text) - headEnd < bodyLength)
        {
            int read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0) break;
            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
            text = request.ToString();
        }
        Received.Enqueue((text[..text.IndexOf("\r\n", StringComparison.Ordinal)], text[headEnd..]));
        // Counted before the delay, so a request shows up even if its answer is never sent.
        Interlocked.Increment(ref requests);
        if (AnswerDelay > TimeSpan.Zero) await Task.Delay(AnswerDelay, stop.Token);
        var body = Encoding.UTF8.GetBytes(Body);
        // Content-Length is the number of UTF-8 bytes, which can exceed the number of characters.
        var head = $"HTTP/1.1 {Status} Status\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
        await stream.WriteAsync(body, stop.Token);
    }

    public void Dispose()
    {
        // Cancelling must come first, because it runs the registered listener.Stop; disposing the
        // source alone would not.
        stop.Cancel();
        stop.Dispose();
    }
}
