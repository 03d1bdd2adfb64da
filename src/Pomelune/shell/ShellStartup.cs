using Pomelune.Art;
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
        CharacterStartup.Register();
        RoomStartup.Register();
        OpenTargets.RegisterShellTargets();
        OpenTargets.Request(openTarget);
        host.Scenes.RegisterStaged(GameScene.Name, HubLayout.Build);
        _ = Task.Run(WarmUpSounds);
    }

    /// <summary>
    /// Synthesises the music and the effects on a worker while the splash shows, so the first
    /// click and the first bar of music cost nothing on the frame that needs them. The sound cache
    /// is safe across threads; a failure here is left for the main thread's own request, which
    /// logs it.
    /// </summary>
    static void WarmUpSounds()
    {
        try
        {
            SoundArt.Get(SoundArt.Music);
            foreach (var name in SoundArt.Names) SoundArt.Get(name);
        }
        catch (Exception)
        {
            // the main thread synthesises the clip again when it needs it and reports the failure
        }
    }
}
