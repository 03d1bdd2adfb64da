using Pomelune.Engine;

namespace Pomelune.Tests;

/// <summary>A test that draws through GL and needs a display (run under xvfb-run); skipped with the reason when there is none.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!OffscreenRenderer.IsDisplayAvailable) Skip = "needs a display for GL: DISPLAY is not set or does not answer (run under xvfb-run)";
    }
}
