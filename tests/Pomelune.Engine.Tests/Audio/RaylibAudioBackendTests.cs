/*
 * Checks that opening the Raylib backend with a device opener that reports an error yields a
 * logged, silent backend on which sources still keep time.
 */
using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Audio;

public sealed class RaylibAudioBackendTests
{
    [Fact]
    public void Without_a_device_it_falls_back_to_silence_and_logs_once()
    {
        using var host = new HeadlessHost();
        using var backend = RaylibAudioBackend.Open(host.Time, host.Log, () => "no sound card");
        host.Services.Register(backend);

        Assert.IsType<SilentAudioBackend>(backend);
        Assert.True(backend.IsSilent);
        Assert.Single(host.Log.Recent, e => e.Message.Contains("no sound card"));

        var source = host.Scenes.Active.Root.AddChild("Speaker").AddComponent<AudioSource>();
        source.Clip = new AudioClip("tone", new float[4410]);
        source.Play();
        // 4410 samples at 44.1 kHz last 0.1 s, six frames: still playing after five, ended on the
        // sixth.
        host.Step(5);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    }
}
