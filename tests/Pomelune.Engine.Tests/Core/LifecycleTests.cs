/*
 * Checks which lifecycle calls components receive, and on which frame, as the host steps. Recorder
 * writes its calls with the frame number into a journal, so one comparison covers order and timing
 * together. Awake and OnEnable run at once when a component becomes active in a scene, Start waits
 * for the next frame, and Destroy takes effect at the end of one. Faulty and AppProbe cover
 * exceptions and the application-wide pause and quit calls.
 */
namespace Pomelune.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>Records every lifecycle step it receives into a shared journal.</summary>
    sealed class Recorder : Component
    {
        public List<string> Journal = new();
        public string Label = "r";
        /// <summary>
        /// Gives label, step and frame, as in r.Start@2. Host is read null-safely, so without a
        /// host nothing follows the @.
        /// </summary>
        void Note(string step) => Journal.Add($"{Label}.{step}@{Host?.Time.FrameCount}");
        protected internal override void Awake() => Note("Awake");
        protected internal override void OnEnable() => Note("OnEnable");
        protected internal override void Start() => Note("Start");
        protected internal override void Update() => Note("Update");
        protected internal override void LateUpdate() => Note("LateUpdate");
        protected internal override void OnDisable() => Note("OnDisable");
        protected internal override void OnDestroy() => Note("OnDestroy");
    }

    [Fact]
    public void Steps_run_in_order_with_first_update_on_the_next_frame_and_destroy_at_frame_end()
    {
        using var host = new HeadlessHost();
        host.Step();
        var node = host.Scenes.Active.Root.AddChild("thing");
        var r = node.AddComponent<Recorder>();
        Assert.Equal(new[] { "r.Awake@1", "r.OnEnable@1" }, r.Journal);

        host.Step();
        Assert.Equal(new[] { "r.Awake@1", "r.OnEnable@1", "r.Start@2", "r.Update@2", "r.LateUpdate@2" }, r.Journal);

        r.Journal.Clear();
        // Destroy only schedules the removal: the node still gets Update and LateUpdate in frame
        // 3, then OnDisable and OnDestroy, and has lost its parent once that frame is over.
        node.Destroy();
        Assert.False(node.IsDestroyed);
        Assert.Empty(r.Journal);
        host.Step();
        Assert.Equal(new[] { "r.Update@3", "r.LateUpdate@3", "r.OnDisable@3", "r.OnDestroy@3" }, r.Journal);
        Assert.True(node.IsDestroyed);
        Assert.Null(node.Parent);
    }

    [Fact]
    public void Inactive_nodes_wait_for_activation_and_disabled_components_for_enabling()
    {
        using var host = new HeadlessHost();
        var parent = host.Scenes.Active.Root.AddChild("parent");
        parent.SetActive(false);
        var r = parent.AddChild("child").AddComponent<Recorder>();
        host.Step();
        Assert.Empty(r.Journal);

        parent.SetActive(true);
        Assert.Equal(new[] { "r.Awake@1", "r.OnEnable@1" }, r.Journal);
        // Disabled before its first frame, so Start is still owed and must wait through frames 2
        // and 3.
        r.Enabled = false;
        host.Step(2);
        Assert.Equal(new[] { "r.Awake@1", "r.OnEnable@1", "r.OnDisable@1" }, r.Journal);

        r.Enabled = true;
        host.Step();
        // Index 3 is taken by the OnEnable from re-enabling; Start at index 4 shows that Awake did
        // not run again.
        Assert.Equal("r.Start@4", r.Journal[4]);
        Assert.Equal("r.Update@4", r.Journal[5]);
    }

    [Fact]
    public void Templates_never_run_and_immediate_destroy_runs_the_steps_at_once()
    {
        using var host = new HeadlessHost();
        // A node made without a parent belongs to no scene, so it is inactive and its components
        // get no calls until SetParent attaches it.
        var template = new Node("template");
        var r = template.AddComponent<Recorder>();
        Assert.False(template.ActiveInHierarchy);
        host.Step();
        Assert.Empty(r.Journal);

        template.SetParent(host.Scenes.Active.Root);
        template.DestroyImmediate();
        // No frame passes between attaching and destroying, so Start and Update are absent.
        Assert.Equal(new[] { "r.Awake@1", "r.OnEnable@1", "r.OnDisable@1", "r.OnDestroy@1" }, r.Journal);
    }

    sealed class Faulty : Component
    {
        public int Updates;
        protected internal override void Update()
        {
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_throwing_component_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        var faulty = host.Scenes.Active.Root.AddChild("panel").AddChild("bad").AddComponent<Faulty>();
        var healthy = host.Scenes.Active.Root.AddChild("good").AddComponent<Recorder>();
        host.Step(3);
        // Three updates in three frames: throwing does not disable the component.
        Assert.Equal(3, faulty.Updates);
        Assert.Contains("r.LateUpdate@3", healthy.Journal);
        Assert.True(host.Log.Contains("Empty/panel/bad", LogLevel.Error));
        Assert.True(host.Log.Contains("boom", LogLevel.Error));
    }

    [Fact]
    public void Pause_and_quit_reach_active_components_once()
    {
        using var host = new HeadlessHost();
        var pauses = new List<bool>();
        var quits = 0;
        var probe = host.Scenes.Active.Root.AddChild("probe").AddComponent<AppProbe>();
        probe.Paused = pauses.Add;
        probe.Quit = () => quits++;
        // The repeated pause and the repeated quit change nothing, so they must not reach the
        // probe again.
        host.SetApplicationPaused(true);
        host.SetApplicationPaused(true);
        host.SetApplicationPaused(false);
        host.Quit();
        host.Quit();
        Assert.Equal(new[] { true, false }, pauses);
        Assert.Equal(1, quits);
        Assert.True(host.QuitRequested);
    }

    sealed class AppProbe : Component
    {
        /// <summary>
        /// The handlers default to empty ones, because AddComponent creates the probe before a test
        /// can assign its own.
        /// </summary>
        public Action<bool> Paused = _ => { };
        public Action Quit = () => { };
        protected internal override void OnApplicationPause(bool paused) => Paused(paused);
        protected internal override void OnApplicationQuit() => Quit();
    }
}
