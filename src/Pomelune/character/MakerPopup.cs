using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The common part of the maker's popups: closing switches the holder off, which destroys
/// this content, so every opening starts fresh. Stands where the shell's popup base goes.
/// </summary>
public abstract class MakerPopup : Component
{
    /// <summary>Closes the popup with the click sound.</summary>
    public void Close() => Close(true);

    /// <summary>Closes the popup; the click sounds only when <paramref name="isSound"/>.</summary>
    public void Close(bool isSound)
    {
        if (isSound) MakerShell.PlayClick();
        var holder = Node.Parent;
        if (holder != null && !holder.IsSceneRoot) holder.SetActive(false);
    }
}
