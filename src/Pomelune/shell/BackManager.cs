using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Base of every screen object the back key knows: the popups (through <see cref="PopupCommon"/>)
/// and the mini-game screens. An entry joins <see cref="m_activeList"/> on its first update and
/// leaves it when destroyed; the hub presses the newest entry's <see cref="m_button"/> when the
/// back key is released (see <see cref="ObjectManager"/>).
/// </summary>
public abstract class BackManager : Component
{
    /// <summary>The live entries, oldest first.</summary>
    public static readonly List<BackManager> m_activeList = new();

    static BackManager() => Game.OnReset(m_activeList.Clear);

    /// <summary>The button the back key presses for this entry: its close, cancel or "no" button.</summary>
    public Button? m_button;

    /// <summary>True for full-screen canvases (the mini-games), false for popups.</summary>
    public bool m_isCanvas;

    /// <summary>The start step; subclasses run it first.</summary>
    protected override void Start() => m_activeList.Add(this);

    protected override void OnDestroy() => m_activeList.Remove(this);
}
