/*
 * Checks that when a device and the host's script both queue a key for one frame, the device's key
 * comes first.
 */
namespace Pomelune.Engine.Tests.Hosting;

public class ScriptInputTests
{
    [Fact]
    public void Events_queued_by_code_reach_a_host_with_a_device_after_the_devices_own_in_the_same_frame()
    {
        var device = new ScriptedInput();
        using var host = new GameHost(new HostOptions { LogToConsole = false, LogFileName = null, DataDirectory = Path.Combine(Path.GetTempPath(), "pomelune-script-" + Guid.NewGuid().ToString("N")) }, device, new NullRenderBackend());
        device.Enqueue(InputEvent.KeyDown(Key.A));
        // The keys differ, so the result shows the order as well as the arrival.
        host.Script.Enqueue(InputEvent.KeyDown(Key.Q));

        host.RunFrame(1 / 60f);

        Assert.Equal([Key.A, Key.Q], host.Input.Events.Select(e => e.Key));
    }
}
