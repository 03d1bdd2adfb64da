namespace Pomelune.Engine;

/// <summary>Lays the node's children out in a column, top to bottom (see <see cref="StackLayout"/>).</summary>
public sealed class VerticalStack : StackLayout
{
    public VerticalStack() : base(vertical: true)
    {
    }
}
