/*
 * Tests the mini-game pictures, both as generated by each game's art class and as found in the
 * interface atlas. A single table pairs each game's list of names with its sprite generator; the
 * theories run over the names, and one test compares the two sides. The remaining tests cover what
 * single games need from their pictures: equal frames for looks that are swapped in place, sizes
 * that allow stacking, and index ranges that reject the first value past the end. Pixel checks
 * render a sprite and read the alpha byte, the fourth of each RGBA group.
 */
using Pomelune.Engine;

namespace Pomelune.Art.Tests.Games;

public class GameArtTests
{
    static readonly SpriteAtlas ui = InterfaceArt.CreateAtlas();

    /// <summary>
    /// A game added here is picked up by the per-picture theories and the name comparison without
    /// further changes. Sprites is held as a function, so a game's sprites are generated when a
    /// test calls it, not when the class is initialised.
    /// </summary>
    static readonly (IReadOnlyList<string> Names, Func<IEnumerable<Sprite>> Sprites)[] games =
    {
        (BearJarArt.Names, BearJarArt.Sprites),
        (BurgerMakerArt.Names, BurgerMakerArt.Sprites),
        (CatchMoleArt.Names, CatchMoleArt.Sprites),
        (CatchMosquitoArt.Names, CatchMosquitoArt.Sprites),
        (CatchThiefArt.Names, CatchThiefArt.Sprites),
        (CupTowerArt.Names, CupTowerArt.Sprites),
        (CushionArt.Names, CushionArt.Sprites),
        (ElevatorArt.Names, ElevatorArt.Sprites),
        (FingerArt.Names, FingerArt.Sprites),
        (MashMellowArt.Names, MashMellowArt.Sprites),
        (MonkeyRopeArt.Names, MonkeyRopeArt.Sprites),
        (OriginFireArt.Names, OriginFireArt.Sprites),
        (OriginJumpArt.Names, OriginJumpArt.Sprites),
        (HiddenDanceArt.Names, HiddenDanceArt.Sprites),
        (HurdleArt.Names, HurdleArt.Sprites),
        (FoodFighterArt.Names, FoodFighterArt.Sprites),
        (FrogJumpArt.Names, FrogJumpArt.Sprites),
        (EatAcornArt.Names, EatAcornArt.Sprites),
        (CorrectFlagArt.Names, CorrectFlagArt.Sprites),
        (CrocodileTileArt.Names, CrocodileTileArt.Sprites),
        (CatJumpArt.Names, CatJumpArt.Sprites),
        (CatTowerArt.Names, CatTowerArt.Sprites),
        (NumberBallArt.Names, NumberBallArt.Sprites),
        (NumberBombArt.Names, NumberBombArt.Sprites),
        (PimpleArt.Names, PimpleArt.Sprites),
        (PizzaMakerArt.Names, PizzaMakerArt.Sprites),
        (SpaceShipArt.Names, SpaceShipArt.Sprites),
        (TubeTowerArt.Names, TubeTowerArt.Sprites),
        (ProtectTvArt.Names, ProtectTvArt.Sprites),
        (RSPArt.Names, RSPArt.Sprites),
    };

    /// <summary>
    /// Must stay below the games table: static fields are initialised in textual order, and above
    /// it this would read a null array.
    /// </summary>
    static readonly IReadOnlyList<string>[] catalogues = games.Select(g => g.Names).ToArray();

