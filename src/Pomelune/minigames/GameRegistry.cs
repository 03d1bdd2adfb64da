/*
 * Holds the fixed table that ties a game's number to its screen and how-to-play builders, rank
 * limits and autoplayer, and looks up a row from an open name. The table is built once, when the
 * class is first used, and has no setter; the builders are stored as delegates, so building the
 * table creates no screen. The lookup treats digits after the prefix as a position in the list and
 * anything else as a game's name. A row's place must therefore equal its own index, because
 * nothing here checks that the two agree.
 */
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
            // Set through the initializer because it is an optional property outside the record's
            // constructor; a row that leaves it out compiles and keeps null. Only the type is
            // stored, so no autoplayer is created here, and the compiler does not check that the
            // type is a component. The row's score limits come from measured runs but are plain
            // literals: the slowest play at 1.0 s took 21776 ms, rounded up to 21800, and at 0.25
            // s 6048 ms became 6100. Changing how the autoplayer plays leaves these numbers and
            // their explanation as they are, so they have to be measured and entered again.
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
        new GameEntry(16, "GameHiddenDance", "hidden_dance", GameHiddenDanceLayout.Build, GameHiddenDanceLayout.BuildHowToPlay,
            [1220, 1000, 800, 660, 550, 410, 320], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s from the teacher's look to its release, 20 plays each: the slowest mean reaction time at each speed (1220/992/793/658/541/406/317 ms; medians 1024/852/690/582/484/363/274), rounded up to 10 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameHiddenDanceAutoPlayer),
        },
        new GameEntry(17, "GameHurdle", "hurdle", GameHurdleLayout.Build, GameHurdleLayout.BuildHowToPlay,
            [42900, 36700, 30400, 24200, 20300, 16100, 12400], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per press (a step, or the jump at its first chance in each zone), 20 plays each: the slowest race at each speed (42880/36608/30352/24128/20256/16096/12320 ms; medians 39120/33504/27808/22128/18496/15088/11424), rounded up to 100 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameHurdleAutoPlayer),
        },
        new GameEntry(18, "GameMashMellow", "marshmallow", GameMashMellowLayout.Build, GameMashMellowLayout.BuildHowToPlay,
            [8100, 7100, 5900, 4800, 4100, 3200, 2400], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per press (and one reaction time to read each order), 20 plays each: the slowest mean order time at each speed (8071/7036/5822/4768/4083/3160/2398 ms; medians 7317/6435/5275/4309/3637/2934/2221), rounded up to 100 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameMashMellowAutoPlayer),
        },
        new GameEntry(19, "GameMonkeyRope", "monkey_rope", GameMonkeyRopeLayout.Build, GameMonkeyRopeLayout.BuildHowToPlay,
            [11, 12, 16, 19, 24, 30, 44], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per hop (two places whenever the second is a rope), 20 plays each: the lowest rope reached at each speed (11/12/16/19/24/30/44; medians 13/14/17/22/26/34/46), so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameMonkeyRopeAutoPlayer),
        },
        new GameEntry(20, "GameNumberBall", "number_ball", GameNumberBallLayout.Build, GameNumberBallLayout.BuildHowToPlay,
            [4910, 4080, 3310, 2640, 2190, 1790, 1290], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per tap (and one reaction time to read each stage's balls), 20 plays each: the slowest mean stage time at each speed (4908/4074/3310/2638/2188/1786/1284 ms; medians 4488/3802/3122/2482/2046/1612/1226), rounded up to 10 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameNumberBallAutoPlayer),
        },
        new GameEntry(21, "GameNumberBomb", "number_bomb", GameNumberBombLayout.Build, GameNumberBombLayout.BuildHowToPlay,
            [15400, 13200, 11000, 8800, 7400, 5800, 4400], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per column tap, 20 plays each: the slowest play at each speed (15344/13136/10912/8752/7328/5792/4368 ms; medians 14288/12256/10208/8192/6800/5440/4096), rounded up to 100 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameNumberBombAutoPlayer),
        },
        new GameEntry(22, "GameOriginFire", "origin_fire", GameOriginFireLayout.Build, GameOriginFireLayout.BuildHowToPlay,
            [11900, 10300, 8700, 7100, 6000, 4900, 3900], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s between its runs of four rubs (and before lighting), 20 plays each: the slowest play at each speed (11888/10272/8656/7024/5952/4880/3808 ms; medians 10944/9488/8000/6528/5552/4528/3568), rounded up to 100 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameOriginFireAutoPlayer),
        },
        new GameEntry(23, "GameOriginJump", "origin_jump", GameOriginJumpLayout.Build, GameOriginJumpLayout.BuildHowToPlay,
            [27600, 23600, 19600, 15600, 13000, 10400, 7600], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s per jump (26 presses), 20 plays each: the slowest play at each speed (27568/23600/19584/15600/12944/10304/7600 ms; medians 24816/21232/17664/14112/11696/9328/6928), rounded up to 100 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameOriginJumpAutoPlayer),
        },
        new GameEntry(24, "GamePimple", "pimple", GamePimpleLayout.Build, GamePimpleLayout.BuildHowToPlay, [366, 417, 445, 461, 463, 484, 582], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s reaction (timing error 0.08 s per second of reaction, aimed at the band's lower edge), 20 plays each: the lower quartile of the won plays at each speed (417/366/445/461/463/484/582; medians 471/402/469/500/487/568/662), the two slowest swapped into rank order, so three won plays in four at a speed earn its rank; a slow player often lets the gauge reach the top (lost 12/12/6/1/0/0/0 of 20)")
        {
            AutoPlayer = typeof(GamePimpleAutoPlayer),
        },
        new GameEntry(25, "GamePizzaMaker", "pizza_maker", GamePizzaMakerLayout.Build, GamePizzaMakerLayout.BuildHowToPlay, [49, 52, 55, 58, 64, 67, 70], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s reaction (its wait after each tap, and a timing error of 0.08 s per second of reaction), 20 plays each: the lowest won score at each speed (49/49/52/52/64/67/70; medians 70 at every speed, since most slices are caught in their first round), raised a missed round (3) where it would tie the rank below, so steady play at a speed earns its rank; slow players more often land on the next topping (lost 7/8/4/3/2/1/0 of 20)")
        {
            AutoPlayer = typeof(GamePizzaMakerAutoPlayer),
        },
        new GameEntry(26, "GameProtectTv", "protect_tv", GameProtectTvLayout.Build, GameProtectTvLayout.BuildHowToPlay, [1, 2, 6, 16, 25, 35, 41], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s from a thief's appearing to knowing its lane (then striking at the middle of the reach, timing error 0.08 s per second of reaction), 20 plays each: the fewest thieves at each speed (0/0/6/16/25/35/41; medians 0/2/11/22/30/37/45), the two slowest raised to 1 and 2 so that rank 0 asks for one thief, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameProtectTvAutoPlayer),
        },
        new GameEntry(27, "GameRSP", "rock_scissors_paper", GameRSPLayout.Build, GameRSPLayout.BuildHowToPlay,
            [1140, 1020, 820, 680, 530, 430, 350], true,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s from the game's hand showing to its answer, 20 plays each: the slowest mean answer time at each speed (1134/1016/812/673/524/424/346 ms; medians 1015/865/707/584/472/371/280), rounded up to 10 ms, so steady play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameRSPAutoPlayer),
        },
        new GameEntry(28, "GameSpaceShip", "spaceship", GameSpaceShipLayout.Build, GameSpaceShipLayout.BuildHowToPlay, [1, 2, 3, 4, 5, 8, 9], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s from a rock's coming into sight to its dodge, 20 plays each: the median rocks dodged at each speed (1/1/2/3/4/8/8), raised by one where a speed ties the slower one, so a typical play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameSpaceShipAutoPlayer),
        },
        new GameEntry(29, "GameTubeTower", "tube_tower", GameTubeTowerLayout.Build, GameTubeTowerLayout.BuildHowToPlay, [32, 42, 53, 63, 68, 74, 83], false,
            "autoplayer without mistakes at 1.0/0.85/0.7/0.55/0.45/0.35/0.25 s reaction (timing error 0.08 s per second of reaction, letting go two errors short of the tube below), 20 plays each: the median size of the seventh tube at each speed, a lost play counted lowest (32/42/53/63/68/74/83; 3/3/3/3/3/2/1 plays of 20 lost), so a typical play at a speed earns its rank")
        {
            AutoPlayer = typeof(GameTubeTowerAutoPlayer),
        },
    ];

    /// <summary>The row a <c>--open</c> name names ("game:bear-jar" or "game:0"), or null.</summary>
    public static GameEntry? Find(string openName)
    {
        // Both forms of the name, number and key, need this exact lower-case prefix. The
        // comparison is ordinal, so it does not depend on the machine's language, and "Game:0" or
        // a bare "bear-jar" gives null instead of an exception. Null is thus the normal answer for
        // a name that is not a game's, and a caller has to handle it. The argument itself must not
        // be null, since the method is called on it directly. Passing this check also guarantees
        // the five characters that the next step cuts off.
        if (!openName.StartsWith("game:", StringComparison.Ordinal)) return null;
        // Cuts off the prefix by its own length, so "game:bear-jar" leaves "bear-jar" and
        // "game:12" leaves "12". The prefix text is written out both here and in the check above,
        // and again where an entry builds its open name; all three have to change together, or
        // names stop matching. For "game:" alone the slice starts exactly at the end of the
        // string, which is allowed and gives an empty text. That text does not parse as a number,
        // and no row has an empty key, so the result is null.
        var rest = openName["game:".Length..];
        // The number form is tried before the names, so a key made only of digits could never be
        // reached by name. The style allows digits and nothing else: "game:7" and "game:07" both
        // give 7, while a sign, a space or a thousands separator makes the parse fail. A number
        // too large for an int, such as "game:99999999999", also fails without throwing. Every
        // failed parse goes on to the name search below, where such texts match no key and end as
        // null. The invariant culture keeps the result the same on every machine.
        if (int.TryParse(rest, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index))
        {
            // Once the text has parsed as a number the answer is settled here, with no second try
            // by name. With thirty rows the valid range is 0 to 29: "game:12" returns the elevator
            // row, and "game:30" returns null where indexing the list would throw. The number
            // picks by position in the list, not by the row's Index value, so a row inserted or
            // moved out of order would make this return a different game from the one that carries
            // the number. The number is zero-based, unlike the menu button's label, which shows
            // index + 1.
            return index >= 0 && index < All.Count ? All[index] : null;
        }
        // Compares the whole name, not the part after the prefix, because an entry's open name
        // already includes "game:". Keys are stored with underscores but matched with dashes, so
        // "game:bear-jar" finds the first row while "game:bear_jar" finds none; case must match
        // too. The key decides, not the class name: GameRSP opens as "game:rock-scissors-paper"
        // and GameCatchMole as "game:mole". The rows are searched in order and the first match
        // wins, so two keys that differ only in dash and underscore would hide the later game.
        // With no match the result is null, the default for a record class.
        return All.FirstOrDefault(e => string.Equals(e.OpenName, openName, StringComparison.Ordinal));
    }
}
