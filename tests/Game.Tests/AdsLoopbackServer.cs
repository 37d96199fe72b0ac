/*
 * Accepts loopback connections on a background task and serves each client on a task of its own,
 * so a stalled reply does not hold up the next client. Serve records the request before it acts on
 * the mode, which lets a test inspect requests that got no answer. One cancellation source ends
 * the accepting, the pauses and the writes, either when its time runs out or on Dispose. The
 * request list is shared by these tasks and the test, and is guarded by a lock on the list itself.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 (a free port) that answers every request the same scripted way.
/// It stops by itself after a while even if a test forgets it, and never listens beyond loopback.
/// </summary>
public sealed class AdsLoopbackServer : IDisposable
{
    /// <summary>
    /// Stall reads the request and sends nothing, SlowBody pauses 6 s between the two halves of the
    /// body, and CloseEarly declares more bytes than it sends.
    /// </summary>
    public enum Mode { Reply, Stall, SlowBody, CloseEarly }

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// The 20 s run from construction, not from the last request.
    /// </summary>
    readonly CancellationTokenSource life = new(TimeSpan.FromSeconds(20));
    readonly Mode mode;
    readonly int status;
    readonly byte[] body;
    readonly byte[]? reason;
    readonly List<string> requests = new();

    public string BaseAddress { get; }
    /// <summary>
    /// Returns a copy made under the lock, so a test can walk through it while Serve is still
    /// adding requests.
    /// </summary>
    public IReadOnlyList<string> Requests { get { lock (requests) return requests.ToList(); } }

    /// <param name="reason">the status line's reason text, as raw bytes (a hostile server's choice); a standard one when null</param>
    public AdsLoopbackServer(Mode mode, string body = "", int status = 200, byte[]? reason = null)
    {
        this.mode = mode;
        this.status = status;
        this.reason = reason;
        this.body = Encoding.UTF8.GetBytes(body);
        // Must come before the address is built, because port 0 lets the system choose and the
        // real number is known only once listening has begun.
        listener.Start();
        BaseAddress = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>An address on loopback where nothing listens (connections are refused).</summary>
    public static string RefusingAddress()
    {
        // Binds a free port only to learn its number, then releases it so that nothing listens
        // there.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}";
    }

    async Task AcceptLoop()
    {
        try
        {
            while (!life.IsCancellationRequested)
            {
                // Cancelling or stopping the listener makes this wait throw, and the catches below
                // treat that as the normal end of the loop.
                var client = await listener.AcceptTcpClientAsync(life.Token);
                _ = Task.Run(() => Serve(client));
            }
        }
        catch (OperationCanceledException) { }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    async Task Serve(TcpClient client)
    {
        // Closes the connection on every way out, which is also what cuts the reply short in
        // CloseEarly mode.
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var head = await ReadHead(stream);
            lock (requests) requests.Add(head);
            // The delay ends only through cancellation, which throws to the catch below, so the
            // client waits with an open connection and no bytes.
            if (mode == Mode.Stall) { await Task.Delay(Timeout.Infinite, life.Token); return; }
            var reasonBytes = reason ?? Encoding.ASCII.GetBytes(status == 200 ? "OK" : status == 500 ? "Internal Server Error" : "Status");
            // A 20-byte body is declared as 120 in CloseEarly mode, so the client is still
            // expecting 100 bytes when the connection ends.
            int declared = mode == Mode.CloseEarly ? body.Length + 100 : body.Length;
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} "), life.Token);
            // Written apart from the rest of the status line so that the caller's raw bytes go out
            // unchanged, without passing through a text encoding.
            await stream.WriteAsync(reasonBytes, life.Token);
            var header = Encoding.ASCII.GetBytes($"\r\nContent-Type: application/json\r\nContent-Length: {declared}\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync(header, life.Token);
            if (mode == Mode.SlowBody)
            {
                // Integer division, so a 5-byte body goes out as 2 bytes and then 3.
                int half = body.Length / 2;
                await stream.WriteAsync(body.AsMemory(0, half), life.Token);
                await stream.FlushAsync(life.Token);
                await Task.Delay(TimeSpan.FromSeconds(6), life.Token);
                await stream.WriteAsync(body.AsMemory(half), life.Token);
            }
            else await stream.WriteAsync(body, life.Token);
            await stream.FlushAsync(life.Token);
        }
        catch (OperationCanceledException) { }
        catch (IOException) { }
        catch (SocketException) { }
    }

    /// <summary>The request head and, when it declares a length, its body (as text).</summary>
    static async Task<string> ReadHead(NetworkStream stream)
    {
        var sb = new StringBuilder();
        var buf = new byte[1024];
        // A read may stop anywhere, so reading goes on until the blank line that ends the headers.
        // It gives up when the client closes or the text passes 65536 characters.
        while (!sb.ToString().Contains("\r\n\r\n"))
        {
            int n = await stream.ReadAsync(buf);
            if (n == 0) break;
            sb.Append(Encoding.UTF8.GetString(buf, 0, n));
            if (sb.Length > 65536) break;
        }
        var text = sb.ToString();
        int end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        // The options ignore case and let the anchor match at the start of any line, so the header
        // is found wherever it stands.
        var length = System.Text.RegularExpressions.Regex.Match(text, @"(?im)^Content-Length:\s*(\d+)");
        if (end < 0 || !length.Success) return text;
        int want = Math.Min(int.Parse(length.Groups[1].Value), 65536);
        // Part of the body may have arrived with the head. With the blank line at index 100 and
        // 110 bytes read, 110 - 104 = 6 body bytes are already here; this counts on an ASCII head,
        // where characters and bytes agree.
        while (Encoding.UTF8.GetByteCount(text) - (end + 4) < want)
        {
            int n = await stream.ReadAsync(buf);
            if (n == 0) break;
            text += Encoding.UTF8.GetString(buf, 0, n);
        }
        return text;
    }

    public void Dispose()
    {
        // Cancelling has to precede disposing the source, since Cancel on a disposed source
        // throws.
        life.Cancel();
        listener.Stop();
        life.Dispose();
    }
}
