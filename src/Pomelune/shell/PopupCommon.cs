using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Base of every popup. A popup's content lives under its holder in the registry
/// (<see cref="PopupController"/>), is created fresh each time the holder is switched on and
/// destroyed when it is switched off. On its first update it joins the back-key list and plays its
/// opening sound; <see cref="Close()"/> switches the holder off.
/// </summary>
public class PopupCommon : BackManager
{
    /// <summary>The popup's opening sound; none when null.</summary>
    public AudioClip? m_audioClip;

    /// <summary>The start step: the back-key registration, then the opening sound. Subclasses run it first.</summary>
    protected override void Start()
    {
        base.Start();
        PlayPop();
    }

    public void PlayPop()
    {
        if (m_audioClip != null) FxManager.Instance.PlayFx(m_audioClip, 1, 0);
    }

    /// <summary>Clicks and closes the popup.</summary>
    public void Close() => Close(true);

    /// <summary>Closes the popup, with the click sound only when <paramref name="isSound"/>.</summary>
    public void Close(bool isSound)
    {
        if (isSound) FxManager.Instance.PlayClick();
        if (Node.Parent is { IsSceneRoot: false } holder) holder.SetActive(false);
    }
}
