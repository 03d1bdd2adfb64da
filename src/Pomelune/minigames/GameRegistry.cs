namespace Pomelune;

/// <summary>
/// The thirty mini-games, one row each, in index order. Adding a game is adding its folder under
/// <c>minigames/games/</c> and filling its row here; nothing else in the game changes.
/// </summary>
public static class GameRegistry
{
    /// <summary>Every game, by index.</summary>
    public static IReadOnlyList<GameEntry> All { get; } =
    [
        new GameEntry(0, "GameBearJar", "bear_jar", GameBearJarLayout.Build, GameBearJarLayout.BuildHowToPlay,
            [21800, 18700, 15500, 12400, 10300, 8200, 6100], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per jar, 20 plays each: the slowest play at each speed (21776/18624/15488/12336/10240/8144/6048 ms; medians 19184/16400/13648/10896/9040/7232/5392), rounded up to 100 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameBearJarAutoPlayer),
        },
        new GameEntry(1, "GameBurgerMaker", "burger_maker", GameBurgerMakerLayout.Build, GameBurgerMakerLayout.BuildHowToPlay,
            [5900, 4850, 4050, 3250, 2700, 2100, 1550], true,
            "autoplayer at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per press, no mistakes, 20 plays each: the slowest play at each speed rounded up to 50 ms (medians 5536/4668/3848/3056/2534/1998/1472)")
        {
            AutoPlayer = typeof(GameBurgerMakerAutoPlayer),
        },
        new GameEntry(2, "GameCatchMole", "mole", GameCatchMoleLayout.Build, GameCatchMoleLayout.HowToPlay, [9, 10, 12, 16, 19, 25, 35], false,
            "autoplayer medians (moles caught in 10 s) at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per tap with 15/12/10/8/5/3/0 % taps on empty holes, 20 plays each")
        {
            AutoPlayer = typeof(GameCatchMoleAutoPlayer),
        },
        GameEntry.NotBuilt(3, "GameCatchMosquito", "mosquito"),
        GameEntry.NotBuilt(4, "GameCatchThief", "thief"),
        new GameEntry(5, "GameCatJump", "cat_jump", GameCatJumpLayout.Build, GameCatJumpLayout.BuildHowToPlay,
            [8500, 7500, 6700, 5300, 4400, 3500, 2500], true,
            "autoplayer at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per jump, no mistakes, 20 plays each: the slowest won play at each speed rounded up to 100 ms (slowest 8467/7422/6659/5296/4376/3472/2464 ms, medians 7614/6750/5614/4455/3685/2929/2181; at 1.0 s 12 plays and at 0.85 s 2 fell at the 12 s limit of a tall tower)")
        {
            AutoPlayer = typeof(GameCatJumpAutoPlayer),
        },
        new GameEntry(6, "GameCatTower", "cat_tower", GameCatTowerLayout.Build, GameCatTowerLayout.BuildHowToPlay,
            [6000, 5200, 4200, 3400, 2900, 2200, 1600], true,
            "autoplayer at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per press (and one reaction time to count each example), no mistakes, 20 plays each: the slowest play at each speed rounded up to 100 ms (slowest 5909/5178/4106/3384/2803/2154/1557 ms, medians 4359/3708/3075/2488/2017/1596/1189; the spread is the examples' random heights)")
        {
            AutoPlayer = typeof(GameCatTowerAutoPlayer),
        },
        GameEntry.NotBuilt(7, "GameCorrectFlag", "flag"),
        GameEntry.NotBuilt(8, "GameCrocodileTile", "crocodile"),
        GameEntry.NotBuilt(9, "GameCupTower", "cup_tower"),
        GameEntry.NotBuilt(10, "GameCushion", "cushion"),
        GameEntry.NotBuilt(11, "GameEatAcorn", "acorn"),
        GameEntry.NotBuilt(12, "GameElevator", "elevator"),
        GameEntry.NotBuilt(13, "GameFinger", "finger"),
        GameEntry.NotBuilt(14, "GameFoodFighter", "food_fighter"),
        GameEntry.NotBuilt(15, "GameFrogJump", "frog_jump"),
        GameEntry.NotBuilt(16, "GameHiddenDance", "hidden_dance"),
        GameEntry.NotBuilt(17, "GameHurdle", "hurdle"),
        GameEntry.NotBuilt(18, "GameMashMellow", "marshmallow"),
        GameEntry.NotBuilt(19, "GameMonkeyRope", "monkey_rope"),
        GameEntry.NotBuilt(20, "GameNumberBall", "number_ball"),
        GameEntry.NotBuilt(21, "GameNumberBomb", "number_bomb"),
        GameEntry.NotBuilt(22, "GameOriginFire", "origin_fire"),
        GameEntry.NotBuilt(23, "GameOriginJump", "origin_jump"),
        GameEntry.NotBuilt(24, "GamePimple", "pimple"),
        GameEntry.NotBuilt(25, "GamePizzaMaker", "pizza_maker"),
        GameEntry.NotBuilt(26, "GameProtectTv", "protect_tv"),
        GameEntry.NotBuilt(27, "GameRSP", "rock_scissors_paper"),
        GameEntry.NotBuilt(28, "GameSpaceShip", "spaceship"),
        GameEntry.NotBuilt(29, "GameTubeTower", "tube_tower"),
    ];

    /// <summary>The row a <c>--open</c> name names ("game:bear-jar" or "game:0"), or null.</summary>
    public static GameEntry? Find(string openName)
    {
        if (!openName.StartsWith("game:", StringComparison.Ordinal)) return null;
        var rest = openName["game:".Length..];
        if (int.TryParse(rest, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index))
        {
            return index >= 0 && index < All.Count ? All[index] : null;
        }
        return All.FirstOrDefault(e => string.Equals(e.OpenName, openName, StringComparison.Ordinal));
    }
}
