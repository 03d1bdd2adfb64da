using System.Text.Json.Nodes;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The library's small HTTP service: <see cref="POST"/>, a form post, and <see cref="GET"/>, a
/// read, each answered on the main thread. The request runs on the HTTP client's own machinery with a
/// time-out, so a failing, slow or garbage-answering server never stalls a frame; every failure
/// is one log line and an empty answer. Only https addresses, or http on this machine, are sent
/// to; nothing is queued, retried or stored.
/// </summary>
public sealed class TNWWW : TNSingleton<TNWWW>
{
    /// <summary>Seconds of real time a request may take from connecting to the last byte of the answer.</summary>
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The longest answer read; a longer one counts as a failure.</summary>
    public const int MaxAnswerBytes = 64 * 1024;

    // One client for the run: a client per request would leave its sockets behind. No redirects,
    // so an address on this machine cannot hand the post on to another host.
    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false, ConnectTimeout = RequestTimeout })
    {
        Timeout = RequestTimeout,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    /// <summary>
    /// Posts the members of <paramref name="form"/> (all strings, in the object's order) as an
    /// <c>application/x-www-form-urlencoded</c> body to <paramref name="url"/>. Returns at once;
    /// <paramref name="callback"/> later hears the answer's text on success, or null on any failure
    /// (no network, a refused address, a connection error, a time-out, a non-success status).
    /// The returned task ends after the callback ran.
    /// </summary>
    public Task POST(string url, JsonObject form, Action<string?>? callback) =>
        TNTaskPump.Instance.Run(() => Send(url, uri => new HttpRequestMessage(HttpMethod.Post, uri) { Content = new FormUrlEncodedContent(Fields(form)) }, callback));

    /// <summary>Reads <paramref name="url"/>; <paramref name="callback"/> hears the answer as <see cref="POST"/>'s does.</summary>
    public Task GET(string url, Action<string?>? callback) => TNTaskPump.Instance.Run(() => Send(url, uri => new HttpRequestMessage(HttpMethod.Get, uri), callback));

    async Task Send(string url, Func<Uri, HttpRequestMessage> request, Action<string?>? callback)
    {
        var host = RequireHost();
        var answer = await Answer(host, url, request);
        try
        {
            callback?.Invoke(answer);
        }
        catch (Exception e)
        {
            host.Log.Error($"the answer's handler for {url} failed: {e}");
        }
    }

    static async Task<string?> Answer(GameHost host, string url, Func<Uri, HttpRequestMessage> request)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !WebAddress.IsSecureOrLocal(uri))
        {
            host.Log.Warning($"'{url}' is neither an https address nor one on this machine; nothing is sent");
            return null;
        }
        if (!DesktopNetworkReachability.Of(host).IsReachable(uri))
        {
            host.Log.Info($"no network; nothing is sent to {uri.Host}");
            return null;
        }
        try
        {
            using var message = request(uri);
            using var response = await client.SendAsync(message);
            if (response.IsSuccessStatusCode) return await response.Content.ReadAsStringAsync();
            host.Log.Info($"{uri.Host} answered status {(int)response.StatusCode}");
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException or InvalidOperationException)
        {
            host.Log.Info($"request to {uri.Host} failed: {e.Message}");
        }
        return null;
    }

    /// <summary>The form's members as fields; a member that is not a string is sent as its JSON text.</summary>
    static IEnumerable<KeyValuePair<string, string>> Fields(JsonObject form) =>
        form.Select(m => KeyValuePair.Create(m.Key, m.Value is JsonValue value && value.TryGetValue<string>(out var text) ? text : m.Value?.ToJsonString() ?? ""));
}
