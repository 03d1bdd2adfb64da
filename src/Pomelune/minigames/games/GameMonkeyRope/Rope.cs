using Pomelune.Engine;

namespace Pomelune;

/// <summary>One rope of the monkey rope course: its number tag and the tag's label.</summary>
public sealed class Rope : Component
{
    public Node? m_imageNumber;
    public Label? m_textNumter;
}
