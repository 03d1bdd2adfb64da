/*
 * Checks which way the back key leads from the character screen: through the unsaved warning or
 * straight to the room. The deciding state is whether the character differs from what is stored,
 * so one test starts from a new character and the other from a stored one. In both, the exit popup
 * must stay shut.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>The back key on the character screen acts as its Home button: back to the room, asking first for an unsaved character.</summary>
public sealed class BackKeyOnCharacterScreenTests
{
    [Fact]
    public void On_an_unsaved_character_the_back_key_asks_and_leaving_returns_to_the_room()
    {
        using var game = CharacterScreen.Start();
        game.OpenTab("top_");
        game.Tap(game.Item(9));

        game.Game.PressBack();
        game.Host.Step(2);
        Assert.NotNull(GameFixture.Shown(p => p.m_popupWarningSave));
        Assert.Null(GameFixture.Shown(p => p.m_popupExit));

        game.Press(p => p.m_popupWarningSave, "ButtonOk");
        game.Settle();
        Assert.False(game.Controller.m_panelCharacter!.ActiveSelf);
        Assert.True(game.Controller.m_panelDeco!.ActiveSelf);
        Assert.Null(GameFixture.Shown(p => p.m_popupExit));
        // Leaving through the warning discards the character, so the store stays empty.
        Assert.Empty(SavedCharacters.Load());
    }

    [Fact]
    public void On_a_stored_character_left_unchanged_the_back_key_goes_straight_to_the_room_and_a_change_makes_it_ask()
    {
        // The record is written before the first frame, so entry 0 exists when LoadCharacter asks
        // for it.
        using var game = CharacterScreen.Start(before: _ => SavedCharacters.Write([new CharacterSaveData { top = "top_9" }.ToJson()]));
        game.Controller.LoadCharacter(0);
        game.Settle();
        Assert.Equal("top_9", game.Character.Record!.top);

        game.OpenTab("pants_");
        game.Tap(game.Item(3));
        game.Game.PressBack();
        game.Host.Step(2);
        Assert.NotNull(GameFixture.Shown(p => p.m_popupWarningSave));
        game.Press(p => p.m_popupWarningSave, "ButtonStay");

        // The empty button takes the pants off again, which makes the character equal to its
        // stored record: no question this time.
        game.Tap(game.Items[0]);
        game.Game.PressBack();
        game.Host.Step(2);
        game.Settle();
        Assert.Null(GameFixture.Shown(p => p.m_popupWarningSave));
        Assert.Null(GameFixture.Shown(p => p.m_popupExit));
        Assert.False(game.Controller.m_panelCharacter!.ActiveSelf);
    }
}
