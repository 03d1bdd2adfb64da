using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The shell's part of the start-up path, run once per host after the game is set up: the
/// templates of the sound services and of the shell's popups, the <c>--open</c> targets, and the
/// game scene with its hub in place of the bare scene.
/// </summary>
public static class ShellStartup
{
    /// <summary>Registers the shell; <paramref name="openTarget"/> is the name given to <c>--open</c>, or null.</summary>
    public static void Configure(GameHost host, string? openTarget)
    {
        SoundTemplates.Register();
        ShellPopups.Register();
        OpenTargets.RegisterShellTargets();
        OpenTargets.Request(openTarget);
        host.Scenes.Register(GameScene.Name, HubLayout.Build);
    }
}
