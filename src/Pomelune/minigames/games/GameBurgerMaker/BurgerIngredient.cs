using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// One burger part (a bun or an ingredient). It only carries the part's drawn height, which the
/// stacking reads to put the next part on top; it does nothing on its own.
/// </summary>
public sealed class BurgerIngredient : Component
{
    /// <summary>The part's height in reference pixels, its soft underside included.</summary>
    public float m_height;
}
