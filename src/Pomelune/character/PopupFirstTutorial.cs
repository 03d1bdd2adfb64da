using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The first-run walk-through: a stack of pages shown one after the other. The popup only shows
/// the pages and reports which page's next button was pressed to the hub's step driver
/// (<see cref="ObjectManager.SetTutorial"/>), which does the real work on the game's screens and
/// decides when the next page comes. Past the last page it finishes once: the achievement, 15000
/// coins through a reward popup, the attribution event. Skip finishes at once without the reward.
/// </summary>
public sealed class PopupFirstTutorial : PopupCommon, IPopupFirstTutorial
{
    public const int RewardCoins = 15000;

    /// <summary>The pages; page i is child i.</summary>
    public Node? m_parentTutorials;
    /// <summary>The page shown.</summary>
    public int m_tutorialIndex;

    [NotCopied] Action<int>? m_callback;
    [NotCopied] bool m_isFinished;

    /// <summary>True once the walk-through has finished or was skipped; later steps are ignored.</summary>
    public bool IsFinished => m_isFinished;

    /// <summary>The number of pages.</summary>
    public int PageCount => m_parentTutorials?.ChildCount ?? 0;

    public void SetCallback(Action<int> tutorialStep) => m_callback = tutorialStep;

    protected override void Start()
    {
        base.Start();
        for (int i = 0; i < PageCount; i++) m_parentTutorials!.GetChild(i).SetActive(false);
        ShowPage(m_tutorialIndex);
    }

    /// <summary>The pages' next buttons.</summary>
    public void OnButtonNext()
    {
        if (m_isFinished) return;
        FxManager.Instance.PlayClick();
        m_callback?.Invoke(m_tutorialIndex);
    }

    /// <summary>The small skip button of every page: ends the walk-through here, without the reward.</summary>
    public void OnSkip()
    {
        if (m_isFinished) return;
        m_isFinished = true;
        Game.Log.Info($"tutorial skipped at page {m_tutorialIndex}");
        Close();
    }

    /// <summary>Hides the current page.</summary>
    public void CloseTutorial()
    {
        if (Page(m_tutorialIndex) is { } page) page.Node.SetActive(false);
    }

    /// <summary>Shows the next page, or finishes past the last one; a finished walk-through ignores the call.</summary>
    public void OpenTutorial()
    {
        if (m_isFinished) return;
        CloseTutorial();
        m_tutorialIndex++;
        if (m_tutorialIndex < PageCount) ShowPage(m_tutorialIndex);
        else Finish();
    }

    public int GetTutorialIndex() => m_tutorialIndex;

    /// <summary>The current page, or null past the last one.</summary>
    public FirstTutorialItem? CurrentPage => Page(m_tutorialIndex);

    FirstTutorialItem? Page(int index) =>
        index >= 0 && index < PageCount ? m_parentTutorials!.GetChild(index).GetComponent<FirstTutorialItem>() : null;

    void ShowPage(int index)
    {
        if (Page(index) is not { } page) return;
        page.Node.SetActive(true);
        if (page.m_movingItem != null && page.m_target == TutorialTarget.MovingItem) page.m_movingItem.SetActive(false);
    }

    // ---- page set-up by the step driver -----------------------------------------------------

    /// <summary>Moves the current page's movable object to <paramref name="pos"/> (world units) and shows <paramref name="sprite"/> on it.</summary>
    public void SetMovingItem(Vector3 pos, Sprite? sprite)
    {
        if (CurrentPage?.m_movingItem is not { } item) return;
        item.WorldPosition = pos;
        var image = CurrentPage.m_imageItem;
        if (image != null && sprite != null)
        {
            image.Node.SetSize(new Vector2(120, 120));
            ObjectManager.SetSprite(sprite, image, true);
        }
        item.SetActive(true);
    }

    /// <summary>Puts a copy of the how-to-play popup's rank list on the current page at <paramref name="pos"/> (world units).</summary>
    public void SetRankList(Vector3 pos, Node rankList)
    {
        if (PlaceCopy(rankList, pos) != null) CurrentPage!.m_follow = rankList;
    }

    /// <summary>Shows the first game's picture in the current page's movable image.</summary>
    public void SetGameImage(Sprite? spriteGame)
    {
        if (CurrentPage?.m_imageItem is { } image && spriteGame != null) image.Sprite = spriteGame;
    }

    /// <summary>Puts a copy of <paramref name="characterObjc"/> on the current page's movable object, at 0.6 scale.</summary>
    public void SetCharacter(Node characterObjc)
    {
        if (CurrentPage?.m_movingItem is not { } item) return;
        var copy = Templates.Instantiate(characterObjc, item);
        copy.LocalScale = new Vector3(0.6f, 0.6f, 1);
        copy.AnchoredPosition = new Vector2(0, -60);
        // The copy only shows: the room's handlers must not take its taps.
        foreach (var graphic in copy.GetComponentsInChildren<Graphic>()) graphic.RaycastTarget = false;
        item.SetActive(true);
    }

