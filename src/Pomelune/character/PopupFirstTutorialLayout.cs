/*
 * Turns a list of page descriptions into the walk-through's node tree. Build makes the popup, then
 * BuildPage creates one node per description, with a FirstTutorialItem that holds references to
 * its parts. Tap areas and next buttons call OnButtonNext, which reports the current page's index
 * to the step driver, so the order of the list is a contract with that driver. Targets, copies and
 * colours are unknown at this point; the popup's Set methods fill them in while the walk-through
 * runs.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The first-run walk-through's pages, one per step of the hub's driver: what each page says, what
/// it points at and how it goes on (a tap on the target, its own next button, or a drag in the
/// room). Every page has the same parts: the four masks, the movable object, the pulsing hand,
/// the clear tap area, the guide (the pomelo moon) with its words, and a small Skip button.
/// </summary>
public static class PopupFirstTutorialLayout
{
    /// <summary>How a page goes on.</summary>
    enum Next { Tap, Button, Own, Drag }

    /// <summary>What a page holds on its movable object.</summary>
    enum Holds { Nothing, Item, Copy, Sliders, Character }

    /// <summary>
    /// Button matters only when Next is Button, and its value also decides which page gets the
    /// progress tube. Tab ends up in the item's m_targetIndex.
    /// </summary>
    sealed record Page(string Text, TutorialTarget Target, Next Next, Holds Holds = Holds.Nothing, int Tab = 0, string Button = "Ui_Tutorial_Next");

    /// <summary>
    /// Tabs visited, in order; 3, 8 and 9 get no page. Each entry adds two pages, so changing the
    /// length shifts the index of every later page.
    /// </summary>
    static readonly int[] Tabs = [0, 1, 2, 4, 5, 6, 7, 10, 11];

    /// <summary>
    /// Position in this sequence is the index reported to the driver. Pages 0 to 2 come first, tab
    /// i opens on page 3 + 2i and its item follows on 4 + 2i: the last tab (i = 8) is page 19 and
    /// its item page 20. The final page is 37, so there are 38 pages.
    /// </summary>
    static IEnumerable<Page> Pages()
    {
        yield return new("Ui_Tutorial_Welcome", TutorialTarget.None, Next.Button, Button: "Ui_Tutorial_Start");
        yield return new("Ui_Tutorial_NewCharacter", TutorialTarget.NewCharacter, Next.Tap);
        yield return new("Ui_Tutorial_DressUp", TutorialTarget.None, Next.Button);
        for (int i = 0; i < Tabs.Length; i++)
        {
            yield return new(i == 0 ? "Ui_Tutorial_FirstTab" : "Ui_Tutorial_OpenTab", TutorialTarget.Tab, Next.Tap, Tab: Tabs[i]);
            // The last tab is left out because its item page follows the loop with words of its
            // own.
            if (i < Tabs.Length - 1) yield return new("Ui_Tutorial_PutOn", TutorialTarget.MovingItem, Next.Tap, Holds.Item);
        }
        yield return new("Ui_Tutorial_PutOnLast", TutorialTarget.MovingItem, Next.Tap, Holds.Item);
        yield return new("Ui_Tutorial_SkinPalette", TutorialTarget.MovingItem, Next.Button, Holds.Copy);
        // Own builds neither tap area nor next button: SetCustomColorButton binds OnButtonNext to
        // the copied palette's free-colour button at run time.
        yield return new("Ui_Tutorial_SkinFree", TutorialTarget.MovingItem, Next.Own, Holds.Copy);
        yield return new("Ui_Tutorial_SkinSliders", TutorialTarget.MovingItem, Next.Button, Holds.Sliders);
        yield return new("Ui_Tutorial_HairPalette", TutorialTarget.MovingItem, Next.Button, Holds.Copy);
        yield return new("Ui_Tutorial_HairFree", TutorialTarget.MovingItem, Next.Own, Holds.Copy);
        yield return new("Ui_Tutorial_HairSliders", TutorialTarget.MovingItem, Next.Button, Holds.Sliders);
        yield return new("Ui_Tutorial_Save", TutorialTarget.Save, Next.Tap);
        yield return new("Ui_Tutorial_SaveYes", TutorialTarget.SaveYes, Next.Tap);
        yield return new("Ui_Tutorial_Place", TutorialTarget.MovingItem, Next.Tap, Holds.Character);
        yield return new("Ui_Tutorial_Drag", TutorialTarget.Room, Next.Drag);
        yield return new("Ui_Tutorial_RoomDone", TutorialTarget.None, Next.Button);
        yield return new("Ui_Tutorial_PlayTime", TutorialTarget.None, Next.Button);
        yield return new("Ui_Tutorial_Games", TutorialTarget.Games, Next.Tap);
        yield return new("Ui_Tutorial_FirstGame", TutorialTarget.FirstGame, Next.Tap);
        yield return new("Ui_Tutorial_Ranks", TutorialTarget.MovingItem, Next.Button, Holds.Copy);
        yield return new("Ui_Tutorial_Play", TutorialTarget.Play, Next.Tap);
        yield return new("Ui_Tutorial_Finish", TutorialTarget.None, Next.Button, Button: "Ui_Tutorial_Collect");
    }

    /// <summary>
    /// Adding pages in order makes page i child i, which is how the popup looks them up. They are
    /// all left active here; the popup's Start hides them and shows the current one.
    /// </summary>
    public static Node Build()
    {
        var root = new Node("PopupFirstTutorial");
        root.Stretch();
        var popup = root.AddComponent<PopupFirstTutorial>();
        popup.m_audioClip = ShellArt.PopupOpenSound;
        var pages = UiKit.Stretch(root, "Pages");
        popup.m_parentTutorials = pages;
        int index = 0;
        foreach (var page in Pages()) BuildPage(pages, popup, page, index++);
        return root;
    }

    static void BuildPage(Node pages, PopupFirstTutorial popup, Page step, int index)
    {
        var node = UiKit.Stretch(pages, "Page" + index);
        var item = node.AddComponent<FirstTutorialItem>();
        item.m_target = step.Target;
        item.m_targetIndex = step.Tab;
        item.m_maskTop = Mask(node, "MaskTop");
        item.m_maskBottom = Mask(node, "MaskBottom");
        item.m_maskLeft = Mask(node, "MaskLeft");
        item.m_maskRight = Mask(node, "MaskRight");

        // The fully transparent image gives the button an area to receive taps. Pages that go on
        // in another way leave m_tapArea unset.
        if (step.Next == Next.Tap)
        {
            var tap = UiKit.Place(node, "TapArea", Vector2.Zero, new Vector2(100, 100));
            tap.AddComponent<Image>().Color = Color.White.WithAlpha(0);
            tap.AddComponent<Button>().OnClick.AddListener(popup.OnButtonNext);
            item.m_tapArea = tap;
        }
        if (step.Holds != Holds.Nothing) BuildMovingItem(node, item, step.Holds);

        // The hand hangs off the pointer's centre: 96 by 112 at (40, -50) puts its upper left
        // corner at (-8, 6), almost on the point shown.
        var pointer = UiKit.Place(node, "Pointer", Vector2.Zero, new Vector2(96, 112));
        var hand = UiKit.Decoration(pointer, "Hand", "ui_tutorial_pointer", new Vector2(40, -50), new Vector2(96, 112), Color.White);
        item.m_pointer = pointer;
        item.m_hand = hand.Node;

        item.m_guide = BuildGuide(node, popup, step, item);

        var skip = UiKit.PlaceAt(node, "Skip", new Vector2(0, 0), new Vector2(95, 45), new Vector2(150, 60));
        UiKit.Button(skip, "ButtonSkip", Localization.GetTerm("Ui_Tutorial_Skip"), "grey", Vector2.Zero, new Vector2(150, 60)).OnClick.AddListener(popup.OnSkip);
    }

    static Node Mask(Node page, string name)
    {
        var mask = UiKit.Place(page, name, Vector2.Zero, Vector2.Zero);
        mask.AddComponent<Image>().Color = PopupFrame.Backdrop;
        return mask;
    }

    /// <summary>
    /// Copy has no case: it keeps the bare box, which PlaceCopy later sizes to the copied node.
    /// When the page's target is MovingItem, ShowPage hides this object until a Set method has
    /// filled it.
    /// </summary>
    static void BuildMovingItem(Node page, FirstTutorialItem item, Holds holds)
    {
        var moving = UiKit.Place(page, "MovingItem", Vector2.Zero, new Vector2(130, 130));
        item.m_movingItem = moving;
        switch (holds)
        {
            case Holds.Item:
                var picture = UiKit.Decoration(moving, "ImageItem", "ui_panel_cream", Vector2.Zero, new Vector2(120, 120), Color.White);
                item.m_imageItem = picture;
                break;
            case Holds.Character:
                moving.SetSize(new Vector2(260, 400));
                moving.AnchoredPosition = new Vector2(0, 40);
                UiKit.Picture(moving, "ui_panel_cream", UiKit.Tone("cream"));
                break;
            case Holds.Sliders:
                BuildSliders(moving);
                break;
        }
    }

    /// <summary>The page's own free-colour editor, the character screen's kind: the driver ties its sliders to the character's colours.</summary>
    static void BuildSliders(Node moving)
    {
        // The editor is built on the moving object itself because SetCustomColorPanel looks for
        // the ColorSlider on that node and does nothing if it finds none.
        moving.SetSize(new Vector2(470, 230));
        moving.AnchoredPosition = new Vector2(0, -120);
        CharacterMakerLayout.ColorEditor(moving, null);
    }

    /// <summary>The guide: the pomelo moon beside a speech bubble with the page's words, and the next button under them.</summary>
    static Node BuildGuide(Node page, PopupFirstTutorial popup, Page step, FirstTutorialItem item)
    {
        var guide = UiKit.Place(page, "Guide", new Vector2(0, 330), new Vector2(680, 240));
        UiKit.Decoration(guide, "Mascot", "ui_tutorial_guide", new Vector2(-250, 10), new Vector2(180, 180), UiKit.Tone("yellow"));
        var bubble = UiKit.Decoration(guide, "Bubble", "ui_tutorial_bubble", new Vector2(90, 20), new Vector2(480, 190), Color.White);
        UiKit.Paragraph(bubble.Node, "Text", Localization.GetTerm(step.Text), 30, Vector2.Zero, new Vector2(430, 160));
        if (step.Next == Next.Button)
        {
            UiKit.Button(guide, "ButtonNext", Localization.GetTerm(step.Button), "pink", new Vector2(210, -100), new Vector2(200, 72)).OnClick.AddListener(popup.OnButtonNext);
        }
        // This page has no movable object, so m_imageItem is free to hold the guide's picture,
        // which SetGameImage fills. With Holds.Item it would replace the picture set earlier.
        if (step.Target == TutorialTarget.FirstGame)
        {
            item.m_imageItem = UiKit.Decoration(guide, "GameImage", "ui_panel_cream", new Vector2(-250, -120), new Vector2(120, 90), Color.White);
        }
        if (step.Button == "Ui_Tutorial_Collect") item.m_tube = BuildTube(guide);
        return guide;
    }

    /// <summary>The last page's progress tube: it grows to full while a percentage counts up under it.</summary>
    static Node BuildTube(Node guide)
    {
        // The starting scale of 0.3 matches the "30%" text. The label is a sibling, not a child,
        // so the tube's stretching does not distort it.
        var tube = UiKit.Place(guide, "Tube", new Vector2(-60, -100), new Vector2(160, 30));
        UiKit.Picture(tube, "ui_bar_progress", UiKit.Tone("pink"));
        tube.LocalScale = new Vector3(0.3f, 1, 1);
        var tubeComponent = tube.AddComponent<TutorialTube>();
        var percent = UiKit.TextAt(guide, "TubeText", "30%", 26, new Vector2(60, -100), new Vector2(80, 36));
        percent.Color = UiKit.Ink;
        percent.Bold = true;
        tubeComponent.m_textSize = percent;
        return tube;
    }
}
