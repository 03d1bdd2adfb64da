namespace Pomelune.Engine;

/// <summary>Lays the node's children out in a row, left to right (see <see cref="StackLayout"/>).</summary>
public sealed class HorizontalStack : StackLayout
{
    /// <summary>A row with no spacing whose children keep their own sizes.</summary>
    public HorizontalStack() : base(vertical: false)
    {
    }
}
