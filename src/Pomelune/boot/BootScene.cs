using Pomelune.Engine;

namespace Pomelune;

/// <summary>The boot scene: the splash, its jingle, and the hidden loading bar and text.</summary>
public static class BootScene
{
    public const string Name = "SceneSplash";

    public static void Build(Scene scene)
    {
        var splash = scene.Root.AddChild("Splash");
        splash.Stretch();
        splash.AddComponent<AudioSource>().Enabled = false;
        splash.AddComponent<Splash>();
    }
}
