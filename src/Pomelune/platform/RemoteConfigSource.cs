using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>How the last fetch of the remote configuration ended.</summary>
public enum LastFetchStatus { Pending, Success, Failure }

/// <summary>An update of the remote configuration: the keys whose values changed, or the error that stopped the re-read.</summary>
public sealed class ConfigUpdateEventArgs(IReadOnlyList<string> updatedKeys, string? error) : EventArgs
{
    public IReadOnlyList<string> UpdatedKeys { get; } = updatedKeys;

    public string? Error { get; } = error;
}

/// <summary>
/// The desktop's remote configuration service: one JSON object of key → value at an address from
/// the settings. The address may be an https address, an http address on this machine
/// (127.0.0.0/8, localhost, [::1]) or a local file path; any other, and no address at all, makes
/// every fetch fail, so the registered defaults stay. Reading happens on a worker thread with a
/// time-out; the awaiting code resumes wherever it awaited (the game's task pump brings it back
/// to the main thread). Fetched values take effect only on <see cref="ActivateAsync"/>. While an
/// update listener is registered, the address is re-read every <see cref="UpdateIntervalSeconds"/>
/// of unscaled host time and the listener hears the keys that differ from the active values.
/// </summary>
public sealed class RemoteConfigSource
{
    public const float UpdateIntervalSeconds = 300f;
    public static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(4);
    const int MaxDocumentBytes = 64 * 1024;

    readonly string address;
    readonly Logger log;
    Dictionary<string, JsonElement> defaults = new();
    Dictionary<string, JsonElement> active = new();
    Dictionary<string, JsonElement>? fetched;
    EventHandler<ConfigUpdateEventArgs>? onConfigUpdate;
    int listenerGeneration;

    public RemoteConfigSource(string address, Logger log)
    {
        this.address = address.Trim();
        this.log = log;
    }

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

    /// <summary>How many update listeners are registered.</summary>
    public int ListenerCount => onConfigUpdate?.GetInvocationList().Length ?? 0;

    /// <summary>The values a key that the document lacks answers with.</summary>
    public Task SetDefaultsAsync(IDictionary<string, object> values)
    {
        defaults = values.ToDictionary(v => v.Key, v => JsonSerializer.SerializeToElement(v.Value));
        return Task.CompletedTask;
    }

    /// <summary>Reads the document; <see cref="LastFetchStatus"/> tells whether it could be used.</summary>
    public async Task FetchAsync()
    {
        var document = await ReadAsync();
        fetched = document;
        LastFetchStatus = document == null ? LastFetchStatus.Failure : LastFetchStatus.Success;
    }

    /// <summary>Makes the last fetched values the active ones.</summary>
    public Task ActivateAsync()
    {
        if (fetched != null) active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>The active value of <paramref name="key"/>, else its default, else none.</summary>
    public JsonElement? GetValue(string key) =>
        active.TryGetValue(key, out var value) ? value : defaults.TryGetValue(key, out var fallback) ? fallback : null;

    /// <summary>The registered default of <paramref name="key"/>.</summary>
    public JsonElement? GetDefault(string key) => defaults.TryGetValue(key, out var value) ? value : null;

    /// <summary>The service's update listener: registering the first one starts the periodic re-read.</summary>
    public event EventHandler<ConfigUpdateEventArgs> OnConfigUpdate
    {
        add
        {
            bool first = onConfigUpdate == null;
            onConfigUpdate += value;
            if (first) _ = TNTaskPump.Instance.Run(() => ListenForUpdates(++listenerGeneration));
        }
        remove
        {
            onConfigUpdate -= value;
            if (onConfigUpdate == null) listenerGeneration++;
        }
    }

    async Task ListenForUpdates(int generation)
    {
        while (true)
        {
            await TNTaskPump.Instance.Delay(UpdateIntervalSeconds);
            if (generation != listenerGeneration) return;
            var document = await ReadAsync();
            if (generation != listenerGeneration) return;
            if (document == null)
            {
                onConfigUpdate?.Invoke(this, new ConfigUpdateEventArgs([], "FetchFailed"));
                continue;
            }
            var changed = ChangedKeys(active, document);
            if (changed.Count == 0) continue;
            fetched = document;
            onConfigUpdate?.Invoke(this, new ConfigUpdateEventArgs(changed, null));
        }
    }

    static List<string> ChangedKeys(Dictionary<string, JsonElement> before, Dictionary<string, JsonElement> after) =>
        after.Where(v => !before.TryGetValue(v.Key, out var old) || old.GetRawText() != v.Value.GetRawText()).Select(v => v.Key)
            .Concat(before.Keys.Where(k => !after.ContainsKey(k)))
            .Order(StringComparer.Ordinal).ToList();

    /// <summary>The document's values, or null (with one log line) when the address is refused or the read fails.</summary>
    async Task<Dictionary<string, JsonElement>?> ReadAsync()
    {
        if (address.Length == 0)
        {
            log.Info("no remote configuration address is set; the built-in values stay");
            return null;
        }
        var source = Classify(address);
        if (source == null)
        {
            log.Warning($"remote configuration address '{address}' refused: only https, http on this machine or a file path");
            return null;
        }
        try
        {
            var text = await Task.Run(() => source.FilePath != null ? ReadFileAsync(source.FilePath) : ReadWebAsync(source.Web!));
            using var json = JsonDocument.Parse(text);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warning($"remote configuration at {address} is not a JSON object; ignored");
                return null;
            }
            return json.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or HttpRequestException or TaskCanceledException or JsonException or InvalidDataException)
        {
            log.Warning($"remote configuration could not be read from {address}: {e.Message}");
            return null;
        }
    }

    /// <summary>A usable source: a web address or a file path (kept as text, so '#' or '%' in a file name stay as they are).</summary>
    public sealed record Location(Uri? Web, string? FilePath);

    /// <summary>The address as a usable source: https, http on a loopback host, or a file; null for anything else.</summary>
    public static Location? Classify(string address)
    {
        if (address.Contains('\0')) return null;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && !Path.IsPathRooted(address))
        {
            if (uri.IsFile) return new Location(null, uri.LocalPath);
            if (WebAddress.IsSecureOrLocal(uri)) return new Location(uri, null);
            return null;
        }
        return address.Contains("://", StringComparison.Ordinal) ? null : new Location(null, Path.GetFullPath(address));
    }

    static async Task<string> ReadFileAsync(string path)
    {
        var info = new FileInfo(path);
        if (info.Exists && info.Length > MaxDocumentBytes) throw new InvalidDataException($"{path} is larger than {MaxDocumentBytes} bytes");
        return await File.ReadAllTextAsync(path);
    }

    static async Task<string> ReadWebAsync(Uri uri)
    {
        // No redirects: an address on this machine must not hand the read on to another host.
        using var handler = new HttpClientHandler { AllowAutoRedirect = false };
        using var client = new HttpClient(handler) { Timeout = FetchTimeout, MaxResponseContentBufferSize = MaxDocumentBytes };
        using var response = await client.GetAsync(uri);
        if (!response.IsSuccessStatusCode) throw new HttpRequestException($"status {(int)response.StatusCode}");
        return await response.Content.ReadAsStringAsync();
    }
}