    public static TheoryData<string> Names() => new(catalogues.SelectMany(n => n));

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_game_picture_is_in_the_interface_atlas_and_draws_a_full_sized_picture(string name)
    {
        var sprite = ui.GetSprite(name);
        Assert.NotNull(sprite);
        Assert.StartsWith("ui_", name);
        var image = sprite!.Source.Render(1f);
        // At scale 1 the rendered image must have exactly the size the sprite declares, since
        // layout works from the declared size.
        Assert.Equal((sprite.Width, sprite.Height), (image.Width, image.Height));
        int visible = 0;
        // Starts at 3 and steps by 4 to visit alpha bytes only; pixels with an alpha of 32 or less
        // count as empty. A 100 by 80 picture needs more than 800 visible pixels.
        for (int i = 3; i < image.Rgba.Length; i += 4) if (image.Rgba[i] > 32) visible++;
        // Every picture is a real drawing, not a speck: at least a tenth of its frame is covered.
        Assert.True(visible > image.Width * image.Height / 10, $"{name}: {visible} visible pixels");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_game_picture_draws_the_same_pixels_every_time(string name)
    {
        var source = ui.GetSprite(name)!.Source;
        var first = source.Render(0.5f).Rgba;
        var again = new byte[3][];
        // The first render runs alone and these three run at the same time, so random numbers or
        // scratch data shared between renders would show up as differing bytes.
        Parallel.For(0, again.Length, i => again[i] = source.Render(0.5f).Rgba);
        foreach (var other in again) Assert.Equal(first, other);
    }

    [Fact]
    public void Each_game_yields_exactly_its_catalogued_names_and_no_two_games_share_one()
    {
        foreach (var (names, sprites) in games)
        {
            var yielded = sprites().ToList();
            // Both sides are sorted, so the order of generation is free, but a missing, extra or
            // repeated name still fails.
            Assert.Equal(names.Order(StringComparer.Ordinal), yielded.Select(s => s.Name).Order(StringComparer.Ordinal));
            // Nothing else in the atlas took the name over.
            foreach (var s in yielded) Assert.Equal((s.Width, s.Height), (ui.GetSprite(s.Name)!.Width, ui.GetSprite(s.Name)!.Height));
        }
        // A name used by two games would leave one of them showing the other's picture, as the
        // atlas is looked up by name alone.
        var all = catalogues.SelectMany(n => n).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
    }

    [Fact]
    public void Bear_jar_kinds_number_the_jars_and_buttons_and_the_moods_share_one_frame()
    {
        // Each kind gives two names, one jar and one button, so the distinct count must be twice
        // the number of kinds; fewer means that two indexes share a picture.
        var names = Enumerable.Range(0, BearJarArt.JarKinds).SelectMany(k => new[] { BearJarArt.Jar(k), BearJarArt.Button(k) }).ToList();
        Assert.Equal(2 * BearJarArt.JarKinds, names.Distinct().Count());
        Assert.All(names, n => Assert.True(ui.Contains(n), n));
        // Valid kinds run from 0 to JarKinds - 1, so JarKinds itself is the first index to be
        // refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => BearJarArt.Jar(BearJarArt.JarKinds));
        // The moods replace one another in place.
        var frames = new[] { BearJarArt.Bear, BearJarArt.BearChomp, BearJarArt.BearFailed }.Select(n => ui.GetSprite(n)!).Select(s => (s.Width, s.Height)).Distinct();
        Assert.Single(frames);
    }

    [Fact]
    public void Burger_parts_share_one_width_so_they_stack_centred()
    {
        var parts = Enumerable.Range(0, BurgerMakerArt.IngredientKinds).Select(BurgerMakerArt.Ingredient).Append(BurgerMakerArt.BottomBun).Append(BurgerMakerArt.TopBun);
        // Equal widths let the parts be stacked on one centre line without an offset for each
        // part.
        Assert.Single(parts.Select(n => ui.GetSprite(n)!.Width).Distinct());
        // A part can lose Overlap pixels at the top and again at the bottom and still show a
        // strip: with an overlap of 10 it must be at least 21 high.
        Assert.All(parts, n => Assert.True(ui.GetSprite(n)!.Height > 2 * BurgerMakerArt.Overlap, n));
        // TopBunButton is the highest button index, hence the + 1 to include it in the range from
        // 0.
        Assert.Equal(BurgerMakerArt.TopBunButton + 1, Enumerable.Range(0, BurgerMakerArt.TopBunButton + 1).Select(BurgerMakerArt.Button).Distinct().Count());
    }

    [Fact]
    public void Elevator_door_leaves_are_sliced_so_they_open_without_squashing_and_the_riders_share_one_frame()
    {
        // The border keeps the door's edges at their size while the middle gives way as the leaf
        // narrows.
        foreach (var door in new[] { ElevatorArt.DoorLeft, ElevatorArt.DoorRight }) Assert.True(ui.GetSprite(door)!.HasBorder, door);
        Assert.Single(Enumerable.Range(0, ElevatorArt.Characters).Select(i => ui.GetSprite(ElevatorArt.Character(i))!).Select(s => (s.Width, s.Height)).Distinct());
        Assert.Throws<ArgumentOutOfRangeException>(() => ElevatorArt.Button(ElevatorArt.Characters));
    }

    [Fact]
    public void Finger_hands_of_a_kind_share_a_frame_so_the_column_and_the_big_hands_line_up()
    {
        // The column hands and the big hands are compared separately: each pair must agree within
        // itself, but the two kinds may differ in size.
        var frames = new[] { FingerArt.HandLeft, FingerArt.HandRight }.Select(n => ui.GetSprite(n)!).Select(s => (s.Width, s.Height));
        Assert.Single(frames.Distinct());
        Assert.Single(new[] { FingerArt.BigLeft, FingerArt.BigRight }.Select(n => ui.GetSprite(n)!).Select(s => (s.Width, s.Height)).Distinct());
        // Left and right differ at a glance, not only by the mirror the column applies.
        Assert.NotEqual(ui.GetSprite(FingerArt.HandLeft)!.Source.Render(0.25f).Rgba, ui.GetSprite(FingerArt.HandRight)!.Source.Render(0.25f).Rgba);
    }

    /// <summary>
    /// The params array takes rows of different length, four looks in the first and three in the
    /// second. A further group of looks needs only another row, with names that are compile-time
    /// constants.
    /// </summary>
    [Theory]
    [InlineData(CatchMosquitoArt.Mosquito, CatchMosquitoArt.MosquitoHit, CatchMosquitoArt.Fairy, CatchMosquitoArt.FairyUpset)]
    [InlineData(CatchThiefArt.Hole, CatchThiefArt.Thief, CatchThiefArt.ThiefAttacked)]
    public void Looks_that_replace_one_another_in_place_share_one_frame(params string[] looks) =>
        Assert.Single(looks.Select(n => ui.GetSprite(n)!).Select(s => (s.Width, s.Height)).Distinct());

    [Fact]
    public void The_jumping_cat_replaces_the_sitting_one_in_place_and_both_clouds_share_a_width()
    {
        // Equal frames keep the cat from shifting or changing scale when one sprite takes the
        // other's place.
        Assert.Equal((ui.GetSprite(CatJumpArt.Cat)!.Width, ui.GetSprite(CatJumpArt.Cat)!.Height), (ui.GetSprite(CatJumpArt.CatJump)!.Width, ui.GetSprite(CatJumpArt.CatJump)!.Height));
        Assert.Equal(ui.GetSprite(CatJumpArt.Cloud)!.Width, ui.GetSprite(CatJumpArt.CloudLast)!.Width);
        // The surface must lie strictly inside the cloud, at least one pixel from its bottom and
        // one from its top.
        Assert.InRange(CatJumpArt.SurfaceFromBottom, 1, ui.GetSprite(CatJumpArt.Cloud)!.Height - 1);
    }

    [Fact]
    public void Stacked_cats_share_one_frame_and_the_one_above_stands_on_the_head_below()
    {
        var cats = Enumerable.Range(0, CatTowerArt.CatKinds).Select(CatTowerArt.Cat).ToList();
        Assert.Equal(CatTowerArt.CatKinds, cats.Distinct().Count());
        Assert.Single(cats.Select(n => (ui.GetSprite(n)!.Width, ui.GetSprite(n)!.Height)).Distinct());
        Assert.Throws<ArgumentOutOfRangeException>(() => CatTowerArt.Cat(CatTowerArt.CatKinds));
        // The cat above overlaps the one below, but less than half of it: the lower face stays in sight.
        int height = ui.GetSprite(cats[0])!.Height;
        // For a height of 100 the step must be 51 to 99: each cat rises by more than half a frame,
        // yet by less than a whole one, so neighbours always overlap.
        Assert.InRange(CatTowerArt.StackStep, height / 2 + 1, height - 1);
    }

    [Theory]
    [InlineData(CatchMoleArt.Mole)]
    [InlineData(CatchMoleArt.MoleHit)]
    public void A_mole_between_the_hole_halves_never_shows_below_the_front_lip(string mole)
    {
        var front = ui.GetSprite(CatchMoleArt.HoleFront)!;
        var back = ui.GetSprite(CatchMoleArt.HoleBack)!;
        var body = ui.GetSprite(mole)!;
        // The two halves are laid over each other and the mole has their width, so the pixel
        // comparison below can use the same x for both pictures.
        Assert.Equal((back.Width, back.Height), (front.Width, front.Height));
        Assert.Equal(front.Width, body.Width);
        var lip = front.Source.Render(1f);
        var m = body.Source.Render(1f);
        // Maps a row of the hole to a row of the mole when their bottom edges meet. With a mole
        // 150 high and a hole 100 high the offset is 50, so row 99 of the hole meets row 149 of
        // the mole.
        int offset = m.Height - lip.Height;
        // Bottom-aligned: below the opening's near edge (the lowest quarter of the hole) only soil may show.
        int exposed = 0;
        // For a hole 100 high this scans rows 75 to 99.
        for (int y = lip.Height * 3 / 4; y < lip.Height; y++)
            for (int x = 0; x < lip.Width; x++)
            {
                byte moleAlpha = m.Rgba[((y + offset) * m.Width + x) * 4 + 3];
                byte lipAlpha = lip.Rgba[(y * lip.Width + x) * 4 + 3];
                // The two thresholds make the test strict: even a faint mole pixel counts, unless
                // the front half covers it almost opaquely.
                if (moleAlpha > 16 && lipAlpha < 240) exposed++;
            }
        Assert.Equal(0, exposed);
    }

    [Fact]
    public void Cup_colours_and_cushion_colours_number_their_pictures_and_the_baby_moods_share_one_frame()
    {
        var cups = Enumerable.Range(0, CupTowerArt.CupColors).Select(CupTowerArt.Cup).ToList();
        Assert.Equal(CupTowerArt.CupColors, cups.Distinct().Count());
        Assert.Single(cups.Select(n => (ui.GetSprite(n)!.Width, ui.GetSprite(n)!.Height)).Distinct());
        // Colours are numbered from 0, so the count is the first invalid index.
        Assert.Throws<ArgumentOutOfRangeException>(() => CupTowerArt.Cup(CupTowerArt.CupColors));

        var cushions = new[] { CushionArt.Cushion(CushionArt.Blue), CushionArt.Cushion(CushionArt.Red) };
        Assert.NotEqual(cushions[0], cushions[1]);
        // Different names could still lead to the same drawing, so the rendered pixels are
        // compared as well.
        Assert.NotEqual(ui.GetSprite(cushions[0])!.Source.Render(0.5f).Rgba, ui.GetSprite(cushions[1])!.Source.Render(0.5f).Rgba);
        Assert.Throws<ArgumentOutOfRangeException>(() => CushionArt.Button(2));
        Assert.Single(new[] { CushionArt.Baby, CushionArt.BabySmile }.Select(n => (ui.GetSprite(n)!.Width, ui.GetSprite(n)!.Height)).Distinct());
    }

    [Fact]
    public void The_squirrels_looks_share_one_frame_and_stand_on_its_bottom_edge_so_they_swap_in_place()
    {
        var looks = new[] { EatAcornArt.Squirrel, EatAcornArt.SquirrelEat, EatAcornArt.SquirrelSick }.Select(n => ui.GetSprite(n)!).ToList();
        Assert.Single(looks.Select(s => (s.Width, s.Height)).Distinct());
        foreach (var look in looks)
        {
            var image = look.Source.Render(1f);
            // Finds the lowest row with a pixel more than half opaque. Last throws when there is
            // none, so a blank picture fails here too.
            int lowest = Enumerable.Range(0, image.Height).Last(y => Enumerable.Range(0, image.Width).Any(x => image.Rgba[(y * image.Width + x) * 4 + 3] > 128));
            // The feet may end up to 12 rows above the frame's lower edge: for a height of 100,
            // the lowest row must be 88 to 99.
            Assert.InRange(lowest, image.Height - 12, image.Height - 1);
        }
        // Acorn and bad mushroom share a size, so either can fill the same place.
        Assert.Equal((ui.GetSprite(EatAcornArt.Acorn)!.Width, ui.GetSprite(EatAcornArt.Acorn)!.Height), (ui.GetSprite(EatAcornArt.BadMushroom)!.Width, ui.GetSprite(EatAcornArt.BadMushroom)!.Height));
    }
}
