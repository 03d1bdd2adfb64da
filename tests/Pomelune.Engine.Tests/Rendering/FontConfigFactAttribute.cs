namespace Pomelune.Engine.Tests.Rendering;

/// <summary>A test that needs fontconfig and at least one installed font; skipped with the reason otherwise.</summary>
public sealed class FontConfigFactAttribute : FactAttribute
{
    public FontConfigFactAttribute()
    {
        if (new FontConfigLocator(() => new Logger { WriteToConsole = false }).Find("sans-serif:charset=41") == null)
        {
            Skip = "needs fontconfig (fc-match) and an installed font";
        }
    }
}
