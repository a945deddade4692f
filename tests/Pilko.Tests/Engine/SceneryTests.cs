/*
 * Paints scenery with the software painter and compares pixels, and bakes small themes to check
 * their faults and what gets baked again. Paint boots the stage, spawns one node holding a lens
 * and the drawables, and composes the view into the shared list, so that list describes the latest
 * painting only. Scene builds on Paint to draw the same view with or without leaving out what is
 * hidden. Bake writes its input into a scratch folder that lasts for one test case, so a second
 * bake there meets the results of the first.
 */
namespace Pilko.Tests;

public sealed class SceneryTests : EngineTest, IDisposable
{
    static readonly Rect Screen = new(-3, -3, 18, 10.125f);

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();
    readonly DrawList list = new();

    /// <summary>
    /// The cases come from the theme files in the content folder, so a new theme is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<string> EveryTheme =>
        [.. ContentFolder.Files("art", "*.theme").Select(file => Path.GetFileNameWithoutExtension(file))];

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("TDM")]
    [InlineData("LAB")]
    [InlineData("DSI")]
    public void A_secret_wall_looks_exactly_like_ground_until_it_fades(string theme)
    {
        var hill = Cells((x, y) => y < 2 || (x > 4 && y < 8));
        // The hollow takes columns 5 to 10 and rows 2 to 4. It starts at the hill's left face, so
        // the patch has to match an outer edge as well as the rock inside.
        var hollow = Cells((x, y) => x is > 4 and < 11 && y is > 1 and < 5);
        var dugOut = Cells((x, y) => hill[x, y] && !hollow[x, y]);
        var (whole, open) = (Paint(Screen, new GroundView(theme, hill)), Paint(Screen, new GroundView(theme, dugOut)));

        var hidden = Paint(Screen, new GroundView(theme, dugOut), GroundView.Patch(theme, dugOut, hollow));
        var faded = GroundView.Patch(theme, dugOut, hollow);
        // A patch with a clear tint must leave the same pixels as no patch at all.
        faded.Tint = Color.Clear;

        // A tuft of the floor behind the wall may peep out at its foot.
        Assert.InRange(whole.Zip(hidden).Count(pair => pair.First != pair.Second), 0, 60);
        // Without this the comparison above could pass merely because the hollow was out of view.
        Assert.NotEqual(whole, open);
        Assert.Equal(open, Paint(Screen, new GroundView(theme, dugOut), faded));
    }

    [Fact]
    public void Ground_goes_on_beyond_its_grid_without_a_crack()
    {
        // This view ends at x = -22.37 and y = -19.985, wholly outside the grid. Its odd fractions
        // keep cell edges off whole units, where a seam would show the lens background.
        var farBelow = new Rect(-40.37f, -30.11f, 18, 10.125f);

        Assert.DoesNotContain(Lens.DefaultBackground, Paint(farBelow, new GroundView("TDM", Cells((_, y) => y < 3))));
    }

    [Theory]
    [MemberData(nameof(EveryTheme))]
    public void A_backdrop_leaves_no_hole_in_any_view(string theme)
    {
        Rect[] views = [Screen, new(41.3f, 24.7f, 13.5f, 10.125f), new(-20, -9, 18, 10.125f), new(-3, -3, 20, 24)];
        foreach (var view in views)
        {
            // The background is a colour that the scenery must not use itself, or its own pixels
            // would be taken for a hole.
            var pixels = Paint(view, new Backdrop(theme, new(76, 41)), background: new(255, 0, 1));

            Assert.False(pixels.Contains(new(255, 0, 1)), $"{theme} has a hole in {view}.");
        }
    }

    [Fact]
    public void A_backdrop_raised_by_its_whole_travel_looks_the_same_from_below_its_floor_as_from_high_above()
    {
        var (below, above) = (new Rect(-3, -20, 18, 10.125f), new Rect(-3, 36, 18, 10.125f));

        var raised = Paint(below, new Backdrop("TDM", new(76, 41)) { Rise = BackdropLayer.Travel });
        Assert.Equal(Paint(above, new Backdrop("TDM", new(76, 41))), raised);
        // Shows that the rise does change the picture, so the equality above is not met by two
        // views that look alike anyway.
        Assert.NotEqual(Paint(below, new Backdrop("TDM", new(76, 41))), raised);
    }

    [Theory]
    [MemberData(nameof(EveryTheme))]
    public void What_is_hidden_or_clear_is_left_out_and_no_pixel_changes(string theme)
    {
        // The floor is 2 to 6 rows high, repeating every five columns, with a ceiling from row 10
        // and a pillar at columns 7 and 8, so there is ground both before and beside the hall.
        var hills = Cells((x, y) => y < 2 + x % 5 || y > 9 || x is 7 or 8);
        var hall = Cells((x, y) => x is > 9 and < 17 && y is > 2 and < 9);
        Rect[] views = [Screen, new(2.4f, 1.3f, 9, 5.0625f), new(-3, -3, 40, 22.5f)];
        foreach (var view in views)
        {
            var full = Scene(view, theme, hills, hall, cut: false);
            var trimmed = Scene(view, theme, hills, hall, cut: true);

            Assert.True(full.Pixels.SequenceEqual(trimmed.Pixels), $"{theme} changed in {view}.");
            // Equal pixels alone would also pass if nothing were left out; the smaller fill proves
            // that something was.
            Assert.True(trimmed.Fill < full.Fill, $"{theme} left nothing out in {view}.");
        }
    }

    [Fact]
    public void Drawing_a_large_room_takes_two_atlases_and_allocates_nothing()
    {
        // A chequerboard of blocks 3 wide and 2 high: (0, 0) is set, (3, 0) is not, and (3, 2) is
        // set again.
        var maze = Cells((x, y) => (x / 3 + y / 2) % 2 == 0, width: 76, height: 41);
        // This first painting lets the list grow and the bitmaps load, so that only a repeated
        // composing is measured.
        Paint(Screen, new Backdrop("LAB", new(76, 41)), new GroundView("LAB", maze));

        // The count is for this thread alone, so tests running beside it do not disturb it. It
        // must be compared before the ToArray below, which allocates.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Picture.ComposeWorld(list, Screen);

        // The backdrop comes in squares, each clipped to what shows of it.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(list.Quads.Length, 100, 800);
        Assert.Equal(2, list.Quads.ToArray().DistinctBy(quad => quad.Bitmap).Count());
    }

    [Fact]
    public void Scenery_names_ahead_every_bitmap_that_any_view_of_it_draws()
    {
        var maze = Cells((x, y) => (x / 3 + y / 2) % 2 == 0, width: 76, height: 41);
        var ledges = Cells((x, y) => y % 7 == 3, width: 76, height: 41);
        Paint(Screen, new Backdrop("LAB", new(76, 41)), new GroundView("LAB", maze), new LedgeView("LAB", ledges));
        // Taken when only the first view has been drawn, so the names cannot come from drawing the
        // views that follow.
        var named = Stage.Bitmaps().ToHashSet();

        foreach (var corner in (Vector2[])[new(0, 0), new(30, 12), new(58, 30), new(-3, 28)])
        {
            Picture.ComposeWorld(list, new Rect(corner.X, corner.Y, 18, 10.125f));
            // The first argument is the larger set: a bitmap may be named and not drawn, but not
            // the reverse.
            Assert.Subset(named, list.Quads.ToArray().Select(quad => quad.Bitmap).ToHashSet());
        }
    }

    /// <summary>
    /// The sprite file is sound in each case, so the single fault must come from the theme. Lines
    /// count from 1, and a fault of the whole ground is given at the line of the ground.
    /// </summary>
    [Theory]
    [InlineData("layer 0\nhills moss colour=3", "2: no option \"colour\"")]
    [InlineData("layer 0\nstamp Windmil 4,4", "2: no sprite or rig \"Windmil\"")]
    [InlineData("layer 0\nvolcano moss", "2: a theme has no line \"volcano\"")]
    [InlineData("hills moss", "1: no line \"hills\" outside a layer")]
    [InlineData("ground stones moss", "1: a theme's ground needs")]
    public void A_faulty_theme_is_reported_with_its_line(string text, string fault) =>
        Assert.Contains($"Test.theme:{fault}", Assert.Single(Bake(text, "- ball moss 0,0 4").Faults));

    [Fact]
    public void A_theme_is_baked_again_only_when_it_or_one_of_its_sprites_changes()
    {
        const string Theme = "layer 0\nstamp Mill 9,9";

        // The order matters, as each bake is judged against the one before. Writing the same text
        // again does not count as a change; a new number in the sprite or a new word in the theme
        // does.
        Assert.Single(Bake(Theme, "- ball moss 0,0 4").BakedThemes);
        Assert.Empty(Bake(Theme, "- ball moss 0,0 4").BakedThemes);
        Assert.Single(Bake(Theme, "- ball moss 0,0 5").BakedThemes);
        Assert.Single(Bake(Theme + " flip", "- ball moss 0,0 5").BakedThemes);
    }

    static bool[,] Cells(Func<int, int, bool> isSet, int width = 20, int height = 12)
    {
        var cells = new bool[width, height];
        // One index walks the grid row by row: with a width of 20, i = 45 is the cell (5, 2).
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i % width, i / width] = isSet(i % width, i / width);
        }

        return cells;
    }

    Color[] Paint(Rect view, Drawable scenery, Drawable? over = null, Drawable? nearer = null, Color? background = null)
    {
        Stage.Boot();
        var node = new Node("Scenery");
        node.Add(new Lens { Background = background ?? Lens.DefaultBackground });
        node.Add(scenery);
        // OfType drops the drawables that are null, and the others keep their order.
        foreach (var drawable in new[] { over, nearer }.OfType<Drawable>())
        {
            node.Add(drawable);
        }

        Stage.Spawn(node);
        Picture.ComposeWorld(list, view);
        return SoftwarePainter.Paint(list).Pixels;
    }

    (Color[] Pixels, float Fill) Scene(Rect view, string theme, bool[,] ground, bool[,] hall, bool cut)
    {
        // A theme without ground of its own borrows that of TDM, so that it can be tested too.
        var groundTheme = Themes.HasGround(theme) ? theme : "TDM";
        // Has to be set before Paint, which does the composing. The fill is read straight after
        // it, before another painting refills the list.
        list.LeavesOutHidden = cut;
        var (front, back) = (new GroundView(groundTheme, ground), new BackWallView(groundTheme, ground, hall));
        var pixels = Paint(view, new Backdrop(theme, new(20, 12)), front, back);
        return (pixels, list.Fill());
    }

    ThemeBaker Bake(string theme, string mill)
    {
        File.WriteAllText(Path.Combine(scratch.FullName, "palette"), "moss 1e2a24 3c4e2e 62783a 90a44e c8d484");
        File.WriteAllText(Path.Combine(scratch.FullName, "Mill.sprite"), mill);
        File.WriteAllText(Path.Combine(scratch.FullName, "Test.theme"), theme);
        // Each call makes a new baker over the same two folders, so earlier results are found by
        // way of the disk.
        var baker = new ThemeBaker(scratch.FullName, Path.Combine(scratch.FullName, "baked"));
        baker.Run();
        return baker;
    }
}
