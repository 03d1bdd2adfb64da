/*
 * Checks that RequestScreenshot only queues a picture, which the next frame writes as a PNG and
 * reports through ScreenshotWritten, whether or not the write worked.
 */
namespace Pomelune.Engine.Tests.Core;

public class ScreenshotRequestTests
{
    [Fact]
    public void A_requested_screenshot_is_written_at_the_end_of_the_frame_at_window_size()
    {
        using var host = new HeadlessHost();
        // The test does not create the shots folder, so saving has to.
        var path = Path.Combine(host.DataDirectory, "shots", "one.png");
        var written = new List<(string, bool)>();
        host.ScreenshotWritten += (p, ok) => written.Add((p, ok));
        host.RequestScreenshot(path);
        Assert.False(File.Exists(path));
        host.Step();
        var bytes = File.ReadAllBytes(path);
        // Only four of the eight signature bytes are compared. A 4-byte length and a 4-byte type
        // follow the signature, which puts the width at offset 16 and the height at 20.
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
        // IHDR width and height, big-endian, right after the signature and chunk header
        Assert.Equal(720, (bytes[16] << 24) | (bytes[17] << 16) | (bytes[18] << 8) | bytes[19]);
        Assert.Equal(1280, (bytes[20] << 24) | (bytes[21] << 16) | (bytes[22] << 8) | bytes[23]);
        Assert.Equal(new[] { (path, true) }, written);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_logged_and_reported()
    {
        using var host = new HeadlessHost();
        var blocker = Path.Combine(host.DataDirectory, "file");
        // A plain file where the path needs a folder makes the write fail.
        File.WriteAllText(blocker, "not a folder");
        var ok = true;
        host.ScreenshotWritten += (_, result) => ok = result;
        host.RequestScreenshot(Path.Combine(blocker, "shot.png"));
        host.Step();
        Assert.False(ok);
        Assert.True(host.Log.Contains("could not be written", LogLevel.Error));
    }
}
