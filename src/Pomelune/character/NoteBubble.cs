using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A short message that pops up over a screen or popup and fades away by itself: "look copied",
/// why a pasted code was refused, where an exported picture went. A new message replaces the shown one.
/// </summary>
public sealed class NoteBubble : Component
{
    /// <summary>Seconds a message stays fully shown before it fades.</summary>
    public const float ShowSeconds = 2.2f;

    public Label? m_text;
    public CanvasGroup? m_group;

    /// <summary>The message shown last (kept after it faded, so a test or the log can read it).</summary>
    [NotCopied] public string m_shown = "";

    /// <summary>Shows <paramref name="text"/>: a small pop, a pause, a fade.</summary>
    public void Show(string text)
    {
        m_shown = text;
        if (m_text.IsAlive()) m_text!.Text = text;
        Node.SetActive(true);
        Node.KillTweens();
        Node.LocalScale = new Vector3(0.85f, 0.85f, 1);
        Node.ScaleTo(1, 0.2f).SetEase(Ease.OutBack);
        if (m_group is not { } group || !group.IsAlive()) return;
        group.KillTweens();
        group.Alpha = 1;
        group.FadeTo(0, 0.4f).SetDelay(ShowSeconds).OnComplete(() => Node.SetActive(false));
    }

    /// <summary>True while a message is on screen.</summary>
    public bool IsShown => Node.ActiveSelf;

    /// <summary>Builds a hidden bubble <paramref name="size"/> big at <paramref name="position"/> under <paramref name="parent"/>, drawn over its siblings.</summary>
    public static NoteBubble Build(Node parent, Vector2 position, Vector2 size)
    {
        var node = UiKit.Place(parent, "Note", position, size);
        UiKit.Picture(node, "ui_panel_cream");
        var bubble = node.AddComponent<NoteBubble>();
        bubble.m_group = node.AddComponent<CanvasGroup>();
        // A message never stands between the player's finger and the button under it.
        bubble.m_group.BlocksRaycasts = false;
        bubble.m_text = UiKit.Text(node, "Text", "", 28);
        bubble.m_text.Node.Stretch(22, 14, 22, 14);
        bubble.m_text.ShrinkToFit = true;
        node.SetActive(false);
        return bubble;
    }
}
