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
    static readonly Vector2 BarPosition = new(0, -392);
    static readonly Vector2 BarSize = new(488, 36);

    public static void Build(Scene scene)
    {
        var node = UiKit.Stretch(scene.Root, "Splash");
        var art = UiKit.Picture(node, InterfaceArt.Splash, Color.FromBytes(255, 236, 228), raycast: true);
        if (art.Sprite != null) art.Color = Color.White;

        var track = UiKit.Place(node, "ProgressTrack", BarPosition, BarSize);
        UiKit.Picture(track, "ui_bar_bg", Color.White);
        track.SetActive(false);

        var progress = UiKit.Picture(UiKit.Place(node, "Progress", BarPosition, BarSize), "ui_bar_progress", UiKit.Tone("pink"));
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillOrigin = FillOrigin.Left;
        progress.FillAmount = 0;
        progress.Node.SetActive(false);

        // Ink letters outlined in white, so the percentage reads on any part of the splash.
        var loading = UiKit.TextAt(node, "TextLoading", "", 36, new Vector2(0, -340), new Vector2(488, 56));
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
