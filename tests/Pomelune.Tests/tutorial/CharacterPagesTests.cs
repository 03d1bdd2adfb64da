/*
 * Checks what pages 11, 12 and 21 do to the character screen behind the walk-through. Each test
 * starts its own TutorialDriver, presses forward with PressUntil, and compares the page's moving
 * item or the dressed character with the live CharacterMaker. Maker and ShownTab look the screen
 * up again at each use, so they need a started driver.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.tutorial;

/// <summary>The walk-through's pages on the character screen: the tabs it opens, the items it points at, the palette copy.</summary>
public class CharacterPagesTests
{
    static CharacterMaker Maker => MakerController.Instance!.CharacterScreen!;

    static string ShownTab() => Maker.m_scrollHContents!.Children.First(t => t.GetComponent<Toggle>()!.IsOn).GetComponent<ToggleItem>()!.m_prefix;

    [Fact]
    public void Page_11_opens_tab_5_and_a_tenth_of_a_second_later_points_at_its_first_item()
    {
        using var tour = TutorialDriver.Start();
        tour.PressUntil(11);
        tour.PressPage();
        Assert.Equal(Maker.m_scrollHContents!.GetChild(5).GetComponent<ToggleItem>()!.m_prefix, ShownTab());
        // PressPage waits before its tap, not after it, so the pointer's delay is still running
        // here.
        var pointer = tour.CurrentPage.m_movingItem!;
        Assert.False(pointer.ActiveInHierarchy);

        tour.Host.StepSeconds(ObjectManager.ItemPointerDelay + 0.05f);
        Assert.True(pointer.ActiveInHierarchy);
        Assert.Equal(Maker.GetSecondItemPos(), pointer.WorldPosition);
        Assert.Same(Maker.GetSecondItemSprite(), tour.CurrentPage.m_imageItem!.Sprite);
    }

    [Fact]
    public void Page_12_scrolls_the_tab_strip_and_puts_on_the_pointed_item()
    {
        using var tour = TutorialDriver.Start();
        tour.PressUntil(12);
        // Read before the press, this prefix names both the category's field and the start of the
        // value expected in it.
        var prefix = ShownTab();
        tour.PressPage();

        Assert.Equal(-125, Maker.m_scrollHContents!.AnchoredPosition.X);
        var field = CharacterCategory.Of(prefix)!.Field;
        Assert.StartsWith(prefix, Maker.m_characterObjc!.Record!.Get(field));
    }

    [Fact]
    public void Tapping_colour_3_on_the_skin_palette_copy_colours_the_character_and_the_copy_has_no_free_colour_button()
    {
        using var tour = TutorialDriver.Start();
        tour.PressUntil(21);
        var copy = tour.CurrentPage.m_movingItem!;
        Assert.Null(copy.FindDeep("ButtonFreeColor"));

        tour.Game.Tap(copy.FindDeep("Colors")!.GetChild(3));
        // Alpha is forced to 1 on the character's side, so its own transparency cannot fail the
        // comparison.
        Assert.Equal(Maker.m_skinInColor[3], Maker.m_characterObjc!.m_imageBody!.Color with { A = 1 });
        Assert.Equal(21, tour.Page);
    }
}
