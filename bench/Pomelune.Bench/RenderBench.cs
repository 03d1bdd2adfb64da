/*
 * Compares the engine's rendering with plain raylib drawing of the same content, and times process
 * starts up to the first presented frame. Run plays two roles: without the child variable it is
 * the parent, which starts children, reads their output and then opens its own window for the
 * frame benchmarks. With the variable set it is one of those children, which prints a
 * "first-frame" line and exits the process. The bare loops repeat the sizes, positions, texts and
 * colours of the engine scenes, so a change on one side must be made on the other for the ratios
 * to mean anything.
 */
using System.Diagnostics;
using System.Numerics;
using Pomelune.Engine;
using Raylib_cs;
using Color = Pomelune.Engine.Color;
using Image = Pomelune.Engine.Image;

namespace Pomelune.Bench;

/// <summary>
/// Frame times of the raylib renderer in a real window (run under xvfb-run), each beside a bare
/// raylib loop drawing the same quads or texts, timed in alternating blocks in the same run: 1,000 sprites from 50 pictures,
/// 200 labels, and the time from starting a process to its first presented frame (a small scene,
/// and the whole game beside a bare window).
/// </summary>
public sealed class RenderBench : IBenchmark
{
    const string ChildVariable = "POMELUNE_BENCH_FIRST_FRAME";
    /// <summary>
    /// Each picture is shared by 1000 / 50 = 20 sprites.
    /// </summary>
    const int Sprites = 1000, Pictures = 50, Labels = 200;
    static readonly Vector2 Window = new(540, 960);

    public string Name => "render";

