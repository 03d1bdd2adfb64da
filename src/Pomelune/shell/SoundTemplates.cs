/*
 * Registers builders for two sound service nodes under keys made from the prefix and the type
 * name. Each builder returns a root carrying the service component with its clips and player
 * already assigned. Playback is not started here; the builders only prepare what the services use.
 */
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The templates of the two sound services, registered under "TNSingleton/{type}": the effect
/// service with every effect clip and its one-shot player, and the music service with its looping
/// player. The music player starts silent, so the first track fades in.
/// </summary>
public static class SoundTemplates
{
    public static void Register()
    {
        TemplateRegistry.Register("TNSingleton/" + nameof(FxManager), BuildFxManager);
        TemplateRegistry.Register("TNSingleton/" + nameof(BgmManager), BuildBgmManager);
    }

    static Node BuildFxManager()
    {
        var node = new Node(nameof(FxManager));
        var fx = node.AddComponent<FxManager>();
        // The one-shot player is a separate node with no parent set here; this field is the link
        // to it.
        fx.m_fxSoundObjc = BuildFxSound();
        // Each string repeats the field's name because the art looks effects up by that name. They
        // are literals, so renaming a field does not change its lookup, and a name the art lacks
        // leaves the field null instead of stopping the build.
        fx.m_reward = ShellArt.Clip("m_reward");
        fx.m_showRank = ShellArt.Clip("m_showRank");
        fx.m_levelUp = ShellArt.Clip("m_levelUp");
        fx.m_getItem = ShellArt.Clip("m_getItem");
        fx.m_shipExplosion = ShellArt.Clip("m_shipExplosion");
        fx.m_gameButton = ShellArt.Clip("m_gameButton");
        fx.m_gameOk = ShellArt.Clip("m_gameOk");
        fx.m_go = ShellArt.Clip("m_go");
        fx.m_ready = ShellArt.Clip("m_ready");
        fx.m_gameFailed = ShellArt.Clip("m_gameFailed");
        fx.m_gameSuccess = ShellArt.Clip("m_gameSuccess");
        fx.m_gameShowScore = ShellArt.Clip("m_gameShowScore");
        fx.m_gameBad = ShellArt.Clip("m_gameBad");
        fx.m_clickButton = ShellArt.Clip("m_clickButton");
        fx.m_freeCoin = ShellArt.Clip("m_freeCoin");
        fx.m_coinStart = ShellArt.Clip("m_coinStart");
        fx.m_takeScreenShot = ShellArt.Clip("m_takeScreenShot");
        fx.m_trash = ShellArt.Clip("m_trash");
        fx.m_popGoal = ShellArt.Clip("m_popGoal");
        fx.m_poison = ShellArt.Clip("m_poison");
        return node;
    }

    static Node BuildFxSound()
    {
        var node = new Node(nameof(FxSound));
        var sound = node.AddComponent<FxSound>();
        sound.m_audioSource = node.AddComponent<AudioSource>();
        return node;
    }

    static Node BuildBgmManager()
    {
        var node = new Node(nameof(BgmManager));
        var source = node.AddComponent<AudioSource>();
        source.Loop = true;
        // Nothing in this builder raises the volume again, so music stays inaudible until other
        // code does.
        source.Volume = 0f;
        var bgm = node.AddComponent<BgmManager>();
        bgm.m_audioSource = source;
        // The track goes into the service's field, not onto the source, which leaves here with no
        // clip set.
        bgm.m_bgm1 = ShellArt.Clip(SoundArt.Music);
        return node;
    }
}
