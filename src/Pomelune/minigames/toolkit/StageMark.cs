using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The right or wrong mark a stage ends with: it pops up at its own size, on the screen's jobs so a replay cuts it short.</summary>
public static class StageMark
{
    /// <summary>Shows <paramref name="mark"/> with a pop; a missing mark is skipped.</summary>
    public static void Show(GameCommon game, Node? mark)
    {
        if (mark == null || !mark.IsAlive()) return;
        mark.KillTweens();
        mark.LocalScale = Vector3.One;
        mark.SetActive(true);
        game.Jobs.Own(mark.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.35f, 8));
    }

    /// <summary>A wrong press: the bad sound and <paramref name="mark"/>, hidden again after half a second.</summary>
    public static void ShowWrong(GameCommon game, Node? mark)
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        Show(game, mark);
        game.Jobs.After(0.5f, () => Hide(mark));
    }

    /// <summary>Hides <paramref name="mark"/>; a missing mark is skipped.</summary>
    public static void Hide(Node? mark)
    {
        if (mark.IsAlive()) mark!.SetActive(false);
    }
}
