using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The decoration room screen. It receives the pointer events of the room area (placed objects
/// have no handlers of their own, so their touches bubble up here), keeps the tabs and item
/// lists, places, drags, flips and deletes objects, and rebuilds the stored room on its first
/// update. Its parts: rebuilding, lists, placing, pointer handling, delete mode, panels, photo,
/// coins and the saved-character list. Every scene reference is optional.
/// </summary>
public sealed partial class DecoMaker : Component, IDecoMaker
{
    /// <summary>Room layers 0, 1 and 2; layer 2 holds characters, pets, hosts and small interior objects.</summary>
    public Node[] m_parentsInterior = [];
    public Node? m_parentDeco;
    public Node? m_parentInitDeco;

    public Node? m_toggleParent;
    public Node? m_parentToggles;
    public Toggle[] m_toggles = [];
    /// <summary>The badge of the new-character button: new items wait in the character screen.</summary>
    public Node? m_buttonNewCharacter;

    public Node? m_panelItem;
    public Node? m_scrollCh;
    public Node? m_scrollContentsCh;
    public Node? m_scrollDeco;
    public Node? m_scrollContentsDeco;

    /// <summary>The item button template: a button with an <see cref="ItemPrice"/>.</summary>
    public Node? m_imageItem;

    /// <summary>Every sprite of the item atlas, taken at the first update.</summary>
    [NotCopied] public List<Sprite> m_sprites = new();

    public Node? m_otherPrefab;
    public Node[] m_textStickers = [];
    public Node? m_characterPrefab;

    public Image? m_imageWall;
    public Image? m_imageBottom;
    public Color[] m_patternColor = [];
    public Sprite? m_spritePatternItem;
    public Sprite? m_spritePatternBg;

    public Node? m_trashArea;

    [NotCopied] public Node? m_selectedObject;
    [NotCopied] public Vector3 prevPos;
    [NotCopied] public bool isDraged;

    [NotCopied] Action? m_beginDragAction;
    [NotCopied] Action? m_endDragAction;

    /// <summary>Sets the one-shot actions run at the next drag start and the next drag end.</summary>
    public void SetDragAction(Action? beginDragAction, Action? endDragAction)
    {
        m_beginDragAction = beginDragAction;
        m_endDragAction = endDragAction;
    }

    protected override void Start()
    {
        m_sprites = ShellArt.ItemAtlas.GetSprites().ToList();
        BuildCharacterList();
        RebuildRoom();
        InitPanels();
    }

    Node MainLayer => m_parentsInterior[RoomNames.MainLayer];

    Vector3 PointerWorld(PointerEventData e) => RequireHost().Camera.ScreenToWorld(e.Position);

    static void Show(Node? node, bool shown)
    {
        if (node.IsAlive()) node!.SetActive(shown);
    }

    static bool IsShown(Node? node) => node.IsAlive() && node!.ActiveSelf;
}
