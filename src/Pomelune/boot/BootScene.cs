using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The boot scene: the splash over the whole canvas, its jingle (a disabled audio source the boot
/// enables), and the loading bar and text, hidden until the last boot step.
/// </summary>
public static class BootScene
{
    public const string Name = "SceneSplash";

    static readonly Color Backdrop = Color.FromBytes(255, 236, 228);
    static readonly Color Ink = Color.FromBytes(120, 70, 96);
    static readonly Color BarFill = Color.FromBytes(255, 128, 160);
    static readonly Color BarTrack = Color.FromBytes(255, 255, 255, 200);

    public static void Build(Scene scene)
    {
        var node = scene.Root.AddChild("Splash");
        node.Stretch();
        node.AddComponent<Image>().Color = Backdrop;

        var title = node.AddChild("Title").AddComponent<Label>();
        title.Node.AnchoredPosition = new Vector2(0, 120);
        title.Node.SizeDelta = new Vector2(640, 160);
        title.Text = "Pomelune";
        title.FontSize = 112;
        title.Bold = true;
        title.Alignment = TextAnchor.MiddleCenter;
        title.Color = Ink;
        title.OutlineColor = Color.White;
        title.OutlineWidth = 6;

        var track = node.AddChild("ProgressTrack");
        track.AnchoredPosition = new Vector2(0, -440);
        track.SizeDelta = new Vector2(488, 36);
        track.AddComponent<Image>().Color = BarTrack;
        track.SetActive(false);

        var progress = node.AddChild("Progress").AddComponent<Image>();
        progress.Node.AnchoredPosition = track.AnchoredPosition;
        progress.Node.SizeDelta = track.SizeDelta - new Vector2(8, 8);
        progress.Node.SetActive(false);
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillOrigin = FillOrigin.Left;
        progress.FillAmount = 0;
        progress.Color = BarFill;

        var loading = node.AddChild("TextLoading").AddComponent<Label>();
        loading.Node.AnchoredPosition = new Vector2(0, -500);
        loading.Node.SizeDelta = new Vector2(488, 56);
        loading.FontSize = 36;
        loading.Alignment = TextAnchor.MiddleCenter;
        loading.Color = Ink;
        loading.Node.SetActive(false);

        var jingle = node.AddComponent<AudioSource>();
        jingle.PlayOnAwake = true;
        jingle.Enabled = false;

        var splash = node.AddComponent<Splash>();
        splash.m_progress = progress;
        splash.m_progressTrack = track;
        splash.m_textLoading = loading;
    }
}
