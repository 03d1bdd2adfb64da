using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// One row of the game registry: everything the menu, the how-to-play popup, the game panel and
/// <c>--open</c> need to know about the game at index <see cref="Index"/>.
/// </summary>
/// <param name="Index">The game index 0–29: position of its holder under the game panel, its menu button, payout, board and best-score key.</param>
/// <param name="ClassName">The behaviour class of the game screen (<c>GameBearJar</c>).</param>
/// <param name="Key">The game's short name ("bear_jar"): its art pictures are named from it, and <c>--open game:bear-jar</c> opens it.</param>
/// <param name="BuildScreen">Builds the game screen's template.</param>
/// <param name="BuildHowToPlay">Builds the how-to-play picture shown by the tutorial popup.</param>
/// <param name="Scores">The seven rank thresholds, index 0 (lowest rank) to 6; ascending, or descending when <paramref name="LowerIsBetter"/>.</param>
/// <param name="LowerIsBetter">True when a lower score (a time) is better.</param>
/// <param name="ThresholdsFrom">How the thresholds were chosen (the autoplayer's measured scores).</param>
public sealed record GameEntry(
    int Index,
    string ClassName,
    string Key,
    Func<Node> BuildScreen,
    Func<Node> BuildHowToPlay,
    IReadOnlyList<int> Scores,
    bool LowerIsBetter,
    string ThresholdsFrom)
{
    /// <summary>The game's autoplayer (an <see cref="Pomelune.AutoPlayer"/> component), attached by <c>--autoplay</c>; null when it has none.</summary>
    public Type? AutoPlayer { get; init; }

    /// <summary>The <c>--open</c> name: "game:" and the key with dashes ("game:bear-jar").</summary>
    public string OpenName => "game:" + Key.Replace('_', '-');

    /// <summary>The game's menu picture (drawn by the art project).</summary>
    public string MenuPicture => "ui_game_" + Key;
}
