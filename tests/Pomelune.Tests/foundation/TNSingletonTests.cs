/*
 * Pins the life cycle of TNSingleton: creation on first access, survival across scenes, removal of
 * duplicates, creation from a template, and a fresh start with each host. The two nested services
 * are separate closed types and so have separate instances; only TemplatedService is given a
 * template. Their value fields act as markers that tell which object is being seen.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.foundation;

public class TNSingletonTests
{
    public sealed class PlainService : TNSingleton<PlainService>
    {
        public int value = 1;
    }

    public sealed class TemplatedService : TNSingleton<TemplatedService>
    {
        public int value = 1;
    }

    [Fact]
    public void IsNull_creates_nothing_and_Touch_creates_one_persistent_object()
    {
        using var game = GameFixture.Bare();
        Assert.True(PlainService.IsNull());
        // Looking in the host as well proves that asking IsNull did not create the object as a
        // side effect.
        Assert.Null(game.Host.FindComponent<PlainService>());

        PlainService.Instance.Touch();

        Assert.False(PlainService.IsNull());
        // Without a template the node takes the type's name and sits under the persistent root.
        var node = game.Host.Find("DontDestroyOnLoad/PlainService");
        Assert.Same(PlainService.Instance, node.GetComponent<PlainService>());
        Assert.Single(game.Host.Scenes.Persistent.Root.Children, n => n.Name == "PlainService");
    }

    [Fact]
    public void The_same_object_survives_a_scene_change()
    {
        using var game = GameFixture.Bare();
        game.Host.Scenes.Register("A", _ => { });
        game.Host.Scenes.Register("B", _ => { });
        game.Host.Scenes.LoadScene("A");
        var first = PlainService.Instance;
        // A value other than the default of 1 would be lost if the scene change replaced the
        // object by a new one.
        first.value = 7;

        game.Host.Scenes.LoadScene("B");
        game.Host.Step();

        Assert.Same(first, PlainService.Instance);
        Assert.Equal(7, PlainService.Instance.value);
        Assert.False(first.Node.IsDestroyed);
    }

    [Fact]
    public void Of_two_objects_in_one_scene_the_first_stays_and_the_second_destroys_itself()
    {
        using var game = GameFixture.Bare();
        // Both objects come from the scene itself, not from Instance. The first one to be added
        // claims the singleton and moves under DontDestroyOnLoad; the second removes its own node.
        game.Host.Scenes.Register("Twice", scene =>
        {
            scene.Root.AddChild("First").AddComponent<PlainService>().value = 1;
            scene.Root.AddChild("Second").AddComponent<PlainService>().value = 2;
        });
        game.Host.Scenes.LoadScene("Twice");
        game.Host.Step();

        Assert.Equal(1, PlainService.Instance.value);
        Assert.Equal("First", PlainService.Instance.Node.Name);
        Assert.Null(game.Host.Scenes.Find("Second"));
        Assert.NotNull(game.Host.Scenes.Find("DontDestroyOnLoad/First"));
    }

    [Fact]
    public void A_registered_template_is_copied_and_a_type_without_one_uses_its_defaults()
    {
        using var game = GameFixture.Bare();
        // The key is the fixed prefix plus the type's name. The factory must be registered before
        // Instance is first read, since that read creates the object.
        TemplateRegistry.Register("TNSingleton/TemplatedService", () =>
        {
            var template = new Node("FromTemplate");
            template.AddComponent<TemplatedService>().value = 42;
            return template;
        });

        Assert.Equal(42, TemplatedService.Instance.value);
        // The copy keeps the template's node name, so code that looks the singleton up by type
        // name would not find it here.
        Assert.Equal("FromTemplate", TemplatedService.Instance.Node.Name);
        Assert.True(TemplatedService.Instance.Node.Scene!.IsPersistent);
        Assert.Equal(1, PlainService.Instance.value);
    }

    [Fact]
    public void A_new_host_starts_without_the_old_instances()
    {
        PlainService old;
        using (var first = GameFixture.Bare())
        {
            // The reference is kept beyond the first host's disposal so that the new instance can
            // be compared with it.
            old = PlainService.Instance;
        }
        using var second = GameFixture.Bare();
        Assert.True(PlainService.IsNull());
        Assert.NotSame(old, PlainService.Instance);
    }
}
