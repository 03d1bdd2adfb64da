using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>A label that shows its own node's x scale as a percentage, so a tube that grows shows a rising figure.</summary>
public sealed class TutorialTube : Component
{
    public Label? m_textSize;
    public float currentSacle = 0.3f;

    protected override void Update()
    {
        var scale = Node.LocalScale.X;
        if (scale == currentSacle) return;
        currentSacle = scale;
        if (m_textSize.IsAlive()) m_textSize!.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)MathF.Ceiling(scale * 100));
    }
}
