using System.Net;
using System.Net.Http;
using System.Text;

namespace PelloraStudio;

/// <summary>
/// Talks to the app-data server over HTTP. Both requests are bounded to four seconds on the wall clock;
/// the fetch waits on the caller's thread, but never past the bound, and returns empty text on any failure.
/// Whatever text of the server's reaches the log goes through <see cref="ServerText"/>, with
/// <see cref="Secrets"/> blanked.
/// </summary>
public sealed class ServerCommunicator
{
    public const string FetchPath = "/api/fetch-app-data.php";
    public const string PushPath = "/api/push-app-data.php";
    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(4);
    /// <summary>Replies above this size are refused whole: the configuration is a few kilobytes.</summary>
    public const int MaxReplyBytes = 256 * 1024;
    public const string TimeoutLine = "========== TIME OUT FETCHING JSON ==========";
    public const string ErrorPrefix = "ERROR: Couldn't download the json. ";

    static readonly HttpClient client = new(new SocketsHttpHandler { ConnectTimeout = Bound, AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan, // the per-call bound below covers the whole exchange
    };

    readonly Uri? baseUri;
    public string? AddressProblem { get; }

    /// <summary>Values that must never reach the log, whatever the server echoes (keys, signatures).</summary>
    public IReadOnlyList<string?> Secrets { get; init; } = Array.Empty<string?>();

    string ForLog(string? serverText) => ServerText.ForLog(serverText, Secrets);

    public ServerCommunicator(string host)
    {
        baseUri = MakeBase(host, out var problem);
        AddressProblem = problem;
    }

    /// <summary>
    /// The server's base address: http or https only, and https for anything but this machine, so the ad
    /// configuration cannot be swapped on the way.
    /// </summary>
    public static Uri? MakeBase(string? host, out string? problem)
    {
        problem = null;
        if (string.IsNullOrWhiteSpace(host)) { problem = "no app-data server address is set"; return null; }
        var text = host.Trim();
        if (!text.Contains("://", StringComparison.Ordinal)) text = "https://" + text;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https") || uri.Host.Length == 0)
        {
            problem = "the app-data server address is not an http or https address";
            return null;
        }
        if (uri.Scheme == "http" && !uri.IsLoopback)
            uri = new UriBuilder(uri) { Scheme = "https", Port = uri.IsDefaultPort ? -1 : uri.Port }.Uri;
        return uri;
    }

    public Uri? FetchUri(string bundleId, string platform) => baseUri == null ? null :
        new Uri(baseUri, baseUri.AbsolutePath.TrimEnd('/') + FetchPath + "?b_id=" + Uri.EscapeDataString(bundleId ?? "") + "&platform=" + Uri.EscapeDataString(platform ?? ""));

    sealed record Outcome(string? Text, string? Error);

    /// <summary>The reply body, or empty text (with one log line) when it could not be had in time.</summary>
    public string GetNetworkIdsJson(string bundleId, string platform)
    {
        var uri = FetchUri(bundleId, platform);
        if (uri == null)
        {
            Log.Info(ErrorPrefix + AddressProblem);
            return "";
        }
        var result = Bounded(token => Download(uri, token));
        if (result == null)
        {
            Log.Info(TimeoutLine);
            return "";
        }
        if (result.Error != null)
        {
            Log.Info(ErrorPrefix + ForLog(result.Error));
            return "";
        }
        return result.Text!;
    }

    static async Task<Outcome> Download(Uri uri, CancellationToken token)
    {
        using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            return new Outcome(null, $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
        if (response.Content.Headers.ContentLength > MaxReplyBytes)
            return new Outcome(null, $"reply too large ({response.Content.Headers.ContentLength} bytes)");
        await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            buffer.Write(chunk, 0, read);
            if (buffer.Length > MaxReplyBytes) return new Outcome(null, $"reply too large (over {MaxReplyBytes} bytes)");
        }
        if (buffer.Length == 0) return new Outcome(null, "the reply was empty");
        string text;
        try { text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(buffer.GetBuffer(), 0, (int)buffer.Length); }
        catch (DecoderFallbackException) { return new Outcome(null, "the reply is not UTF-8 text"); }
        if (string.IsNullOrWhiteSpace(text)) return new Outcome(null, "the reply was empty");
        return new Outcome(text, null);
    }

    /// <summary>Runs a request off the caller's thread and waits for it at most <see cref="Bound"/>; null on time-out.</summary>
    static Outcome? Bounded(Func<CancellationToken, Task<Outcome>> request)
    {
        using var cts = new CancellationTokenSource(Bound);
        var task = Task.Run(async () =>
        {
            try { return await request(cts.Token).ConfigureAwait(false); }
            catch (OperationCanceledException) { return null; }
            catch (HttpRequestException ex) { return new Outcome(null, Describe(ex)); }
            catch (IOException ex) { return new Outcome(null, "connection broken: " + ex.Message); }
        });
        bool finished;
        // No grace on top: the caller is the main thread, and the bound is the whole of its wait.
        try { finished = task.Wait(Bound); }
        catch (AggregateException ex) { return new Outcome(null, ex.InnerException?.Message ?? ex.Message); }
        if (!finished) { cts.Cancel(); return null; }
        return task.Result;
    }

    static string Describe(HttpRequestException ex) =>
        ex.HttpRequestError switch
        {
            HttpRequestError.ConnectionError => "Cannot connect to destination host",
            HttpRequestError.NameResolutionError => "Cannot resolve destination host",
            HttpRequestError.SecureConnectionError => "Secure connection failed",
            HttpRequestError.ResponseEnded => "the reply ended early",
            _ => ex.Message,
        };

    /// <summary>
    /// Posts the app's settings as the form field "data" and returns the server's answer (empty on failure).
    /// The answer is logged with every value of <paramref name="secrets"/> (and of <see cref="Secrets"/>)
    /// blanked, in case the server echoes them.
    /// </summary>
    public string SyncAppWithServer(string json, IEnumerable<string?>? secrets = null)
    {
        var hidden = Secrets.Concat(secrets ?? Array.Empty<string?>()).ToArray();
        if (baseUri == null)
        {
            Log.Info("Sync with the app-data server skipped: " + AddressProblem);
            return "";
        }
        var uri = new Uri(baseUri, baseUri.AbsolutePath.TrimEnd('/') + PushPath);
        var result = Bounded(async token =>
        {
            using var form = new FormUrlEncodedContent(new[] { new KeyValuePair<string, string>("data", json) });
            using var response = await client.PostAsync(uri, form, token).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
            // The whole answer (within the reply bound): it is cut for the log only after its secrets are blanked.
            var answer = Encoding.UTF8.GetString(bytes, 0, Math.Min(bytes.Length, MaxReplyBytes));
            return response.IsSuccessStatusCode ? new Outcome(answer, null) : new Outcome(null, $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
        });
        if (result == null) { Log.Info("Sync with the app-data server timed out"); return ""; }
        if (result.Error != null) { Log.Info("Sync with the app-data server failed: " + ServerText.ForLog(result.Error, hidden)); return ""; }
        Log.Info(ServerText.ForLog(result.Text, hidden));
        return result.Text!;
    }
}
