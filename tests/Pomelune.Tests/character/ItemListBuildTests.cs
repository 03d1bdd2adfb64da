using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>
/// A long category's list is made over a few frames: the first rows in the frame of the tap, the
/// rest after it. What the player sees once it is whole must be what a list made at once shows.
/// </summary>
public sealed class ItemListBuildTests
{
    [Fact]
    public void A_long_list_arrives_over_frames_in_number_order_and_switches_on_a_worn_item_beyond_the_first_rows()
    {
        using var game = CharacterScreen.Start();
        game.OpenTab("pants_");
        int whole = game.Items.Count;
        var worn = game.Items[^3];
        Assert.True(game.Items.IndexOf(worn) >= CharacterMaker.FirstButtons);
        game.Tap(worn);
        game.OpenTab("eye_");

        game.OpenTab("pants_", finish: false);
        Assert.True(game.Maker.IsListBuilding);
        Assert.InRange(game.Items.Count, CharacterMaker.FirstButtons, whole - 1);
        Assert.Equal("pants_" + worn.m_index, game.Character.Record!.bottom);

        game.FinishList();
        var numbers = game.Items.Skip(1).Select(i => i.m_index).ToList();
        Assert.Equal(whole, game.Items.Count);
        Assert.Equal(numbers.Order(), numbers);
        Assert.Equal(numbers.Distinct(), numbers);
        var on = Assert.Single(game.Items, i => i.Node.GetComponent<Toggle>()!.IsOn);
        Assert.Equal(worn.m_index, on.m_index);
        Assert.Equal("pants_" + worn.m_index, game.Character.Record!.bottom);
    }

    [Fact]
    public void Opening_another_category_while_a_list_is_being_made_drops_the_rest_of_it()
    {
        using var game = CharacterScreen.Start();
        game.OpenTab("pants_", finish: false);
        Assert.True(game.Maker.IsListBuilding);
        game.OpenTab("hat_");
        for (int i = 0; i < 10; i++) game.Host.Step();
        Assert.All(game.Items.Skip(1), i => Assert.Equal("hat_", i.m_prefix));
        Assert.Equal(game.Items.Count, game.Items.Select(i => i.Node).Distinct().Count());
    }

    [Fact]
    public void A_list_left_half_made_is_finished_on_return_without_dressing_the_fresh_character_in_the_old_ones_item()
    {
        using var game = CharacterScreen.Start();
        var worn = game.Items[^2];
        game.Tap(worn);
        Assert.Equal("eye_" + worn.m_index, game.Character.Record!.eye);
        game.OpenTab("hat_");
        // The first tab reopened and left at once: its list is still being made when the screen hides.
        game.OpenTab("eye_", finish: false);
        game.Controller.ShowPanelToDeco();
        game.Controller.ShowPanelCharacter();
        game.FinishList();

        Assert.All(game.Items.Skip(1), i => Assert.Equal("eye_", i.m_prefix));
        Assert.Contains(game.Items, i => i.m_index == worn.m_index);
        Assert.NotEqual("eye_" + worn.m_index, game.Character.Record!.eye);
        Assert.False(game.Items.Single(i => i.m_index == worn.m_index && i != game.Items[0]).Node.GetComponent<Toggle>()!.IsOn);
    }
}
