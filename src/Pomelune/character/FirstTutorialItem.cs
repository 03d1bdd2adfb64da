using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>What a page of the first-run walk-through points at.</summary>
public enum TutorialTarget
{
    /// <summary>Nothing: the page only talks, and its own next button goes on.</summary>
    None,
    /// <summary>What the step driver put on the page's <see cref="FirstTutorialItem.m_movingItem"/>.</summary>
    MovingItem,
    /// <summary>The room's new-character button.</summary>
    NewCharacter,
    /// <summary>A tab of the character screen's tab strip (<see cref="FirstTutorialItem.m_targetIndex"/>).</summary>
    Tab,
    /// <summary>The character screen's save button.</summary>
    Save,
    /// <summary>The yes button of the open save popup (the free one, else the paid one).</summary>
    SaveYes,
    /// <summary>The room itself, where the placed character is dragged.</summary>
    Room,
    /// <summary>The room's button to the game menu.</summary>
    Games,
    /// <summary>The game menu's button of the first game.</summary>
    FirstGame,
    /// <summary>The play button of the how-to-play popup.</summary>
    Play,
}

/// <summary>
/// One page of the first-run walk-through: a spotlight of four dimming masks around what the page
/// points at (they also hold back taps elsewhere), the pulsing hand on it, a clear tap area over it
/// that moves the walk-through on, the guide with its words, and the movable object the step driver
/// places (a pointer at an item, a palette copy, a character, a rank list). The spotlight follows
/// its target every frame, so it stays right while screens scroll and transitions run.
/// </summary>
public sealed class FirstTutorialItem : Component
{
    const float Margin = 14;
    const float Far = 3000;

    /// <summary>The movable object the step driver places, or null.</summary>
    public Node? m_movingItem;
    /// <summary>The item picture on <see cref="m_movingItem"/>, or null.</summary>
    public Image? m_imageItem;
    public TutorialTarget m_target;
    /// <summary>The tab's place in the strip for <see cref="TutorialTarget.Tab"/>.</summary>
    public int m_targetIndex;
    public Node? m_maskTop, m_maskBottom, m_maskLeft, m_maskRight;
    public Node? m_pointer;
    /// <summary>The hand inside <see cref="m_pointer"/>; it pulses while the page shows.</summary>
    public Node? m_hand;
    /// <summary>The clear button over the target; null on pages that go on by their own next button or by a drag.</summary>
    public Node? m_tapArea;
    /// <summary>The guide with the words; it moves to the half of the screen away from the target.</summary>
    public Node? m_guide;
    /// <summary>A progress tube that grows to full when the page shows (its <see cref="TutorialTube"/> counts the percentage), or null.</summary>
    public Node? m_tube;

    [NotCopied] Node? m_targetNode;

    /// <summary>The screen object a copy on <see cref="m_movingItem"/> stands over, or null; the copy keeps to it while its popup still opens.</summary>
    [NotCopied] public Node? m_follow;

    protected override void OnEnable()
    {
        if (m_hand != null)
        {
            m_hand.KillTweens();
            m_hand.LocalScale = Vector3.One;
            m_hand.ScaleTo(1.18f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        if (m_tube != null)
        {
            m_tube.KillTweens();
            m_tube.LocalScale = new Vector3(0.3f, 1, 1);
            m_tube.ScaleXTo(1, 1.2f).SetEase(Ease.OutCubic).SetDelay(0.3f);
        }
    }

    protected override void LateUpdate()
    {
        if (m_follow is { ActiveInHierarchy: true } source && m_movingItem != null)
        {
            m_movingItem.CanvasPosition = source.CanvasPosition;
            m_movingItem.SetSize(source.CanvasBounds.Size);
        }
        Spotlight(TargetRect());
    }

    /// <summary>The target's rectangle in canvas pixels, or null while there is nothing to point at.</summary>
    Rect? TargetRect()
    {
        if (m_target == TutorialTarget.Room) return new Rect(-350, -260, 700, 680);
        if (m_target == TutorialTarget.MovingItem) return m_movingItem is { ActiveInHierarchy: true } item ? item.CanvasBounds : null;
        if (!(m_targetNode is { ActiveInHierarchy: true })) m_targetNode = FindTarget();
        return m_targetNode is { ActiveInHierarchy: true } node ? node.CanvasBounds : null;
    }

    Node? FindTarget() => m_target switch
    {
        TutorialTarget.NewCharacter => Scene("NewCharacter"),
        TutorialTarget.Tab => TabOf(m_targetIndex),
        TutorialTarget.Save => Scene("ButtonSave"),
        TutorialTarget.SaveYes => (PopupController.Shown(p => p.m_popupSaveFree) ?? PopupController.Shown(p => p.m_popupSave))?.FindDeep("ButtonYes"),
        TutorialTarget.Games => Scene("ButtonGames"),
        TutorialTarget.FirstGame => PanelGameMenu.Instance?.Node.GetComponentsInChildren<GameMenuButton>().FirstOrDefault(b => b.m_gameIndex == 0)?.Node,
        TutorialTarget.Play => PopupController.Shown(p => p.m_popupTutorial)?.FindDeep("ButtonPlay"),
        _ => null,
    };

    static Node? TabOf(int index) =>
        MakerController.Instance?.CharacterScreen?.m_scrollHContents is { } strip && index >= 0 && index < strip.ChildCount ? strip.GetChild(index) : null;

    Node? Scene(string name) => FindActive(RequireHost().Scenes.Active.Root, name);

    static Node? FindActive(Node root, string name)
    {
        foreach (var child in root.Children)
        {
            if (!child.ActiveSelf) continue;
            if (child.Name == name) return child;
            if (FindActive(child, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>Dims everything outside <paramref name="hole"/> (everything when null) and puts the hand and the tap area on it.</summary>
    void Spotlight(Rect? hole)
    {
        var h = hole is { } r ? new Rect(r.X - Margin, r.Y - Margin, r.Width + 2 * Margin, r.Height + 2 * Margin) : new Rect(0, -Far, 0, 0);
        Mask(m_maskTop, -Far, h.Y + h.Height, Far, Far);
        Mask(m_maskBottom, -Far, -Far, Far, h.Y);
        Mask(m_maskLeft, -Far, h.Y, h.X, h.Y + h.Height);
        Mask(m_maskRight, h.X + h.Width, h.Y, Far, h.Y + h.Height);
        var centre = new Vector2(h.X + h.Width / 2, h.Y + h.Height / 2);
        if (m_pointer != null)
        {
            m_pointer.SetActive(hole != null);
            m_pointer.CanvasPosition = centre + new Vector2(MathF.Min(h.Width / 2, 60) * 0.4f, -MathF.Min(h.Height / 2, 60) * 0.4f);
        }
        if (m_tapArea != null)
        {
            m_tapArea.SetActive(hole != null);
            m_tapArea.CanvasPosition = centre;
            m_tapArea.SetSize(new Vector2(h.Width, h.Height));
        }
        // The guide talks from the half of the screen the target is not in; above, it keeps to the top bar, clear of the character.
        if (m_guide != null) m_guide.AnchoredPosition = new Vector2(0, hole == null ? 40 : centre.Y > 0 ? -330 : 500);
    }

    static void Mask(Node? mask, float left, float bottom, float right, float top)
    {
        if (mask == null) return;
        mask.CanvasPosition = new Vector2((left + right) / 2, (bottom + top) / 2);
        mask.SetSize(new Vector2(MathF.Max(0, right - left), MathF.Max(0, top - bottom)));
    }
}
