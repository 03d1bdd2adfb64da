namespace Pomelune.Engine;

/// <summary>Lays the node's children out in a column, top to bottom (see <see cref="StackLayout"/>).</summary>
public sealed class VerticalStack : StackLayout
{
    /// <summary>A column with no spacing whose children keep their own sizes.</summary>
    public VerticalStack() : base(vertical: true)
    {
    }
}