    public void Run()
    {
        // A child gets the argument "render", so Program brings it here and the variable selects
        // its part. Every child method ends with Environment.Exit, so control does not come back
        // to Program.
        switch (Environment.GetEnvironmentVariable(ChildVariable))
        {
            case "1":
                FirstFrameChild();
                return;
            case "bare":
                BareWindowChild();
                return;
            case "game":
                GameChild(warmUp: true);
                return;
            case "game-cold":
                GameChild(warmUp: false);
                return;
        }
        if (!OffscreenRenderer.IsDisplayAvailable)
        {
            Console.Error.WriteLine("render: skipped, no display (run under xvfb-run)");
            return;
        }
        // Both start benchmarks run before InitWindow, so the parent has no window of its own open
        // while its children are timed.
        StartToFirstFrame();
        GameStartToFirstFrame();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)Window.X, (int)Window.Y, "Pomelune bench");
        // Zero removes raylib's frame cap; with a cap the figures would include the wait for the
        // next frame.
        Raylib.SetTargetFPS(0);
        try
        {
            SpritesBench();
            LabelsBench();
            DemoBench();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static double FrameMicros(Action frame) => Measure.MicrosecondsPerCall(frame, callsPerBatch: 10, batches: 15);

    /// <summary>
    /// Both values must be in the same unit; a result above 1 means that the engine's frame took
    /// longer than the bare one.
    /// </summary>
    static void Ratio(string name, double engine, double bare)
    {
        Measure.Report(name, engine / bare, "x");
    }

    /// <summary>The 10th and 90th percentiles of interleaved block times, in milliseconds.</summary>
    static void Spread(string name, (double Median, double Low, double High) timed)
    {
        Measure.Report(name + ".spread_p10", timed.Low / 1000, "ms");
        Measure.Report(name + ".spread_p90", timed.High / 1000, "ms");
    }

    /// <summary>
    /// The caller owns and disposes both objects. The background colour is the one the bare loops
    /// clear to.
    /// </summary>
    static (GameHost Host, RaylibRenderer Renderer) Host()
    {
        var renderer = new RaylibRenderer(new RenderOptions { BackgroundColor = Color.FromBytes(250, 240, 245) });
        var host = new GameHost(new HostOptions { LogToConsole = false, LogFileName = null, WindowSize = Window, DataDirectory = Path.Combine(Path.GetTempPath(), "pomelune-bench") }, null, renderer);
        return (host, renderer);
    }

    static Vector2[] Positions(int count, int seed)
    {
        // A fixed seed gives the same layout in every run. The upper bounds are exclusive, so x
        // runs from -330 to 329 and y from -610 to 609.
        var random = new Random(seed);
        return Enumerable.Range(0, count).Select(_ => new Vector2(random.Next(-330, 330), random.Next(-610, 610))).ToArray();
    }

    /// <summary>One frame (update and render) of the engine's demo scene in a 540 × 960 window.</summary>
    static void DemoBench()
    {
        var (host, renderer) = Host();
        using (host)
        using (renderer)
        {
            Pomelune.Engine.Demo.DemoScene.Register(host);
            host.Scenes.LoadScene(Pomelune.Engine.Demo.DemoScene.Name);
            // The first frame requests the sprites and the loop runs until none is pending, so the
            // timing covers steady frames and not the making of art.
            host.RunFrame(1 / 60f);
            while (renderer.PendingSprites > 0) host.RunFrame(1 / 60f);
            Measure.Report("render.demo_scene_frame", FrameMicros(() => host.RunFrame(1 / 60f)) / 1000, "ms");
        }
    }

    void SpritesBench()
    {
        var at = Positions(Sprites, 1);
        // Red differs for every i, which makes the 50 colours distinct, and all values fit a byte.
        // For i = 3 the colour is (15, 243, 291 % 255 = 36).
        var colours = Enumerable.Range(0, Pictures).Select(i => Color.FromBytes((byte)(i * 5), (byte)(255 - i * 4), (byte)(i * 97 % 255))).ToArray();
        var (host, renderer) = Host();
        using (host)
        using (renderer)
        {
            var sprites = colours.Select((c, i) => new Sprite("s" + i, 40, 40, new FlatPicture(c))).ToArray();
            var root = host.Scenes.Active.Root;
            for (int i = 0; i < Sprites; i++)
            {
                var n = root.AddChild("S" + i);
                n.SetSize(new Vector2(40, 40));
                n.AnchoredPosition = at[i];
                // Neighbouring nodes never share a picture, so drawing them in order changes the
                // picture at every sprite.
                n.AddComponent<Image>().Sprite = sprites[i % Pictures];
            }
            host.RunFrame(1 / 60f);
            while (renderer.PendingSprites > 0) host.RunFrame(1 / 60f);
            // This extra frame starts with no sprite pending, so the statistics read next describe
            // a frame with all pictures ready.
            host.RunFrame(1 / 60f);
            var stats = renderer.LastStats;
            long textureBytes = renderer.TextureBytes;

            float scale = host.Camera.Scale;
            // The same rounding as in FlatPicture, so the bare quads cover as many pixels as the
            // engine's pictures; a scale of 0.75 would give 30.
            int px = (int)MathF.Round(40 * scale);
            var textures = colours.Select(c => Raylib.LoadTextureFromImage(Raylib.GenImageColor(px, px, ToRaylib(c)))).ToArray();
            // Raylib places a quad by its top-left corner, while a node's position is its centre.
            // The canvas has y up, so the corner of a 40-unit square is 20 to the left and 20 up.
            var dest = at.Select(p => Drawing(host.Camera, p + new Vector2(-20, 20))).ToArray();
            var src = new Rectangle(0, 0, px, px);
            // The function chooses the texture for each quad, so one loop serves both bare
            // variants: a new texture for every quad, or a single one that raylib can batch.
            void Bare(Func<int, Texture2D> texture)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Raylib_cs.Color(250, 240, 245, 255));
                for (int i = 0; i < Sprites; i++) Raylib.DrawTexturePro(texture(i), src, new Rectangle(dest[i].X, dest[i].Y, px, px), Vector2.Zero, 0, Raylib_cs.Color.White);
                Raylib.EndDrawing();
            }
            // Results come back in the order of the actions: 0 is the engine, 1 the bare loop with
            // 50 textures, 2 the bare loop with one.
            var timed = Measure.Interleaved([() => host.RunFrame(1 / 60f), () => Bare(i => textures[i % Pictures]), () => Bare(_ => textures[0])]);
            double engine = timed[0].Median, bare = timed[1].Median, bareOne = timed[2].Median;
            // Textures need the window's graphics context, so they are released here, before Run
            // closes the window.
            foreach (var t in textures) Raylib.UnloadTexture(t);

            Measure.Report("render.sprites_1000_from_50_textures", engine / 1000, "ms");
            Measure.Report("render.bare_raylib_1000_quads", bare / 1000, "ms");
            Ratio("render.sprites_1000_ratio_to_bare", engine, bare);
            Measure.Report("render.bare_raylib_1000_quads_one_texture", bareOne / 1000, "ms");
            Ratio("render.sprites_1000_ratio_to_bare_one_texture", engine, bareOne);
            Spread("render.sprites_1000", timed[0]);
            Spread("render.bare_raylib_1000_quads_one_texture", timed[2]);
            Measure.Report("render.sprites_1000_texture_switches", stats.TextureSwitches, "switches");
            Measure.Report("render.sprites_1000_texture_memory", textureBytes / 1048576.0, "MiB");
        }
    }

    void LabelsBench()
    {
        var at = Positions(Labels, 2);
        var (host, renderer) = Host();
        using (host)
        using (renderer)
        {
            var root = host.Scenes.Active.Root;
            for (int i = 0; i < Labels; i++)
            {
                var n = root.AddChild("L" + i);
                n.SetSize(new Vector2(200, 40));
                n.AnchoredPosition = at[i];
                var label = n.AddComponent<Label>();
                // The bare loop below builds the same strings, from "Score 0" to "Score 7363", and
                // repeats the size and colour set here.
                label.Text = "Score " + (i * 37);
                label.FontSize = 28;
                label.Color = Color.FromBytes(80, 50, 110);
            }
            host.RunFrame(1 / 60f);

            var file = new FontConfigLocator(() => Logger.Fallback).Find(FontChain.Pattern(FontChain.LatinFamilies, 'A', false));
            float size = 28 * host.Camera.Scale;
            // Without a font file raylib's built-in font stands in. Null and 0 load raylib's
            // default character set, which holds the letters and digits these texts use. The
            // glyphs are rasterised at the bucket size and drawn at the exact size.
            var font = file == null ? Raylib.GetFontDefault() : Raylib.LoadFontEx(file.Path, FontLibrary.BucketFor(size), null, 0);
            var texts = Enumerable.Range(0, Labels).Select(i => "Score " + (i * 37)).ToArray();
            // The text starts at the left edge of the 200-unit box, 100 left of its centre. Its
            // top lies 14 up, half the font size of 28, which centres the line vertically.
            var pos = at.Select(p => Drawing(host.Camera, p + new Vector2(-100, 14))).ToArray();
            var colour = new Raylib_cs.Color(80, 50, 110, 255);
            var timed = Measure.Interleaved([() => host.RunFrame(1 / 60f), () =>
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Raylib_cs.Color(250, 240, 245, 255));
                for (int i = 0; i < Labels; i++) Raylib.DrawTextEx(font, texts[i], pos[i], size, 0, colour);
                Raylib.EndDrawing();
            }]);
            double engine = timed[0].Median, bare = timed[1].Median;
            // Only a font loaded above is released; the default font belongs to raylib.
            if (file != null) Raylib.UnloadFont(font);

            Measure.Report("render.labels_200", engine / 1000, "ms");
            Measure.Report("render.bare_raylib_drawtextex_200", bare / 1000, "ms");
            Ratio("render.labels_200_ratio_to_bare", engine, bare);
            Spread("render.labels_200", timed[0]);
        }
    }

    // Canvas point to raylib's drawing coordinates (y down).
    static Vector2 Drawing(Camera camera, Vector2 canvas)
    {
        var s = camera.CanvasToScreen(canvas);
        // Screen y counts up from the bottom and raylib's counts down from the top, so with a
        // height of 960 a y of 900 becomes 60.
        return new Vector2(s.X, camera.WindowSize.Y - s.Y);
    }

    static Raylib_cs.Color ToRaylib(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    /// <summary>Starts this benchmark again as a child process that opens the window, builds a small scene and reports its first presented frame.</summary>
    static void StartToFirstFrame()
    {
        var samples = new List<double>();
        for (int run = 0; run < 5; run++)
        {
            // A child that presented nothing yields null and is left out, so the median may rest
            // on fewer than five runs.
            if (FirstFrameSeconds("1") is { } seconds) samples.Add(seconds);
        }
        if (samples.Count == 0)
        {
            Console.Error.WriteLine("render.start_to_first_frame: the child never presented a frame");
            return;
        }
        samples.Sort();
        Measure.Report("render.start_to_first_frame", samples[samples.Count / 2], "s");
    }

    /// <summary>
    /// The whole game started the way a player starts it (boot scene, splash) beside a bare raylib
    /// window that presents one cleared frame, in alternating runs so all meet the same load: a
    /// later start (the start-up profile an earlier start left in the cache folder), a first start
    /// (an empty cache folder), and a start without any warm-up.
    /// </summary>
    static void GameStartToFirstFrame()
    {
        var game = new List<double>();
        var first = new List<double>();
        var bare = new List<double>();
        var cold = new List<double>();
        var kept = Path.Combine(Path.GetTempPath(), "pomelune-bench-cache-" + Guid.NewGuid().ToString("N"));
        // One start, not timed, leaves the profile the later starts use.
        FirstFrameSeconds("game", kept);
        for (int run = 0; run < 7; run++)
        {
            // A new folder for each round makes the first game child in it a first start, while
            // the kept folder serves all rounds.
            var empty = Path.Combine(Path.GetTempPath(), "pomelune-bench-cache-" + Guid.NewGuid().ToString("N"));
            if (FirstFrameSeconds("bare", empty) is { } b) bare.Add(b);
            if (FirstFrameSeconds("game", kept) is { } g) game.Add(g);
            // This must be the first game child to use the empty folder, since a game start can
            // leave its profile there. The bare child before it only opens a raylib window.
            if (FirstFrameSeconds("game", empty) is { } f) first.Add(f);
            if (FirstFrameSeconds("game-cold", empty) is { } c) cold.Add(c);
            DeleteFolder(empty);
        }
        DeleteFolder(kept);
        // These two are required because every ratio divides by the bare median; the other two
        // lists may be empty and are then skipped below.
        if (game.Count == 0 || bare.Count == 0)
        {
            Console.Error.WriteLine("render.game_start_to_first_frame: a child never presented a frame");
            return;
        }
        game.Sort();
        bare.Sort();
        double gameMedian = game[game.Count / 2], bareMedian = bare[bare.Count / 2];
        Measure.Report("render.game_start_to_first_frame", gameMedian, "s");
        Measure.Report("render.bare_window_start_to_first_frame", bareMedian, "s");
        Measure.Report("render.game_start_ratio_to_bare_window", gameMedian / bareMedian, "x");
        Measure.Report("render.game_start_spread_min", game[0], "s");
        Measure.Report("render.game_start_spread_max", game[^1], "s");
        foreach (var (name, samples) in new[] { ("first_start", first), ("without_warm_up", cold) })
        {
            if (samples.Count == 0) continue;
            samples.Sort();
            Measure.Report($"render.game_{name}_to_first_frame", samples[samples.Count / 2], "s");
            Measure.Report($"render.game_{name}_ratio_to_bare_window", samples[samples.Count / 2] / bareMedian, "x");
        }
    }

    static void DeleteFolder(string folder)
    {
        try
        {
            // A folder that is missing, or that fails to delete with an IOException, does not stop
            // the benchmark.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Seconds from starting a child of this benchmark in <paramref name="mode"/> (with <paramref name="cache"/> as its cache folder when given) to its "first-frame" line, or null when it never printed one.</summary>
    static double? FirstFrameSeconds(string mode, string? cache = null)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Under the dotnet launcher the process path is the launcher itself, so the assembly must
        // be its first argument; an app's own executable needs none.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(RenderBench).Assembly.Location);
        start.ArgumentList.Add("render");
        start.Environment[ChildVariable] = mode;
        if (cache != null) start.Environment["XDG_CACHE_HOME"] = cache;
        // The clock starts before the process does, so creating the process and loading the
        // runtime count towards the result.
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        // Error output is read and dropped, because a child blocks once a redirected pipe that
        // nobody reads is full.
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        string? line;
        // ReadLine returns null when the child closes its output, so the loop also ends for a
        // child that fails early.
        while ((line = child.StandardOutput.ReadLine()) != null && line != "first-frame") { }
        watch.Stop();
        // The rest of the output is drained so that the child can finish; the clock has already
        // stopped, so its shutdown is not counted.
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return line == "first-frame" ? watch.Elapsed.TotalSeconds : null;
    }

    /// <summary>A raylib window and one presented frame: the floor under any start.</summary>
    static void BareWindowChild()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)Window.X, (int)Window.Y, "Pomelune bench");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(250, 240, 245, 255));
        Raylib.EndDrawing();
        // EndDrawing has presented the frame by now. The flush sends the line at once, since any
        // delay here would be added to the parent's time.
        Console.WriteLine("first-frame");
        Console.Out.Flush();
        Raylib.CloseWindow();
        Environment.Exit(0);
    }

    /// <summary>
    /// The game as a player starts it, in a fresh data folder, until its first frame is presented;
    /// without <paramref name="warmUp"/> the first frame makes its own art (as the game did before the warm-up).
    /// </summary>
    static void GameChild(bool warmUp)
    {
        var folder = Path.Combine(Path.GetTempPath(), "pomelune-bench-start-" + Guid.NewGuid().ToString("N"));
        var options = new HostOptions { LogToConsole = false, LogFileName = null, DataDirectory = folder, WindowSize = Window };
        // The parent's clock is already running, so the time these two calls take before they
        // return is part of the measured start.
        if (warmUp)
        {
            WindowHost.CheckDisplayEarly();
            GameStartup.WarmUp();
        }
        WindowHost.Run(options, host =>
        {
            GameStartup.Configure(host, new LaunchOptions());
            // The probe hangs under the persistent scene and not the active one, so that it
            // outlasts a scene change during start-up.
            host.Scenes.Persistent.Root.AddChild("FirstFrameProbe").AddComponent<FirstFrameProbe>();
        });
        // Run has returned because the probe called Quit, so the data folder can go; a failure to
        // delete it is ignored.
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
        Environment.Exit(0);
    }

    static void FirstFrameChild()
    {
        var options = new HostOptions { LogToConsole = false, LogFileName = null, DataDirectory = Path.Combine(Path.GetTempPath(), "pomelune-bench") };
        WindowHost.Run(options, host =>
        {
            var root = host.Scenes.Active.Root;
            var panel = root.AddChild("Panel");
            panel.Stretch(40, 40, 40, 40);
            panel.AddComponent<Image>().Color = Color.FromBytes(255, 230, 240);
            for (int i = 0; i < 12; i++)
            {
                var n = root.AddChild("Label" + i);
                n.SetSize(new Vector2(600, 60));
                // The twelve labels go down the canvas from y = 500 to 500 - 11 × 90 = -490.
                n.AnchoredPosition = new Vector2(0, 500 - i * 90);
                var label = n.AddComponent<Label>();
                label.Text = "Pomelune " + i;
                label.FontSize = 40;
                label.Alignment = TextAnchor.MiddleCenter;
            }
            root.AddComponent<FirstFrameProbe>();
        });
        Environment.Exit(0);
    }

    /// <summary>Reports on the second frame's update, once the first frame has been presented, and quits.</summary>
    sealed class FirstFrameProbe : Component
    {
        protected internal override void Update()
        {
            // Update runs before its own frame is drawn, so a line printed in the first frame
            // would stop the clock before anything was on screen.
            if (Time.FrameCount < 2) return;
            Console.WriteLine("first-frame");
            Console.Out.Flush();
            RequireHost().Quit();
        }
    }

    sealed class FlatPicture(Color color) : IPixelSource
    {
        public PixelImage Render(float scale)
        {
            // The 40 matches the sprite size given in SpritesBench. The lower limit of 1 prevents
            // an empty image: at a scale of 0.01 the side rounds to 0 and becomes 1.
            int side = Math.Max(1, (int)MathF.Round(40 * scale));
            var image = new PixelImage(side, side);
            for (int y = 0; y < side; y++)
            {
                for (int x = 0; x < side; x++) image.SetPixel(x, y, color);
            }
            return image;
        }
    }
}
