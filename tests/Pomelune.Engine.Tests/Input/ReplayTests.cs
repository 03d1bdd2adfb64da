/*
 * Checks that a text script parses into input events and that a bound replay hands them to a game
 * host on the right frames. The first test runs five frames and reads the host's input between
 * them; the second gives malformed text to the parser alone, with no host.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Input;

public class ReplayTests
{
    [Fact]
    public void A_script_feeds_its_events_on_their_frames_in_screen_space()
    {
        var script = ReplayScript.Parse("""
            # press the top-left quarter, then type
            3 down 180 320
            2 key-down Escape
            3 up 180 320
            4 text hé llo
            5 key-up Escape
            """);
        var replay = new ReplayInput(script);
        using var host = new HeadlessHostWithInput(replay);
        // The host takes the replay in its constructor, so binding the replay to the host can only
        // come afterwards.
        replay.Bind(host.Host);

        host.Host.RunFrame(1 / 60f);
        // This is frame 2, as frames count from 1. The key-down arrives here although its line in
        // the script follows one for frame 3.
        host.Host.RunFrame(1 / 60f);
        Assert.True(host.Host.Input.GetKeyDown(Key.Escape));
        host.Host.RunFrame(1 / 60f);
        Assert.Equal(new[] { InputEventKind.PointerDown, InputEventKind.PointerUp }, host.Host.Input.Events.Select(e => e.Kind));
        // canvas (180, 320) from the upper left is (-180, 320) from the centre; the window is the canvas size
        Assert.Equal(new Vector2(180, 1280 - 320), host.Host.Input.Events[0].Position);
        host.Host.RunFrame(1 / 60f);
        Assert.Equal("hé llo", host.Host.Input.TypedText);
        host.Host.RunFrame(1 / 60f);
        Assert.True(host.Host.Input.GetKeyUp(Key.Escape));
        Assert.True(replay.Finished);
    }

    [Theory]
    [InlineData("1 down 10", 1)]
    [InlineData("# fine\n\nx down 1 2", 3)]
    [InlineData("1 hop 1 2", 1)]
    [InlineData("1 up 1 2\n2 key-down Escap", 2)]
    [InlineData("0 down 1 2", 1)]
    [InlineData("1 scroll 1 2 many", 1)]
    public void Bad_lines_are_errors_naming_the_line(string text, int line)
    {
        var e = Assert.Throws<FormatException>(() => ReplayScript.Parse(text));
        Assert.StartsWith($"replay line {line}:", e.Message);
    }

    /// <summary>A plain game host (no scripted input) driven by a replay, sized like the canvas.</summary>
    sealed class HeadlessHostWithInput : IDisposable
    {
        readonly string dir = Path.Combine(Path.GetTempPath(), "pomelune-replay-" + Guid.NewGuid().ToString("N"));

        public HeadlessHostWithInput(IInputSource input) =>
            Host = new GameHost(new HostOptions { DataDirectory = dir, LogToConsole = false, WindowSize = new Vector2(720, 1280) }, input, new NullRenderBackend());

        public GameHost Host { get; }

        public void Dispose()
        {
            Host.Dispose();
            // The delete throws if the directory is missing, so it relies on the host having
            // created it.
            Directory.Delete(dir, true);
        }
    }
}
