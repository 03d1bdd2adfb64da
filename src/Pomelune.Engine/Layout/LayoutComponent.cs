namespace Pomelune.Engine;

/// <summary>
/// Base of the layout components (<see cref="LayoutGroup"/>s and <see cref="ContentSizeFitter"/>).
/// Layout runs once per frame in <see cref="LateUpdate"/>, driven by the topmost node of a layout
/// tree so nested layouts are done once and in the right order, or at once through
/// <see cref="Rebuild"/>. See <see cref="LayoutRebuilder"/> for the passes.
/// </summary>
public abstract class LayoutComponent : Component
{
    private protected LayoutComponent()
    {
    }

    /// <summary>
    /// Lays out now the whole layout tree this component belongs to (from its topmost layout
    /// ancestor down), so sizes and positions can be read straight after. Works outside a scene too.
    /// </summary>
    public void Rebuild() => LayoutRebuilder.Rebuild(LayoutRebuilder.RootOf(Node));

    /// <summary>Lays out the tree when this component leads it, once a frame after the updates.</summary>
    protected internal override void LateUpdate()
    {
        if (LayoutRebuilder.Leads(this)) LayoutRebuilder.Rebuild(Node);
    }
}
