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
    // Below the title, clear of the clouds: the bottom strip of the splash is open sky.
    static readonly Vector2 BarPosition = new(0, -606);
    static readonly Vector2 BarSize = new(440, 30);

    public static void Build(Scene scene)
    {
        var node = UiKit.Stretch(scene.Root, "Splash");
        var art = UiKit.Picture(node, InterfaceArt.Splash, Color.FromBytes(255, 236, 228), raycast: true);
        if (art.Sprite != null) art.Color = Color.White;

        var track = UiKit.Place(node, "ProgressTrack", BarPosition, BarSize);
        UiKit.Picture(track, "ui_bar_bg", Color.White);
        track.SetActive(false);

        var progress = UiKit.Picture(UiKit.Place(node, "Progress", BarPosition, BarSize), "ui_bar_progress", UiKit.Tone("pink"));
        // Sliced, so the fill keeps its rounded ends as it grows.
        progress.Type = ImageType.Sliced;
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillOrigin = FillOrigin.Left;
        progress.FillAmount = 0;
        progress.Node.SetActive(false);

        // Ink letters outlined in white, so the percentage reads on any part of the splash.
        var loading = UiKit.TextAt(node, "TextLoading", "", 28, new Vector2(0, -572), new Vector2(440, 40));
        loading.Bold = true;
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
