using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Shows a picture loaded from a web address, with a disk cache and a limit on the downloads in
/// flight across all pictures. The cache file is named after the address's file name (before
/// any "?"), so two addresses ending in the same name share one file. The name is reduced to a
/// plain file name in the cache folder: no address can write anywhere else. A load started
/// while the object is hidden waits until it is shown; hiding it mid-load cancels the load.
/// </summary>
public sealed class TNPicture : Component
{
    /// <summary>What the picture goes into: a UI image or a sprite renderer (both take a sprite).</summary>
    public enum ImageType { UIImage = 0, SpriteRenderer = 1 }

    const float IndicatorTurnsPerSecond = 1f;

    /// <summary>Characters no file name may hold on any desktop system.</summary>
    const string NotInFileNames = "<>:\"/\\|?*";

    static int loadingCount;

    static TNPicture() => Game.OnReset(() => loadingCount = 0);

    /// <summary>An optional busy indicator shown while loading.</summary>
    public Node? indicator;

    /// <summary>The indicator's kind; kind 0 spins.</summary>
    public int indicatorType;

    /// <summary>The most downloads in flight: 5 on a machine with little memory, else 8.</summary>
    public int maxLoading = 8;

    [NotCopied] PixelImage? _texture;
    [NotCopied] Action? _callback;
    [NotCopied] Action? _loadFunction;
    [NotCopied] bool isLoading;
    [NotCopied] bool counted;
    [NotCopied] bool spinning;
    [NotCopied] Routine? loadRoutine;

    /// <summary>Downloads in progress across all pictures.</summary>
    public static int LoadingCount => loadingCount;

    /// <summary>The pixels of the last picture shown, or null.</summary>
    public PixelImage? Texture => _texture;

    public bool IsLoading => isLoading;

    /// <summary>The folder of the cached picture files, inside the data folder.</summary>
    public static string CacheFolder(GameHost host) => GameFiles.PictureCacheFolder(host);

    protected override void Awake() => maxLoading = TNNative.Instance.IsLowMemory() ? 5 : 8;

    /// <summary>Loads the picture at <paramref name="url"/>; <paramref name="callback"/> runs once when the load ends, whatever its outcome. An empty address does nothing.</summary>
    public void SetPicture(ImageType type, string url, Action? callback)
    {
        if (string.IsNullOrEmpty(url)) return;
        _callback = callback;
        if (indicator.IsAlive())
        {
            indicator!.SetActive(true);
            spinning = indicatorType == 0;
        }
        _loadFunction = () => loadRoutine = StartRoutine(coLoad(type, url));
        if (Node.ActiveInHierarchy) _loadFunction();
    }

    /// <summary>Puts <paramref name="sprite"/> into the image at once.</summary>
    public void SetPictureWithSprite(ImageType type, Sprite sprite)
    {
        var target = Node.GetComponent<ISpriteTarget>();
        if (target == null)
        {
            Host?.Log.Warning($"{Node.Path} has no image for a {type} picture");
            return;
        }
        target.Sprite = sprite;
    }

    /// <summary>Ends the load without showing anything: the download slot is given back and the indicator removed.</summary>
    public void CancelLoad()
    {
        StopRoutine(loadRoutine);
        loadRoutine = null;
        isLoading = false;
        ReleaseSlot();
        RemoveIndicator();
    }

    /// <summary>The cache file name for an address: its last path part before any "?", or null when nothing plain is left.</summary>
    public static string? CacheFileName(string url)
    {
        var name = url.Replace("\\", "");
        int query = name.IndexOf('?');
        if (query >= 0) name = name[..query];
        name = name[(name.LastIndexOf('/') + 1)..];
        var chars = name.Select(c => char.IsControl(c) || NotInFileNames.Contains(c) ? '_' : c).ToArray();
        name = new string(chars).Trim();
        if (name.Length == 0 || name.Length > 200 || name.All(c => c == '.')) return null;
        return name;
    }

    protected override void OnEnable()
    {
        if (_loadFunction != null && !isLoading) _loadFunction();
    }

    protected override void OnDisable()
    {
        if (isLoading) CancelLoad();
    }

    protected override void Update()
    {
        if (spinning && indicator.IsAlive()) indicator!.LocalRotation -= 360f * IndicatorTurnsPerSecond * Time.DeltaTime;
    }

    IEnumerator coLoad(ImageType type, string url)
    {
        while (loadingCount >= maxLoading) yield return new WaitForSeconds(0.1f);
        isLoading = true;
        counted = true;
        loadingCount++;

        var host = RequireHost();
        var address = url.Replace("\\", "");
        var name = CacheFileName(address);
        var cachePath = name == null ? null : Path.Combine(CacheFolder(host), name);
        byte[]? bytes = null;
        string? error = null;
        bool fromNetwork = false;
        if (cachePath != null && File.Exists(cachePath))
        {
            try
            {
                bytes = File.ReadAllBytes(cachePath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error = e.Message;
            }
        }
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            error = $"'{address}' is not an http or https address";
        }
        else
        {
            var downloader = host.Services.Get<IPictureDownloader>();
            if (downloader == null)
            {
                error = "no picture downloader";
            }
            else
            {
                var download = downloader.DownloadAsync(uri, CancellationToken.None);
                yield return new WaitUntil(() => download.IsCompleted);
                if (download.IsCompletedSuccessfully) bytes = download.Result;
                else error = download.Exception?.GetBaseException().Message ?? "download cancelled";
                fromNetwork = true;
            }
        }

        if (error != null)
        {
            host.Log.Warning($"picture {address}: {error}");
        }
        else if (host.Services.Get<IPictureDecoder>()?.Decode(bytes!) is not { } image)
        {
            host.Log.Warning($"picture {address}: unsupported file");
        }
        else
        {
            if (fromNetwork && cachePath != null) WriteCache(host, cachePath, bytes!);
            yield return WaitForEndOfFrame.Instance;
            _texture = image;
            var sprite = Sprite.FromPixels(name ?? "picture", image);
            SetPictureWithSprite(type, sprite);
        }
        Finish();
    }

    static void WriteCache(GameHost host, string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            host.Log.Warning($"picture cache {path} could not be written: {e.Message}");
        }
    }

    void Finish()
    {
        RemoveIndicator();
        ReleaseSlot();
        isLoading = false;
        loadRoutine = null;
        _loadFunction = null;
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    void ReleaseSlot()
    {
        if (!counted) return;
        counted = false;
        loadingCount--;
    }

    void RemoveIndicator()
    {
        spinning = false;
        indicator?.Destroy();
        indicator = null;
    }
}
