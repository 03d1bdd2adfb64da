/*
 * Runs the art tools against a temporary folder and checks what they write and return. xUnit
 * builds a new instance for each test, so each gets its own folder, which Dispose deletes with its
 * contents.
 */
namespace Pomelune.Art.Tests;

public sealed class ToolTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("pomelune-art-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [Fact]
    public void The_sheet_tool_writes_a_png_of_the_filtered_sprites()
    {
        // The "sheets" folder does not exist yet, so WriteSheet has to create it.
        var path = Path.Combine(dir, "sheets", "pets.png");
        int count = ArtTools.WriteSheet("pet_", path);
        Assert.Equal(ItemTable.Count("pet_"), count);
        var bytes = File.ReadAllBytes(path);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
    }

    [Fact]
    public void The_sheet_tool_reports_a_path_it_cannot_write()
    {
        // A plain file stands where the sheet's folder would have to be, so the write cannot
        // succeed.
        var blocker = Path.Combine(dir, "file");
        File.WriteAllText(blocker, "");
        var log = new StringWriter();
        Assert.Equal(-1, ArtTools.WriteSheet("ui_star", Path.Combine(blocker, "sheet.png"), log));
        Assert.Contains("cannot write", log.ToString());
    }

    [Fact]
    public void The_list_tool_prints_every_name_in_atlas_order()
    {
        var output = new StringWriter();
        int count = ArtTools.ListNames(output);
        // Splitting on \n and trimming \r accepts either platform's line ending.
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();
        Assert.Equal(count, lines.Length);
        Assert.Equal(ArtTools.AllSprites().Select(s => s.Name), lines);
        Assert.Equal("body", lines[0]);
    }

    [Fact]
    public void The_sound_tool_writes_one_wav_per_clip()
    {
        Assert.Equal(SoundArt.Names.Count, ArtTools.WriteSounds(dir));
        // More than 44 bytes means that samples follow the WAV header.
        foreach (var name in SoundArt.Names) Assert.True(new FileInfo(Path.Combine(dir, name + ".wav")).Length > 44, name);
    }
}
