using Pomelune.Engine;

namespace Pomelune;

/// <summary>A category tab: its prefix (empty for a tab without a category) and its new-item badge. The room's tabs use it too.</summary>
public sealed class ToggleItem : Component
{
    public string m_prefix = "";
    public Node? m_imageNew;
}
