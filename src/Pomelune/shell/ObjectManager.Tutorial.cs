using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The first-run walk-through's step driver. The popup reports the page whose next button was
/// pressed; the driver does that step's real work on the room, the character screen, the game
/// menu and game 0, and decides when the next page shows. Four steps change screens under the
/// covering transition (1, 28, 33, 36); every other step shows the next page at once and then
/// does its work on it.
/// </summary>
public sealed partial class ObjectManager
{
    /// <summary>Steps that open a character category, and the tab each opens.</summary>
    public readonly int[] m_tutorialCharacterIndex1 = [3, 5, 7, 9, 11, 13, 15, 17, 19];
    public readonly int[] m_tutorialItemTabIndex = [0, 1, 2, 4, 5, 6, 7, 10, 11];
    /// <summary>Steps that put on the item the previous step pointed at.</summary>
    public readonly int[] m_tutorialCharacterIndex2 = [4, 6, 8, 10, 12, 14, 16, 18, 20];
    /// <summary>Steps that scroll the tab strip, and the strip's x (reference pixels) at each.</summary>
    public readonly int[] m_tutorialTabListMoveIndex = [12, 14, 16, 18];
    public readonly float[] m_tutorialTabListMovePos = [-125, -250, -625, -750];

    /// <summary>Seconds the character screen's list takes to fill after a tab opens, before the pointer moves to its first item.</summary>
    public const float ItemPointerDelay = 0.1f;

    /// <summary>The open walk-through, or null when it is closed or finished.</summary>
    PopupFirstTutorial? Tutorial =>
        m_popupFirstTutorial is PopupFirstTutorial { IsFinished: false } popup && popup.IsAlive() ? popup : null;

    static CharacterMaker? CharacterScreen => MakerController.Instance?.CharacterScreen;

    static DecoMaker? RoomScreen => MakerController.Instance?.Deco;

    partial void OnTutorialStep(int index)
    {
        if (Tutorial is not { } tutorial) return;
        if (index == 0)
        {
            Game.Log.Info("tutorial start");
            Analytics.LogEvent("af_tutorial_start", ("tutorial", "start"));
        }
        switch (index)
        {
            case 1:
                tutorial.CloseTutorial();
                Switch(() =>
                {
                    ShowMakerScreen(character: true);
                    Tutorial?.OpenTutorial();
                }, null);
                return;
            case 28:
                tutorial.CloseTutorial();
                ToRoomWithCharacter();
                return;
            case 33:
                tutorial.CloseTutorial();
                Switch(() =>
                {
                    ShowMakerScreen(character: false);
                    ShowMenuPanel();
                    Tutorial?.OpenTutorial();
                    Tutorial?.SetGameImage(PanelGame.Instance?.HolderOf(0)?.m_spriteGame);
                }, null);
                return;
            case 36:
                tutorial.CloseTutorial();
                PopupController.Hide(PopupController.Instance?.m_popupTutorial);
                Switch(PlayFirstGame, null);
                return;
        }
        tutorial.OpenTutorial();
        DoStep(index, tutorial);
    }

