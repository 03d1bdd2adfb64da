/*
 * Exercises TNPicture's loading path: address to cache name, download, decoding, display on a
 * sprite target, and the shared count of loads in progress. Start registers a fake downloader and
 * a tiny decoder and loads a scene, and NewPicture then adds pictures to that scene, so Start must
 * come first. Loads advance only while the host is stepped, so each test steps before it looks at
 * the callbacks, the target's sprite or LoadingCount.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.foundation;

public class TNPictureTests
{
    /// <summary>
    /// Receives the sprite in place of a real renderer, so a test can read what TNPicture chose to
    /// show.
    /// </summary>
    sealed class Target : Component, ISpriteTarget
    {
        public Sprite? Sprite { get; set; }
    }

    /// <summary>Serves registered addresses; an address without bytes never answers.</summary>
    sealed class FakeWeb : IPictureDownloader
    {
        public readonly Dictionary<string, byte[]> Pages = new();
        public readonly List<string> Asked = new();

        public Task<byte[]> DownloadAsync(Uri address, CancellationToken cancellation)
        {
            Asked.Add(address.ToString());
            // A task that never completes keeps its load pending for the whole test, which is what
            // lets the limit test fill up the download slots.
            return Pages.TryGetValue(address.ToString(), out var bytes) ? Task.FromResult(bytes) : new TaskCompletionSource<byte[]>().Task;
        }
    }

    /// <summary>A "picture file" is two bytes, width and height; a zero width is not a picture.</summary>
    sealed class TinyDecoder : IPictureDecoder
    {
        public PixelImage? Decode(byte[] bytes) => bytes.Length == 2 && bytes[0] > 0 ? new PixelImage(bytes[0], bytes[1]) : null;
    }

    /// <summary>
    /// The caller owns the returned fixture and must dispose it; a tuple cannot be the subject of a
    /// using declaration, hence the extra line in each test.
    /// </summary>
    static (GameFixture game, FakeWeb web) Start()
    {
        var web = new FakeWeb();
        var game = GameFixture.Bare(services: h =>
        {
            h.Services.Register<IPictureDownloader>(web);
            h.Services.Register<IPictureDecoder>(new TinyDecoder());
        });
        game.Host.Scenes.Register("S", _ => { });
        game.Host.Scenes.LoadScene("S");
        return (game, web);
    }

    static TNPicture NewPicture(GameFixture game)
    {
        var node = game.Host.Scenes.Active.Root.AddChild("Picture");
        node.AddComponent<Target>();
        return node.AddComponent<TNPicture>();
    }

    /// <summary>
    /// The name becomes a file in the cache folder, so it must not lead out of it. Only the last
    /// path segment counts, the query is cut off, backslashes vanish, and ':' and '*' turn into
    /// '_'. A segment that is empty or just ".." gives null, meaning no usable name.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example.org/a/b/cat.png", "cat.png")]
    [InlineData("https://cdn.example.org/cat.png?size=2&v=3", "cat.png")]
    [InlineData("https://cdn.example.org/x/..", null)]
    [InlineData("https://cdn.example.org/x/../../../prefs.json", "prefs.json")]
    [InlineData("https://cdn.example.org/..\\..\\evil.png", "....evil.png")]
    [InlineData("https://cdn.example.org/dir/", null)]
    [InlineData("https://cdn.example.org/a:b*c.png", "a_b_c.png")]
    public void Cache_names_are_plain_file_names(string url, string? name) => Assert.Equal(name, TNPicture.CacheFileName(url));

    [Fact]
    public void A_download_is_shown_cached_and_reused_for_the_same_file_name()
    {
        var (game, web) = Start();
        using var _ = game;
        web.Pages["https://one.example.org/pics/cat.png?v=1"] = [4, 3];
        web.Pages["https://two.example.org/cat.png"] = [9, 9];
        int calls = 0;

        var first = NewPicture(game);
        first.SetPicture(TNPicture.ImageType.UIImage, "https://one.example.org/pics/cat.png?v=1", () => calls++);
        Assert.True(game.Host.StepUntil(() => calls == 1));
        Assert.Equal((4, 3), (first.Node.GetComponent<Target>()!.Sprite!.Width, first.Node.GetComponent<Target>()!.Sprite!.Height));
        Assert.True(File.Exists(Path.Combine(TNPicture.CacheFolder(game.Host), "cat.png")));

        var second = NewPicture(game);
        second.SetPicture(TNPicture.ImageType.SpriteRenderer, "https://two.example.org/cat.png", () => calls++);
        Assert.True(game.Host.StepUntil(() => calls == 2));
        // The second address would have served a 9 by 9 picture. Width 4 shows that the cached
        // cat.png was used, because the cache goes by file name and ignores the host and the
        // query.
        Assert.Equal(4, second.Node.GetComponent<Target>()!.Sprite!.Width);
        Assert.Single(web.Asked);
        Assert.Equal(0, TNPicture.LoadingCount);
    }

    [Fact]
    public void No_more_than_the_limit_download_at_once()
    {
        var (game, web) = Start();
        using var _ = game;
        var pictures = Enumerable.Range(0, 10).Select(_ => NewPicture(game)).ToList();
        // No page is registered for these addresses, so a started download stays pending and holds
        // its slot. Ten pictures are enough only while maxLoading is below ten.
        for (int i = 0; i < pictures.Count; i++) pictures[i].SetPicture(TNPicture.ImageType.UIImage, $"https://slow.example.org/{i}.png", null);
        game.Host.StepSeconds(1);

        Assert.Equal(pictures[0].maxLoading, TNPicture.LoadingCount);
        Assert.Equal(pictures[0].maxLoading, web.Asked.Count);

        // Deactivating a loading picture gives its slot back. A waiting picture takes it, so the
        // count returns to the limit while the number of requests grows by one.
        pictures[0].Node.SetActive(false);
        game.Host.StepSeconds(0.5f);
        Assert.Equal(pictures[0].maxLoading, TNPicture.LoadingCount);
        Assert.Equal(pictures[0].maxLoading + 1, web.Asked.Count);
    }

    /// <summary>
    /// The file address has no page in FakeWeb, so a request for it would hang; the callback within
    /// half a second depends on it being turned down. The second address does answer, but with
    /// width zero, which TinyDecoder rejects.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("https://bad.example.org/broken.png")]
    public void A_failed_load_logs_calls_back_once_and_frees_its_slot(string url)
    {
        var (game, web) = Start();
        using var _ = game;
        web.Pages["https://bad.example.org/broken.png"] = [0, 0];
        int calls = 0;
        var picture = NewPicture(game);
        picture.SetPicture(TNPicture.ImageType.UIImage, url, () => calls++);
        game.Host.StepSeconds(0.5f);

        Assert.Equal(1, calls);
        Assert.Equal(0, TNPicture.LoadingCount);
        Assert.Null(picture.Node.GetComponent<Target>()!.Sprite);
        // Bytes that do not decode must stay out of the cache, or later loads of the same file
        // name would pick them up.
        Assert.False(File.Exists(Path.Combine(TNPicture.CacheFolder(game.Host), "broken.png")));
        Assert.True(game.Host.Log.Contains("picture", LogLevel.Warning));
    }
}
