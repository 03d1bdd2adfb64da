using System.Diagnostics;

namespace Pomelune.Engine;

/// <summary>A font file found on the system and the characters it has.</summary>
public sealed record FontFile(string Path, CharacterSet Coverage);

/// <summary>Finds the installed font that best matches a fontconfig pattern.</summary>
public interface IFontLocator
{
    /// <summary>The best match, or null when no font can be found at all.</summary>
    FontFile? Find(string pattern);
}

/// <summary>
/// Asks fontconfig through <c>fc-match</c>. The program runs directly with an argument list (no
/// shell), and a lookup that hangs is abandoned after a few seconds. When <c>fc-match</c> is
/// missing, every lookup finds nothing and text falls back to raylib's built-in font.
/// </summary>
public sealed class FontConfigLocator : IFontLocator
{
    const int TimeoutMilliseconds = 3000;

    readonly Func<Logger> log;
    bool unavailable;

    /// <summary>Lines about missing or hanging fontconfig go to the log <paramref name="log"/> returns.</summary>
    public FontConfigLocator(Func<Logger> log) => this.log = log;

    /// <summary>Runs <c>fc-match</c> for <paramref name="pattern"/>; null when it finds no existing file, hangs, or is not installed (then no later lookup runs it).</summary>
    public FontFile? Find(string pattern)
    {
        if (unavailable) return null;
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--format=%{file}\n%{charset}\n");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            _ = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(TimeoutMilliseconds))
            {
                process.Kill();
                log().Warning($"fc-match did not answer for '{pattern}'");
                return null;
            }
            return ParseAnswer(output.Result);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            unavailable = true;
            log().Warning($"fc-match is not available ({e.Message}); text uses the built-in font");
            return null;
        }
    }

    /// <summary>Reads fc-match's two-line answer: the file, then its charset.</summary>
    internal static FontFile? ParseAnswer(string output)
    {
        var lines = output.Split('\n');
        var path = lines[0].Trim();
        if (path.Length == 0 || !File.Exists(path)) return null;
        return new FontFile(path, CharacterSet.Parse(lines.Length > 1 ? lines[1] : ""));
    }

    /// <summary>Escapes a family name for a fontconfig pattern.</summary>
    public static string EscapeFamily(string family)
    {
        var sb = new System.Text.StringBuilder(family.Length);
        foreach (var c in family)
        {
            if (c is '\\' or '-' or ':' or ',' or '=') sb.Append('\\');
            sb.Append(c);
        }
        return sb.ToString();
    }
}
