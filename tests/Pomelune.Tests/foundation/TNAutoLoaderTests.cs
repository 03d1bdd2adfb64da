/*
 * Checks that TNAutoLoader builds its content from a template when its node is switched on and
 * destroys it when switched off. Holder prepares a scene with an inactive loader, and each test
 * then toggles the node and looks at loader.child. The flags in Content show which lifecycle calls
 * have run.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.foundation;

public class TNAutoLoaderTests
{
    sealed class Content : Component
    {
        public bool awoken;
        public bool started;
        public string note = "";

        protected override void Awake() => awoken = true;

        protected override void Start() => started = true;
    }

    static (GameFixture game, Node holder, TNAutoLoader loader) Holder()
    {
        var game = GameFixture.Bare();
        var template = new Node("Popup");
        template.AddComponent<Content>();
        // Size, position and scale are set to values other than the defaults, so the test can see
        // that the loader resets them.
        template.SizeDelta = new Vector2(500, 300);
        template.AnchoredPosition = new Vector2(40, 70);
        template.LocalScale = new Vector3(2, 2, 1);
        game.Host.Scenes.Register("S", scene =>
        {
            var holder = scene.Root.AddChild("Holder");
            // Switched off before the loader is added, so nothing is built until a test switches
            // the node on, by which time the template has been assigned.
            holder.SetActive(false);
            holder.AddComponent<TNAutoLoader>().prefabForLoad = template;
        });
        game.Host.Scenes.LoadScene("S");
        var node = game.Host.Find("Holder");
        return (game, node, node.GetComponent<TNAutoLoader>()!);
    }

    [Fact]
    public void Switching_on_builds_the_content_before_its_first_update()
    {
        var (game, holder, loader) = Holder();
        // Holder hands over a running game, so the caller has to dispose it.
        using var _ = game;
        holder.SetActive(true);

        var content = loader.child!.GetComponent<Content>()!;
        Assert.True(content.awoken);
        // Awake has run during SetActive but Start waits for the first step, which leaves a moment
        // to configure the content.
        Assert.False(content.started);
        Assert.Same(holder, loader.child.Parent);
        Assert.Equal(Vector3.One, loader.child.LocalScale);
        Assert.Equal(Vector3.Zero, loader.child.LocalPosition);
        Assert.Equal(Vector2.Zero, loader.child.SizeDelta);

        game.Host.Step();
        Assert.True(content.started);
    }

    [Fact]
    public void Switching_off_and_on_again_gives_fresh_content()
    {
        var (game, holder, loader) = Holder();
        using var _ = game;
        holder.SetActive(true);
        var old = loader.child!;
        // Marks this instance, so that reused content would show up by its note after the second
        // switch-on.
        old.GetComponent<Content>()!.note = "configured";

        holder.SetActive(false);
        game.Host.Step();
        Assert.True(old.IsDestroyed);
        Assert.Null(loader.child);

        holder.SetActive(true);
        Assert.NotSame(old, loader.child);
        Assert.Equal("", loader.child!.GetComponent<Content>()!.note);
        // One child means that the old content was removed and not merely replaced in the loader's
        // field.
        Assert.Single(holder.Children);
    }
}
