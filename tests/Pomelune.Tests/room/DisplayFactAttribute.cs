using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>A test that draws through GL; skipped when there is no display (run under xvfb-run).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!OffscreenRenderer.IsDisplayAvailable) Skip = "needs a display for GL (run under xvfb-run)";
    }
}