    /// <summary>The work of a step that stays on its screen; the new page is already shown.</summary>
    void DoStep(int index, PopupFirstTutorial tutorial)
    {
        var maker = CharacterScreen;
        switch (index)
        {
            case 20 when maker?.GetSkinColorPanel() is { } skin:
                tutorial.SetSkinColorPanel(skin.WorldPosition, skin, maker);
                break;
            case 21 when maker?.GetSkinColorPanel() is { } skin:
                tutorial.SetSkinCustomColorButton(skin.WorldPosition, skin);
                break;
            case 22 when maker != null:
                tutorial.SetSkinCustomColorPanel(maker.GetSkinCustomImageList());
                break;
            case 23 when maker != null:
                maker.SetDisableCustomColor();
                if (maker.GetHairColorPanel() is { } hairPanel) tutorial.SetHairColorPanel(hairPanel.WorldPosition, hairPanel, maker);
                break;
            case 24 when maker?.GetHairColorPanel() is { } hair:
                tutorial.SetHairCustomColorButton(hair.WorldPosition, hair);
                break;
            case 25 when maker != null:
                tutorial.SetHairCustomColorPanel(maker.GetHairCustomImageList());
                break;
            case 26:
                maker?.SetDisableCustomColor();
                break;
            case 27:
                maker?.SaveCharacter();
                break;
            case 29:
                PlaceCharacter();
                break;
            case 34:
                ShowHowToPlay(tutorial);
                break;
        }
        if (maker == null) return;
        int move = Array.IndexOf(m_tutorialTabListMoveIndex, index);
        if (move >= 0) maker.MoveScrollHContents(m_tutorialTabListMovePos[move]);
        int open = Array.IndexOf(m_tutorialCharacterIndex1, index);
        if (open >= 0)
        {
            maker.SetItemScrollHContents(m_tutorialItemTabIndex[open]);
            RequireHost().Tweens.DelayedCall(ItemPointerDelay, () =>
            {
                if (Tutorial is { } shown && shown.GetTutorialIndex() == index + 1) shown.SetMovingItem(maker.GetSecondItemPos(), maker.GetSecondItemSprite());
            }, target: this);
            return;
        }
        if (Array.IndexOf(m_tutorialCharacterIndex2, index) >= 0) maker.ClickItem();
    }

    /// <summary>
    /// Step 28: confirm the free save, then go to the room and show the saved character on the next
    /// page. When no character could be saved (the paid save popup was open instead), that popup
    /// is put away and the two placing pages are passed, so the walk-through never waits for a
    /// drag of a character that is not there.
    /// </summary>
    void ToRoomWithCharacter()
    {
        CharacterScreen?.PopupSaveClickOk();
        PopupController.Hide(PopupController.Shown(p => p.m_popupSave) != null ? PopupController.Instance!.m_popupSave : null);
        Switch(() =>
        {
            ShowMakerScreen(character: false);
            if (Tutorial is not { } tutorial) return;
            tutorial.OpenTutorial();
            if (RoomScreen?.GetCharacter() is { } character)
            {
                tutorial.SetCharacter(character.Node);
                return;
            }
            Game.Log.Warning("tutorial: no saved character to place; the placing pages are passed");
            tutorial.OpenTutorial();
            tutorial.OpenTutorial();
        }, null);
    }

    /// <summary>Step 29: the saved character goes into the room; its first drag hides the page and its release shows the next one.</summary>
    void PlaceCharacter()
    {
        if (RoomScreen is not { } room) return;
        room.SetCharacterOnBg();
        room.SetDragAction(() => Tutorial?.CloseTutorial(), () =>
        {
            // After a skip the room is the player's own again: a later drag changes nothing.
            if (Tutorial is not { } tutorial) return;
            tutorial.OpenTutorial();
            room.OnHideDecoPage();
        });
    }

    /// <summary>Step 34: game 0's how-to-play popup, whose rank list the new page shows in its spotlight.</summary>
    static void ShowHowToPlay(PopupFirstTutorial tutorial)
    {
        var popup = PopupController.Open<PopupTutorial>(p => p.m_popupTutorial);
        if (popup == null) return;
        var holder = PanelGame.Instance?.HolderOf(0);
        popup.SetTutorial(0, holder?.m_tutorial);
        popup.SetCallback(holder?.m_scores ?? [], () => { });
        if (popup.m_rankList is { } ranks) tutorial.SetRankList(ranks.WorldPosition, ranks);
    }

    /// <summary>
    /// Step 36, under the cover: game 0 starts without the menu. Its end shows the next page once:
    /// the action clears itself from the game, so a replay's result or failure does not move the
    /// walk-through again.
    /// </summary>
    void PlayFirstGame()
    {
        var screen = PanelGame.Enter(0);
        if (screen == null) return;
        screen.SetEndGameAction(() =>
        {
            screen.SetEndGameAction(null);
            Tutorial?.OpenTutorial();
        });
    }
}
