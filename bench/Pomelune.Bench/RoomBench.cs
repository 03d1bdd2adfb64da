using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune.Bench;

/// <summary>
/// Rooms of 30, 300 and 3,000 placed objects (interior objects on every layer, pets, stickers, and pets sitting
/// on tables) in the game scene built by the real start-up path on the room: the frame that
/// rebuilds the room at the room screen's first update, one frame of dragging an object of the
/// crowded layer (with its depth reorder), and one full save of the room to disk; the depth pass
/// of 3,000 objects beside the quadratic one it replaced. Beside them:
/// the first measure of an item picture's visible area (paid once per picture, on the frame that
/// first places, drags or marks it), and the room's photo drawn off screen at 720 × 1280 from a
/// 540 × 960 window, the first one (every picture drawn at the photo's scale) and a later one.
/// </summary>
public sealed class RoomBench : IBenchmark
{
    const int Objects = 300;
    const int Rounds = 9;
    const int DragFrames = 400;

    public string Name => "room";

    public void Run()
    {
        // The first round pays for the JIT; the median of the rest is reported.
        Headless(30, Rounds);
        Headless(Objects, Rounds);
        Headless(3000, 4);
        DepthPasses(3000);
        VisibleMeasure();
        Photo();
    }

    /// <summary>The rebuild frame, a headless drag frame and one save, for a room of <paramref name="objects"/> objects.</summary>
    static void Headless(int objects, int rounds)
    {
        var rebuild = new List<double>();
        var drag = new List<double>();
        var save = new List<double>();
        for (int round = 0; round < rounds; round++)
        {
            var folder = Path.Combine(Path.GetTempPath(), "pomelune-bench-room-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(folder);
            try
            {
                using (var store = new PreferenceStore(Path.Combine(folder, new HostOptions().StoreFileName), new Logger { WriteToConsole = false }))
                {
                    WriteRoom(store, objects);
                    store.Save();
                }
                using var host = new HeadlessHost(new HostOptions { DataDirectory = folder, LogToConsole = false, LogFileName = null, WindowSize = new Vector2(720, 1280), Seed = 1 });
                GameStartup.Register(host, new LaunchOptions { Open = "room" });
                Game.ConfigDirectory = Path.Combine(folder, "config");
                host.Scenes.LoadScene(GameScene.Name);
                rebuild.Add(RebuildFrameMilliseconds(host));
                host.Step(2);
                var deco = MakerController.Instance?.m_decoMaker ?? throw new InvalidOperationException("the game scene has no room screen");

                drag.Add(DragFrameMicroseconds(host, deco));

                var clock = Stopwatch.StartNew();
                GameData.Instance.SaveMainData();
                save.Add(clock.Elapsed.TotalMilliseconds);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        Measure.Report($"room.rebuild.{objects}", Median(rebuild.Skip(1)), "ms");
        Measure.Report($"room.drag_frame.{objects}", Median(drag.Skip(1)), "us");
        Measure.Report($"room.save.{objects}", Median(save.Skip(1)), "ms");
    }

    /// <summary>
    /// The rebuild's depth pass on one layer of <paramref name="objects"/> objects, beside the
    /// quadratic form it replaced (each child moved before every earlier lower one), which gives the same order.
    /// </summary>
    static void DepthPasses(int objects)
    {
        var random = new Random(5);
        var heights = Enumerable.Range(0, objects).Select(_ => (float)random.Next(-180, 400)).ToArray();
        Node Layer()
        {
            var layer = new Node("Layer");
            foreach (var y in heights) layer.AddChild("Item").AnchoredPosition = new Vector2(0, y);
            return layer;
        }
        double Time(Action<Node> pass)
        {
            var times = new List<double>();
            for (int i = 0; i < 5; i++)
            {
                var layer = Layer();
                var clock = Stopwatch.StartNew();
                pass(layer);
                times.Add(clock.Elapsed.TotalMilliseconds);
            }
            return Median(times.Skip(1));
        }
        Measure.Report($"room.depth_pass.{objects}", Time(DecoMaker.DepthPass), "ms");
        Measure.Report($"room.depth_pass_quadratic.{objects}", Time(layer =>
        {
            for (int p = 0; p < layer.ChildCount; p++)
            {
                for (int q = 0; q < p; q++)
                {
                    var a = layer.GetChild(p);
                    if (a.AnchoredPosition.Y > layer.GetChild(q).AnchoredPosition.Y) a.SiblingIndex = q;
                }
            }
        }), "ms");
    }

    /// <summary>Measures every item picture of the room once, through fresh sprites so none is known yet.</summary>
    static void VisibleMeasure()
    {
        var times = new List<double>();
        var node = new Node("Probe");
        var image = node.AddComponent<Image>();
        foreach (var sprite in Pomelune.Art.ItemArt.CreateAtlas().GetSprites().Where(s => RoomNames.IsPet(s.Name) || RoomNames.IsSticker(s.Name) || RoomNames.IsInterior(s.Name)))
        {
            image.Sprite = new Sprite(sprite.Name, sprite.Width, sprite.Height, sprite.Source);
            node.SetSize(sprite.Size);
            var clock = Stopwatch.StartNew();
            VisiblePicture.CanvasBounds(node);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        Measure.Report("room.visible_measure.median", Median(times.Skip(1)), "ms");
        Measure.Report("room.visible_measure.max", times.Skip(1).Max(), "ms");
    }

    /// <summary>The room of 300 objects photographed off screen; needs a display (xvfb-run).</summary>
    static void Photo()
    {
        if (!OffscreenRenderer.IsDisplayAvailable)
        {
            Console.Error.WriteLine("room.photo: skipped, no display (run under xvfb-run)");
            return;
        }
        var folder = Path.Combine(Path.GetTempPath(), "pomelune-bench-photo-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using (var store = new PreferenceStore(Path.Combine(folder, new HostOptions().StoreFileName), new Logger { WriteToConsole = false }))
            {
                WriteRoom(store);
                store.Save();
            }
            using var renderer = new OffscreenRenderer();
            using var host = new HeadlessHost(new HostOptions { DataDirectory = folder, LogToConsole = false, LogFileName = null, WindowSize = new Vector2(540, 960), Seed = 1 }, renderer);
            GameStartup.Register(host, new LaunchOptions { Open = "room" });
            Game.ConfigDirectory = Path.Combine(folder, "config");
            host.Scenes.LoadScene(GameScene.Name);
            RebuildFrameMilliseconds(host);
            host.Step(30);
            renderer.Capture(host);
            var deco = MakerController.Instance?.m_decoMaker ?? throw new InvalidOperationException("the game scene has no room screen");
            var (width, height) = DecoMaker.PhotoSize(host.Camera);
            var clock = Stopwatch.StartNew();
            renderer.CaptureSubtree(host, deco.m_photoScene!, width, height);
            Measure.Report("room.photo.first", clock.Elapsed.TotalMilliseconds, "ms");
            var again = new List<double>();
            for (int i = 0; i < 5; i++)
            {
                clock.Restart();
                renderer.CaptureSubtree(host, deco.m_photoScene!, width, height);
                again.Add(clock.Elapsed.TotalMilliseconds);
            }
            Measure.Report("room.photo.again", Median(again), "ms");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Steps the game scene until the room stands; the time of the frame that rebuilt it.</summary>
    internal static double RebuildFrameMilliseconds(HeadlessHost host)
    {
        var clock = new Stopwatch();
        for (int frame = 0; frame < 600; frame++)
        {
            clock.Restart();
            host.Step();
            clock.Stop();
            if (MakerController.Instance?.m_decoMaker is { } deco && deco.m_parentsInterior[RoomNames.MainLayer].ChildCount > 0) return clock.Elapsed.TotalMilliseconds;
        }
        throw new InvalidOperationException("the room was not rebuilt");
    }

    /// <summary>Holds the middle object of the main layer and moves it up and down, one pointer move per frame.</summary>
    static double DragFrameMicroseconds(HeadlessHost host, DecoMaker deco)
    {
        var held = Reachable(host, deco.m_parentsInterior[RoomNames.MainLayer]);
        var start = host.ScreenPointOf(held);
        host.PointerDown(start);
        host.Step();
        var clock = new Stopwatch();
        for (int i = 0; i < DragFrames; i++)
        {
            host.PointerMove(start + new Vector2(0, MathF.Sin(i * 0.05f) * 200 - 20));
            if (i == DragFrames / 4) clock.Start();
            host.Step();
        }
        clock.Stop();
        if (deco.m_selectedObject != held || !deco.isDraged) throw new InvalidOperationException("the held object was not dragged");
        host.PointerUp(start);
        host.Step();
        return clock.Elapsed.TotalMicroseconds / (DragFrames - DragFrames / 4 - 1);
    }

    /// <summary>The object nearest the middle of <paramref name="layer"/> that a press at its centre takes (not covered by the hub's buttons or another object).</summary>
    internal static Node Reachable(HeadlessHost host, Node layer)
    {
        var hits = new List<RaycastResult>();
        for (int k = 0; k < layer.ChildCount; k++)
        {
            var child = layer.GetChild((layer.ChildCount / 2 + k) % layer.ChildCount);
            host.Events.RaycastAll(host.ScreenPointOf(child), hits);
            var top = hits.Count > 0 ? hits[0].Node : null;
            hits.Clear();
            if (top == child) return child;
        }
        throw new InvalidOperationException("no object of the layer can be pressed");
    }

    /// <summary>Writes a room of <paramref name="objects"/> objects (a sixth of them tables, most carrying a pet) into the store.</summary>
    internal static void WriteRoom(PreferenceStore store, int objects = Objects)
    {
        var random = new Random(7);
        var main = new List<string>();
        var characters = new List<string>();
        var children = new List<string[]>();
        int placed = 0;
        while (placed < objects)
        {
            var pos = new Vector3(random.Next(-320, 320), random.Next(-180, 400), 0);
            string name = (placed % 6) switch
            {
                0 => "interior_0_" + random.Next(12),
                1 => "interior_1_" + random.Next(12),
                2 => "interior_2_" + random.Next(12),
                3 => "sticker_" + random.Next(24),
                _ => "pet_" + random.Next(35),
            };
            var record = new MainSaveData { name = name, pos = pos, opposite = random.Next(2) == 0 ? 1 : -1 };
            var attached = new List<string>();
            placed++;
            if (name.StartsWith("interior_2_", StringComparison.Ordinal) && placed < objects)
            {
                attached.Add(new MainSaveData { name = "pet_" + random.Next(35), pos = new Vector3(0, 60, 0) }.ToJson());
                placed++;
            }
            main.Add(record.ToJson());
            characters.Add("");
            children.Add(attached.ToArray());
        }
        store.SetString(GameData.MainDataKey, JsonSerializer.Serialize(main));
        store.SetString(GameData.MainCharacterDataKey, JsonSerializer.Serialize(characters));
        store.SetString(GameData.MainChildrenDataKey, JsonSerializer.Serialize(children));
    }

    internal static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
