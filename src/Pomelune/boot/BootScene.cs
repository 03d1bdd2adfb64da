using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The boot scene: the splash over the whole canvas, its jingle (a disabled audio source the boot
/// enables), and the loading bar and text, hidden until the last boot step.
/// </summary>
public static class BootScene
{
    public const string Name = "SceneSplash";

    static readonly Color Ink = Color.FromBytes(120, 70, 96);

    public static void Build(Scene scene)
    {
        var node = scene.Root.AddChild("Splash");
        node.Stretch();
        var art = node.AddComponent<Image>();
        art.Sprite = GameArt.Picture(InterfaceArt.Splash);
        art.Color = art.Sprite == null ? Color.FromBytes(255, 236, 228) : Color.White;

        var track = node.AddChild("ProgressTrack");
        track.AnchoredPosition = new Vector2(0, -392);
        track.SizeDelta = new Vector2(488, 36);
        var trackImage = track.AddComponent<Image>();
        trackImage.Sprite = GameArt.Picture("ui_bar_bg");
        trackImage.Type = ImageType.Sliced;
        track.SetActive(false);

        var progress = node.AddChild("Progress").AddComponent<Image>();
        progress.Node.AnchoredPosition = track.AnchoredPosition;
        progress.Node.SizeDelta = track.SizeDelta;
        progress.Sprite = GameArt.Picture("ui_bar_progress");
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillOrigin = FillOrigin.Left;
        progress.FillAmount = 0;
        progress.Node.SetActive(false);

        var loading = node.AddChild("TextLoading").AddComponent<Label>();
        loading.Node.AnchoredPosition = new Vector2(0, -340);
        loading.Node.SizeDelta = new Vector2(488, 56);
        loading.FontSize = 36;
        loading.Bold = true;
        loading.Alignment = TextAnchor.MiddleCenter;
        loading.Color = Ink;
        loading.OutlineColor = Color.White;
        loading.OutlineWidth = 3;
        loading.Node.SetActive(false);

        var jingle = node.AddComponent<AudioSource>();
        jingle.Clip = GameArt.Clip(SoundArt.SplashJingle);
        jingle.PlayOnAwake = true;
        jingle.Enabled = false;

        var splash = node.AddComponent<Splash>();
        splash.m_progress = progress;
        splash.m_progressTrack = track;
        splash.m_textLoading = loading;
    }
}
