using System.Diagnostics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune.Bench;

/// <summary>
/// How fast the art draws and how much texture memory it needs: one item sprite in steady state,
/// the whole character catalog on all cores, the textures of the longest character list, a list
/// thumbnail (first and later), and the synthesis of every sound.
/// </summary>
public sealed class ArtBench : IBenchmark
{
    public string Name => "art";

    public void Run()
    {
        var atlas = ItemArt.CreateAtlas();
        string[] room = { "pet_", "pattern_", "interior_", "sticker_", "room_" };
        var character = atlas.GetSprites().Where(s => !room.Any(p => s.Name.StartsWith(p, StringComparison.Ordinal))).ToList();

        var items = character.Where(s => !s.Name.StartsWith("body")).ToList();
        int next = 0;
        double us = Measure.MicrosecondsPerCall(() => items[next++ % items.Count].Source.Render(1f), callsPerBatch: 20, batches: 15);
        Measure.Report("art.item_sprite", us / 1000, "ms");

        var sw = Stopwatch.StartNew();
        Parallel.ForEach(character, s => s.Source.Render(1f));
        sw.Stop();
        Measure.Report("art.character_catalog", sw.Elapsed.TotalSeconds, "s");
        Measure.Report("art.character_catalog_sprites", character.Count, "sprites");

        // The fullest list of the character screen: the category whose sprites take the most texture
        // memory, drawn at reference size, and drawn at the size of a 120-pixel list cell.
        var lists = ItemTable.Categories.Where(c => c.Layer != null)
            .Select(c => atlas.GetSprites().Where(s => s.Name.StartsWith(c.Prefix, StringComparison.Ordinal)).ToList()).ToList();
        long bytes = lists.Max(l => l.Sum(s => (long)s.Width * s.Height * 4));
        Measure.Report("art.character_list_texture_memory", bytes / (1024.0 * 1024.0), "MB");
        long thumbs = lists.Max(l => l.Sum(s =>
        {
            float k = MathF.Min(1f, 120f / Math.Max(s.Width, s.Height));
            return (long)MathF.Round(s.Width * k) * (long)MathF.Round(s.Height * k) * 4;
        }));
        Measure.Report("art.character_list_thumbnail_memory", thumbs / (1024.0 * 1024.0), "MB");
        long all = character.Sum(s => (long)s.Width * s.Height * 4);
        Measure.Report("art.character_catalog_texture_memory", all / (1024.0 * 1024.0), "MB");

        // A list thumbnail: the first one of an item also measures what the item draws; later ones reuse that frame.
        var pants = Enumerable.Range(0, ItemTable.Count("pants_")).Select(n => ItemThumbnail.Of("pants_" + n, Color.White, Color.White, Color.White)!).ToList();
        sw.Restart();
        foreach (var thumbnail in pants) thumbnail.Source.Render(1f);
        sw.Stop();
        Measure.Report("art.item_thumbnail_first", sw.Elapsed.TotalMilliseconds / pants.Count, "ms");
        next = 0;
        us = Measure.MicrosecondsPerCall(() => pants[next++ % pants.Count].Source.Render(1f), callsPerBatch: 20, batches: 15);
        Measure.Report("art.item_thumbnail", us / 1000, "ms");

        sw.Restart();
        Parallel.ForEach(SoundArt.Names, n => SoundArt.Create(n));
        sw.Stop();
        Measure.Report("art.sounds", sw.Elapsed.TotalSeconds, "s");
    }
}
