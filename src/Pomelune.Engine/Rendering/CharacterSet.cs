using System.Globalization;

namespace Pomelune.Engine;

/// <summary>
/// The characters a font has, as sorted ranges of codepoints. Parsed from fontconfig's charset
/// notation: hexadecimal codepoints and ranges separated by spaces ("20-7e a0 ac00-d7a3").
/// </summary>
public sealed class CharacterSet
{
    readonly (int First, int Last)[] ranges;

    /// <summary>A set of the inclusive codepoint <paramref name="ranges"/>, in any order; ranges whose end is before their start are dropped.</summary>
    public CharacterSet(IEnumerable<(int First, int Last)> ranges)
    {
        this.ranges = ranges.Where(r => r.Last >= r.First).OrderBy(r => r.First).ToArray();
    }

    /// <summary>Parses fontconfig's notation; malformed parts are skipped.</summary>
    public static CharacterSet Parse(string text)
    {
        var list = new List<(int, int)>();
        foreach (var part in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var dash = part.IndexOf('-');
            var first = dash < 0 ? part : part[..dash];
            var last = dash < 0 ? part : part[(dash + 1)..];
            if (int.TryParse(first, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var a)
                && int.TryParse(last, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var b))
            {
                list.Add((a, b));
            }
        }
        return new CharacterSet(list);
    }

    /// <summary>True when <paramref name="codepoint"/> falls in one of the ranges.</summary>
    public bool Contains(int codepoint)
    {
        int lo = 0, hi = ranges.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (codepoint < ranges[mid].First) hi = mid - 1;
            else if (codepoint > ranges[mid].Last) lo = mid + 1;
            else return true;
        }
        return false;
    }
}
