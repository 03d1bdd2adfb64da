/*
 * Checks how scenes replace one another: by direct load, by asynchronous load, and by a builder
 * that works in stages across frames. Scenes are registered under a name with a builder that fills
 * their root, and nodes are then looked up by paths that begin with the scene's name. An
 * asynchronous load advances only when the host steps, so each step shows one stage of it.
 */
namespace Pomelune.Engine.Tests.Scenes;

public class SceneTests
{
    sealed class Marker : Component
    {
        public bool Destroyed;
        /// <summary>
        /// Leaves a trace that can still be read from the component after its scene is gone.
        /// </summary>
        protected internal override void OnDestroy() => Destroyed = true;
    }

    [Fact]
    public void Loading_replaces_the_scene_and_keeps_persistent_nodes()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("A", s => s.Root.AddChild("fromA").AddComponent<Marker>());
        host.Scenes.Register("B", s => s.Root.AddChild("fromB"));
        host.Scenes.LoadScene("A");
        var fromA = host.Find("A/fromA").GetComponent<Marker>()!;
        var service = host.Scenes.Active.Root.AddChild("service");
        service.AddComponent<Marker>();
        // Moves the node out of scene A to a root of its own, which is why it is found under
        // another path after the load.
        service.DontDestroyOnLoad();

        var op = host.Scenes.LoadSceneAsync("B");
        // The request alone changes nothing; the old scene stays active until the next step.
        Assert.False(op.IsDone);
        Assert.Equal("A", host.Scenes.Active.Name);
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("B", host.Scenes.Active.Name);
        Assert.True(fromA.Destroyed);
        Assert.Same(service, host.Find("DontDestroyOnLoad/service"));
        Assert.True(service.ActiveInHierarchy);
        Assert.NotNull(host.Find("B/fromB"));
    }

    [Fact]
    public void Unknown_scenes_and_failing_builders_are_logged_not_thrown()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("Broken", _ => throw new InvalidOperationException("no scene for you"));
        var unknown = host.Scenes.LoadSceneAsync("Nowhere");
        // With nothing to load, the operation is finished at once, so code waiting on it does not
        // hang.
        Assert.True(unknown.IsDone);
        host.Scenes.LoadScene("Broken");
        // The scene becomes active even though its builder threw, and the exception ends up in the
        // log.
        Assert.Equal("Broken", host.Scenes.Active.Name);
        Assert.True(host.Log.Contains("no scene for you", LogLevel.Error));
        Assert.True(host.Log.Contains("Nowhere", LogLevel.Error));
    }

    [Fact]
    public void A_staged_builder_reports_progress_frame_by_frame_and_nothing_runs_before_activation()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("Old", s => s.Root.AddChild("old"));
        host.Scenes.LoadScene("Old");
        Marker? marker = null;
        host.Scenes.RegisterStaged("Big", Build);
        IEnumerable<float> Build(Scene s)
        {
            s.Root.AddChild("part1");
            yield return 0.5f;
            marker = s.Root.AddChild("part2").AddComponent<Marker>();
            yield return 1f;
        }

        var op = host.Scenes.LoadSceneAsync("Big");
        var seen = new List<(string Active, float Progress)>();
        for (int i = 0; i < 4; i++)
        {
            host.Step();
            seen.Add((host.Scenes.Active.Name, op.Progress));
        }
        // Building fills the first nine tenths of the progress: 0.5 × 0.9 = 0.45, then 1 × 0.9 =
        // 0.9. The third step finds the builder finished and activates the scene, which brings it
        // to 1; the fourth changes nothing.
        Assert.Equal(new[] { ("Old", 0.45f), ("Old", 0.9f), ("Big", 1f), ("Big", 1f) }, seen);
        Assert.True(marker!.Node.ActiveInHierarchy);
        Assert.NotNull(host.Find("Big/part1"));
        Assert.Null(host.Scenes.Find("Old/old"));
    }
}
