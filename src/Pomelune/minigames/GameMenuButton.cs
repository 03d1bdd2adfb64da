using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// One game's button on the game menu: its number, picture and what a top-rank result pays, or,
/// while the player's level is below the game's opening level, a lock with that level. A press of
/// a locked button only shakes it with a click; a press of an open one asks the menu to open the
/// game (<see cref="PanelGameMenu.OpenGame"/>).
/// </summary>
public sealed class GameMenuButton : Component
{
    /// <summary>The game number, index + 1.</summary>
    public Label? m_textNumber;
    /// <summary>The player level that opens the game.</summary>
    public int m_unLockLevel;
    public int m_gameIndex;
    /// <summary>The game is locked; a new button starts locked.</summary>
    public bool m_isLock = true;
    public Image? m_imageGame;
    /// <summary>The lock cover.</summary>
    public Node? m_imageLock;
    public Label? m_textUnLockLevel;
    public Label? m_textExp;
    public Label? m_textCoin;
    public Label? m_textSpecialCoin;
    /// <summary>The background of the reward figures, drawn only while the game is open.</summary>
    public Image? m_imageRewardBg;
    /// <summary>The part of the button that bounces and shakes.</summary>
    public Node? m_face;
    public Button? m_button;

    /// <summary>The coins a top-rank result of game <paramref name="index"/> pays.</summary>
    public static int TopCoins(int index) => index * 10 + 200;

    /// <summary>The special coins a top-rank result of game <paramref name="index"/> pays.</summary>
    public static int TopSpecialCoins(int index) => index / 3 + 1;

    /// <summary>
    /// The experience a top-rank result of game <paramref name="index"/> pays: (index × 0.01 + 0.03)
    /// × the coins, truncated, every step in single precision as the game has always paid it
    /// (game 2 pays 10, not 11).
    /// </summary>
    public static int TopExp(int index)
    {
        float factor = index * 0.01f;
        factor += 0.03f;
        float exp = factor * TopCoins(index);
        return (int)exp;
    }

    /// <summary>Shows game <paramref name="index"/>, opened at <paramref name="unLockLevel"/>, locked or open for the stored level.</summary>
    public void SetGame(int index, int unLockLevel)
    {
        m_unLockLevel = unLockLevel;
        m_gameIndex = index;
        SetText(m_textNumber, Number(index + 1));
        SetText(m_textCoin, Number(TopCoins(index)));
        SetText(m_textSpecialCoin, Number(TopSpecialCoins(index)));
        SetText(m_textExp, Localization.Format("Ui_Menu_Exp", TopExp(index)));

        bool locked = GameData.Instance.GameLevel < unLockLevel;
        if (m_imageGame.IsAlive()) m_imageGame!.Sprite = UiKit.Sprite(PanelGameMenu.Games[index].MenuPicture);

        m_isLock = locked;
        m_imageLock?.SetActive(locked);
        if (locked) SetText(m_textUnLockLevel, Localization.Format("Ui_Menu_UnlockLevel", unLockLevel));
        if (m_imageRewardBg.IsAlive()) m_imageRewardBg!.Enabled = !locked;
    }

    /// <summary>The button's press: a locked game shakes; an open one is opened by the menu.</summary>
    public void OnPress()
    {
        if (m_isLock)
        {
            FxManager.Instance.PlayClick();
            Shake();
            return;
        }
        Node.GetComponentInParent<PanelGameMenu>()?.OpenGame(this);
    }

    /// <summary>A small sideways shake of the face: "not yet".</summary>
    public void Shake()
    {
        if (m_face is not { IsDestroyed: false } face) return;
        face.KillTweens(complete: true);
        face.ShakePosition(0.35f, 9, 12);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void SetText(Label? label, string text)
    {
        if (label.IsAlive()) label!.Text = text;
    }
}
