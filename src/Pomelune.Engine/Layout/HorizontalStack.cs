namespace Pomelune.Engine;

/// <summary>Lays the node's children out in a row, left to right (see <see cref="StackLayout"/>).</summary>
public sealed class HorizontalStack : StackLayout
{
    public HorizontalStack() : base(vertical: false)
    {
    }
}