    /// <summary>A playable copy of the skin palette: its colour buttons colour the character, its free-colour button is gone.</summary>
    public void SetSkinColorPanel(Vector3 pos, Node skinColorPanel, CharacterMaker characterMaker) =>
        SetColorPanel(pos, skinColorPanel, characterMaker.SetSkinColor);

    public void SetHairColorPanel(Vector3 pos, Node hairColorPanel, CharacterMaker characterMaker) =>
        SetColorPanel(pos, hairColorPanel, characterMaker.SetHairColor);

    void SetColorPanel(Vector3 pos, Node panel, Action<int> setColor)
    {
        if (PlaceCopy(panel, pos) is not { } copy) return;
        if (copy.GetComponent<Image>() is { } background) background.Enabled = false;
        for (int i = copy.ChildCount - 1; i >= 0; i--)
        {
            var child = copy.GetChild(i);
            if (child.GetComponent<GridLayout>() != null)
            {
                for (int j = 0; j < child.ChildCount; j++)
                {
                    int index = j;
                    child.GetChild(j).GetComponent<Button>()?.OnClick.AddListener(() => setColor(index));
                }
            }
            else if (child.GetComponent<Button>() != null) child.Destroy();
        }
    }

    /// <summary>A copy of the skin palette reduced to its free-colour button, which moves the walk-through on.</summary>
    public void SetSkinCustomColorButton(Vector3 pos, Node skinColorPanel) => SetCustomColorButton(pos, skinColorPanel);

    public void SetHairCustomColorButton(Vector3 pos, Node hairColorPanel) => SetCustomColorButton(pos, hairColorPanel);

    void SetCustomColorButton(Vector3 pos, Node panel)
    {
        if (PlaceCopy(panel, pos) is not { } copy) return;
        if (copy.GetComponent<Image>() is { } background) background.Enabled = false;
        for (int i = copy.ChildCount - 1; i >= 0; i--)
        {
            var child = copy.GetChild(i);
            if (child.GetComponent<Button>() is { } button)
            {
                button.OnClick.RemoveAllListeners();
                button.OnClick.AddListener(OnButtonNext);
                // The spotlight closes in on the one button left.
                CurrentPage!.m_movingItem!.SetSize(child.RectSize);
                CurrentPage.m_movingItem.CanvasPosition = child.CanvasCenter;
                child.SetParent(CurrentPage.m_movingItem, true);
                copy.Destroy();
                return;
            }
            child.Destroy();
        }
    }

    /// <summary>Lets the current page's own sliders edit the character's skin colours.</summary>
    public void SetSkinCustomColorPanel(List<Image?> m_imageList) => SetCustomColorPanel(m_imageList);

    public void SetHairCustomColorPanel(List<Image?> m_imageList) => SetCustomColorPanel(m_imageList);

    void SetCustomColorPanel(List<Image?> images)
    {
        if (CurrentPage?.m_movingItem?.GetComponent<ColorSlider>() is not { } slider) return;
        slider.SetColorSlider(images);
        CurrentPage.m_movingItem.SetActive(true);
    }

    /// <summary>A copy of <paramref name="source"/> on the current page's movable object at <paramref name="pos"/> (world units), scale 1; the spotlight takes its size.</summary>
    Node? PlaceCopy(Node source, Vector3 pos)
    {
        if (CurrentPage?.m_movingItem is not { } item) return null;
        item.SetSize(source.CanvasBounds.Size);
        item.WorldPosition = pos;
        var copy = Templates.Instantiate(source, item);
        copy.LocalScale = Vector3.One;
        copy.WorldPosition = pos;
        copy.SetActive(true);
        item.SetActive(true);
        return copy;
    }

    // ---- finishing --------------------------------------------------------------------------

    /// <summary>
    /// Past the last page: the popup closes, the achievement counts, and the 15000 coins fly in —
    /// to the result popup's labels when game 0's result is still shown, else to the game menu's
    /// coin display.
    /// </summary>
    void Finish()
    {
        m_isFinished = true;
        Close(false);
        GameLinks.CountAchievement(AchieveType.CompleteTutorial, 1);
        if (!GiveReward()) return;
        Game.Log.Info("tutorial complete");
        Analytics.LogEvent("af_tutorial_complete", ("tutorial", "complete"));
    }

    static bool GiveReward()
    {
        if (PopupController.Shown(p => p.m_popupResultPop)?.GetComponent<PopupResultPop>() is { } result)
        {
            if (PopupController.Open<PopupGetReward>(p => p.m_popupGetReward) is not { } reward) return false;
            reward.m_textCoin = result.m_textCoin;
            reward.m_textSpecialCoin = result.m_textSpecialCoin;
            reward.m_coinEndPoint = result.m_coinEndPoint;
            reward.m_specialCoinEndPoint = result.m_specialCoinEndPoint;
            reward.SetCoinCount(RewardCoins, 0, null);
            return true;
        }
        if (PopupController.Open<PopupGetFreeCoin>(p => p.m_popupGetFreeCoin) is not { } coins) return false;
        coins.SetCoinCount(RewardCoins, ObjectManager.Instance?.m_gameCoinBg?.WorldPosition ?? Vector3.Zero, null);
        return true;
    }
}
