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
        new GameEntry(2, "GameCatchMole", "mole", GameCatchMoleLayout.Build, GameCatchMoleLayout.BuildHowToPlay, [9, 10, 12, 16, 19, 25, 35], false,
            "autoplayer medians (moles caught in 10 s) at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per tap with 15/12/10/8/5/3/0 % taps on empty holes, 20 plays each")
        {
            AutoPlayer = typeof(GameCatchMoleAutoPlayer),
        },
        new GameEntry(3, "GameCatchMosquito", "mosquito", GameCatchMosquitoLayout.Build, GameCatchMosquitoLayout.BuildHowToPlay, [4, 7, 8, 11, 14, 18, 23], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per spray, 20 plays each: the lowest score at each speed (7/7/8/11/14/18/23; medians 7/7/9/13/15/19/25), so steady play at a speed earns its rank; at 1.0 and 0.85 s every mosquito takes exactly one spray, so rank 0 asks for four of the seven")
        {
            AutoPlayer = typeof(GameCatchMosquitoAutoPlayer),
        },
        new GameEntry(4, "GameCatchThief", "thief", GameCatchThiefLayout.Build, GameCatchThiefLayout.BuildHowToPlay, [5, 7, 8, 9, 12, 17, 22], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per bonk, 20 plays each: the lowest score at each speed (5/7/8/9/12/17/22; medians 7/7/9/12/14/18/25), so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameCatchThiefAutoPlayer),
        },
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
        new GameEntry(7, "GameCorrectFlag", "flag", GameCorrectFlagLayout.Build, GameCorrectFlagLayout.BuildHowToPlay,
            [4900, 4450, 3800, 3150, 2650, 2000, 1600], true,
            "autoplayer at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per press (one reaction time to read the flags, then one per press), no mistakes, 20 plays each: the slowest play at each speed (4869/4434/3757/3133/2608/2000/1578 ms; medians 4109/3778/3098/2434/2152/1744/1370) rounded up to 50 ms")
        {
            AutoPlayer = typeof(GameCorrectFlagAutoPlayer),
        },
        new GameEntry(8, "GameCrocodileTile", "crocodile", GameCrocodileTileLayout.Build, GameCrocodileTileLayout.BuildHowToPlay,
            [1, 2, 3, 4, 5, 15, 68], false,
            "autoplayer at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per step, no mistakes, 20 plays each: the fewest rows at each speed (1/1/1/2/3/15/68; medians 1/1/2/3/7/31/77), raised by one where it would tie the rank below, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameCrocodileTileAutoPlayer),
        },
        new GameEntry(9, "GameCupTower", "cup_tower", GameCupTowerLayout.Build, GameCupTowerLayout.BuildHowToPlay, [33, 50, 53, 65, 76, 92, 110], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s reaction (timing error 0.08 s per second of reaction), 40 plays each: the lower quartile of the cups stacked at each speed, so three plays in four at a speed earn its rank (medians 42/56/59/74/82/104/124)")
        {
            AutoPlayer = typeof(GameCupTowerAutoPlayer),
        },
        new GameEntry(10, "GameCushion", "cushion", GameCushionLayout.Build, GameCushionLayout.BuildHowToPlay,
            [26800, 22900, 19000, 15200, 12600, 10000, 7400], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per press, 20 plays each: the slowest play at each speed (26736/22880/18992/15136/12560/10000/7376 ms; medians 23984/20544/17072/13632/11296/8992/6704), rounded up to 100 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameCushionAutoPlayer),
        },
        new GameEntry(11, "GameEatAcorn", "acorn", GameEatAcornLayout.Build, GameEatAcornLayout.BuildHowToPlay, [3, 4, 5, 6, 12, 14, 18], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per drag, 20 plays each: the median acorns caught at each speed (3/3/5/5/12/14/18), raised by one where a speed ties the slower one, so a typical play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameEatAcornAutoPlayer),
        },
        new GameEntry(12, "GameElevator", "elevator", GameElevatorLayout.Build, GameElevatorLayout.BuildHowToPlay,
            [1200, 1000, 870, 720, 600, 500, 390], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s from the doors' closing to its presses, 20 plays each: the slowest mean floor time at each speed (1196/994/869/711/592/497/389 ms; medians 1084/948/821/671/569/464/380), rounded up to 10 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameElevatorAutoPlayer),
        },
        new GameEntry(13, "GameFinger", "finger", GameFingerLayout.Build, GameFingerLayout.BuildHowToPlay,
            [27800, 24800, 21800, 18100, 16000, 14000, 12000], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s from the hands' settling to its swipe, 20 plays each: the slowest play at each speed (27728/24768/21728/18064/15984/13984/11920 ms; medians 26144/23408/19776/17520/15136/13440/11584), rounded up to 100 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameFingerAutoPlayer),
        },
        new GameEntry(14, "GameFoodFighter", "food_fighter", GameFoodFighterLayout.Build, GameFoodFighterLayout.BuildHowToPlay, [9, 11, 13, 16, 20, 25, 35], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per press, 20 plays each: the lowest count at each speed (9/11/13/16/20/25/35; medians 10/12/14/18/22/27/38), so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameFoodFighterAutoPlayer),
        },
        new GameEntry(15, "GameFrogJump", "frog_jump", GameFrogJumpLayout.Build, GameFrogJumpLayout.BuildHowToPlay,
            [25900, 22100, 18400, 14600, 12200, 9700, 7200], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per hop, 20 plays each: the slowest play at each speed (25824/22032/18304/14592/12128/9616/7152 ms; medians 23872/20384/16992/13552/11248/8960/6672), rounded up to 100 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameFrogJumpAutoPlayer),
        },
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
