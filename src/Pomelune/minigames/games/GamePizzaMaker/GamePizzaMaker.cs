using System.Collections;
using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The pizza maker: slices are laid one by one while the toppings flick by on the newest slice.
/// The first tap (the button, or Q) fixes the first slice's topping; every later slice must be
/// stopped on that same topping, or the play is lost. A slice stopped in its first round of
/// toppings is worth 10, each further round costs 3 (never below 1); the first slice scores
/// nothing. The score is the sum (higher is better). The flicking speeds up as the pizza fills.
/// </summary>
public sealed class GamePizzaMaker : GameCommon
{
    /// <summary>A slice's worth when stopped in its first round of toppings, what each further round costs, and the least it is worth.</summary>
    public const int FullTurnScore = 10, RoundCost = 3, LeastTurnScore = 1;

    /// <summary>Degrees the laid slices turn (clockwise) to make room for the next, and the seconds it takes.</summary>
    public const float TurnDegrees = -45f, TurnSeconds = 0.2f;

    /// <summary>Seconds a topping shows on an empty pizza, and how much quicker it gets as the slices fill it.</summary>
    public const float FirstToppingSeconds = 0.45f, SpeedUp = 0.3f;

    /// <summary>The slices, laid in array order at the top of the pizza.</summary>
    public Image[] m_imagePizzaPiece = Array.Empty<Image>();
    /// <summary>A slice with each topping.</summary>
    public Sprite?[] m_spritePizza = Array.Empty<Sprite?>();
    public Label? m_textScore;
    public int m_clickCount;
    /// <summary>The topping on the newest slice; −1 while no topping shows (before the first, and while the pizza turns).</summary>
    public int m_pieceIndex = -1;
    /// <summary>The first slice's topping, which every later slice must match; −1 before the first tap.</summary>
    public int m_pieceFirstIndex = -1;
    public int m_turnScore = FullTurnScore;
    public int m_totalScore;
    public List<int> m_spriteIndexs = new();
    /// <summary>The order the toppings flick by on every slice after the first, drawn for the play.</summary>
    public List<int> m_shuffleIndexs = new();
    public Routine? m_coChangeImage;

    /// <summary>The mark a wrong topping shows over the pizza.</summary>
    public Node? m_incorrect;

    public override void RePlay()
    {
        m_isInit = false;
        InitGame();
    }

    /// <summary>A fresh pizza: a new topping order, nothing scored, only the first slice out; its toppings start flicking after the intro.</summary>
    public override void InitGame()
    {
        StopCycle();
        m_spriteIndexs.Clear();
        for (int i = 0; i < m_spritePizza.Length; i++) m_spriteIndexs.Add(i);
        m_shuffleIndexs = Static.ShuffleList(m_spriteIndexs);
        ResetStage();
        m_totalScore = 0;
        m_clickCount = 0;
        m_pieceIndex = -1;
        m_pieceFirstIndex = -1;
        m_turnScore = FullTurnScore;
        ShowScore();
        AnswerMark.Hide(m_incorrect);
        for (int i = 0; i < m_imagePizzaPiece.Length; i++)
        {
            var slice = m_imagePizzaPiece[i].Node;
            slice.KillTweens();
            slice.LocalRotation = 0;
            slice.SetActive(i == 0);
        }
        StartStage(() => StartCycle(0));
    }

    /// <summary>Seconds each topping shows while <paramref name="laid"/> slices have been tapped into place.</summary>
    public float ToppingSeconds(int laid) =>
        FirstToppingSeconds - SpeedUp * laid / Math.Max(1, m_imagePizzaPiece.Length);

    void StartCycle(int slice)
    {
        if (slice < m_imagePizzaPiece.Length) m_coChangeImage = Jobs.Routine(coChangeImage(m_imagePizzaPiece[slice]));
    }

    void StopCycle()
    {
        Jobs.Stop(m_coChangeImage);
        m_coChangeImage = null;
    }

    /// <summary>
    /// The newest slice: after a tap the laid slices turn aside and the slice comes out; then its
    /// toppings flick by, in order on the first slice and in the play's drawn order on the others.
    /// Each completed round after the first tap lowers the slice's worth.
    /// </summary>
    IEnumerator coChangeImage(Image image)
    {
        int laid = m_clickCount;
        if (laid > 0)
        {
            for (int i = 0; i < laid && i < m_imagePizzaPiece.Length; i++)
            {
                var slice = m_imagePizzaPiece[i].Node;
                Jobs.Own(slice.RotateTo(slice.LocalRotation + TurnDegrees, TurnSeconds));
            }
            yield return new WaitForSeconds(TurnSeconds);
            image.Node.SetActive(true);
        }
        var wait = new WaitForSeconds(ToppingSeconds(laid));
        int count = m_spritePizza.Length;
        for (int i = 0; count > 0; i = (i + 1) % count)
        {
            if (i == 0 && laid > 0 && m_pieceIndex >= 0) LowerWorth();
            int topping = laid == 0 ? i : m_shuffleIndexs[i];
            m_pieceIndex = topping;
            if (laid == 0) m_pieceFirstIndex = topping;
            image.Sprite = m_spritePizza[topping];
            yield return wait;
        }
    }

    /// <summary>Another full round of toppings went by: the slice is worth 3 less, but never less than 1.</summary>
    void LowerWorth()
    {
        m_turnScore -= RoundCost;
        if (m_turnScore < 0) m_turnScore = LeastTurnScore;
    }

    /// <summary>The game keeps no time: its slices run on the topping cycle, so the routine ends at once.</summary>
    public override IEnumerator coTimer()
    {
        yield break;
    }

    /// <summary>Any button (and Q) stops the newest slice on the topping it shows; taps while the pizza turns are ignored.</summary>
    public override void OnButtonClick(int number)
    {
        if (m_isGameOver || m_isGameSuccess || !m_isInit || m_pieceIndex < 0) return;
        m_clickCount += 1;
        StopCycle();
        if (m_pieceIndex != m_pieceFirstIndex)
        {
            GameOver();
            return;
        }
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameOk, 1, 0);
        if (m_clickCount > 1)
        {
            m_totalScore += m_turnScore;
            ShowScore();
        }
        m_turnScore = FullTurnScore;
        // Until the next slice shows its first topping there is nothing to stop it on.
        m_pieceIndex = -1;
        if (m_clickCount < m_imagePizzaPiece.Length) StartCycle(m_clickCount);
        else GameSuccess();
    }

    /// <summary>Every slice laid on the first slice's topping: the sum of their worth is the score.</summary>
    public override void GameSuccess() => Win(m_totalScore);

    /// <summary>A slice stopped on another topping: the cross over the pizza, the failure popup half a second later.</summary>
    public override void GameOver()
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        AnswerMark.Show(Jobs, m_incorrect);
        Lose(0.5f);
    }

    void ShowScore()
    {
        if (m_textScore.IsAlive()) m_textScore!.Text = m_totalScore.ToString(CultureInfo.InvariantCulture);
    }
}
