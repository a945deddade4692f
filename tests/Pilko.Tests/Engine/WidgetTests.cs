/*
 * Checks widgets from layout to pixels and input, on a canvas that the constructor spawns after
 * the base class has booted the stage. Layout tests compare rectangles whose y grows upwards from
 * the bottom left corner, while screenshots are indexed from the top. Input tests move the
 * simulated pointer or type characters, and each step runs a frame so that the widgets can react
 * before the next one.
 */
namespace Pilko.Tests;

public sealed class WidgetTests : EngineTest
{
    static readonly Sprite Square = new(new Bitmap(4, 4), new(0, 0, 4, 4), default);
    static readonly TextStyle Body = new(Font.Named("body"));

    readonly Canvas canvas;

    public WidgetTests() => canvas = Stage.Spawn(new Canvas().Node).Require<Canvas>();

    [Theory]
    [InlineData(16f / 9, 576)]
    [InlineData(4f / 3, 432)]
    public void Anchors_follow_the_width_of_the_picture(float aspect, int width)
    {
        var corner = canvas.Add(new Widget()).At(Anchor.TopRight, -4, -4).Sized(20, 10);
        var strip = canvas.Add(new Widget()).At(Anchor.BottomEdge).Sized(-20, 30);
        Picture.Aspect = aspect;
        Frames(1);
        // The picture is 324 high at either aspect. At 16:9 the corner ends 4 short of 576, so it
        // starts at 576 - 4 - 20 = 552, and its bottom is at 324 - 4 - 10 = 310.
        Assert.Equal(new Rect(width - 24, 310, 20, 10), corner.Bounds);
        // A negative size on a stretched axis is taken off the parent's: 576 - 20 = 556, centred,
        // which leaves 10 on each side.
        Assert.Equal(new Rect(10, 0, width - 20, 30), strip.Bounds);
    }

    [Fact]
    public void Layouts_wrap_their_shown_children()
    {
        var column = canvas.Add(new Widget()).At(Anchor.BottomLeft).Column(spacing: 2, padX: 5, padY: 5);
        var row = column.Add(new Widget()).At(Anchor.Across).Sized(0, 10);
        column.Add(new Widget()).Sized(99, 99).Hidden();
        var grid = column.Add(new Widget()).Grid(columns: 2, spacing: 1);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Add(new Widget()).Sized(10, 10)).ToList();
        column.ArrangeNow();
        // The grid is 10 + 1 + 10 = 21 both ways. With padding the column is 21 + 10 = 31 wide,
        // and 5 + 10 + 2 + 21 + 5 = 43 high. The hidden child of 99 adds neither size nor spacing.
        Assert.Equal(new Rect(0, 0, 31, 43), column.Bounds);
        // The row has no width of its own and is stretched to the grid's 21.
        Assert.Equal(new Rect(5, 28, 21, 10), row.Bounds);
        Assert.Equal(new Rect(5, 5, 10, 10), cells[2].Bounds);
    }

    [Fact]
    public void A_widget_stays_where_its_node_is_put()
    {
        var widget = canvas.Add(new Widget()).At(Anchor.TopLeft, 5, -5);
        widget.Position = new(100, 50);
        // Frames have to pass here, since it is the layout that could pull the widget back to its
        // anchor.
        Frames(2);
        Assert.Equal(new Vector2(100, 50), widget.Position);
    }

    [Fact]
    public void Alpha_clipping_and_fill_reach_the_picture()
    {
        var group = canvas.Add(new Widget { Clips = true }).At(Anchor.BottomLeft).Sized(20, 10);
        group.Add(Image.Plain(Color.White)).At(Anchor.BottomLeft).Sized(20, 40).Fill = 0.5f;
        group.Alpha = 0.5f;
        var picture = SoftwarePainter.Screenshot(zoom: 1);
        // Row 319 of 324 lies 4 above the bottom, inside the group. Half the fill of 20 reaches x
        // = 10, so x = 5 is half-transparent white and x = 15 is bare. Row 305 lies 18 up, inside
        // the image but above the group's clip of 10.
        Assert.InRange(picture[5, 319].R, 130, 145);
        Assert.Equal(Lens.DefaultBackground, picture[15, 319]);
        Assert.Equal(Lens.DefaultBackground, picture[5, 305]);

        canvas.Enabled = false;
        Assert.Equal(Lens.DefaultBackground, SoftwarePainter.Screenshot(zoom: 1)[5, 319]);
    }

    [Fact]
    public void A_canvas_in_the_world_follows_its_carrier_but_never_mirrors()
    {
        var carrier = new Node("Carrier") { ScaleX = -1 };
        Canvas.InWorld(0, carrier, at: new(0, 1)).Add(Image.Plain(Color.White)).Sized(8, 8).At(10, 0);
        Stage.Spawn(carrier, new(2, 0));
        // A world unit is 32 pixels and the picture's centre is (288, 162). The carrier at x = 2
        // adds 64 and the canvas, one unit up, takes off 32. A mirrored canvas would have the
        // square at -10 instead of +10.
        Assert.Equal(Color.White, SoftwarePainter.Screenshot(zoom: 1)[288 + 64 + 10, 162 - 32]);
    }

    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_nearest_widget()
    {
        var clicks = 0;
        var button = canvas.Add(new Button()).Sized(40, 20).OnClick(() => clicks++);
        Click(button);
        // The button reaches 20 to either side of its centre, so a release 50 to the right is
        // outside it and does not count.
        Drag(button.Position, button.Position + new Vector2(50, 0));
        Assert.Equal(1, clicks);

        // Added later, the solid widget lies in front of the button and takes the press.
        canvas.Add(new Widget { Solid = true }).Filling();
        Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Hiding_a_pressed_widget_releases_it_without_a_click()
    {
        var released = false;
        var button = canvas.Add(new Button()).Sized(40, 20).OnClick(() => Assert.Fail("Clicked."));
        button.Released += () => released = true;
        // The raw Point does not wait as Click does, so the button needs a frame to be laid out
        // before its position is used.
        Frames(1);
        Point(button.Position, down: true);
        button.Visible = false;
        Frames(1);
        Assert.True(released);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_request_and_never_past_its_ends()
    {
        var list = canvas.Add(new ScrollView(Square, Square)).Sized(100, 60);
        var rows = Enumerable.Range(0, 10)
            .Select(_ => list.Content.Add(new Button()).Sized(80, 20).OnClick(() => Assert.Fail("Clicked.")))
            .ToList();
        // The drag begins on a row, whose handler fails the test if scrolling also counts as a
        // click.
        Drag(list.Position, list.Position + new Vector2(0, 15));
        Assert.Equal(15, list.Scrolled);

        Pointer.Turn(5);
        Frames(1);
        Assert.Equal(1, list.Value);

        list.Reveal(rows[5]);
        // A revealed row is centred where the list can scroll that far. The last row cannot be, so
        // it rests on the lower edge instead.
        Assert.Equal(list.Position.Y, rows[5].Position.Y);
        list.Reveal(rows[9]);
        Assert.Equal(list.Bounds.Min.Y, rows[9].Bounds.Min.Y);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var values = new List<float>();
        var slider = canvas.Add(new Slider(Square, Square, Square) { Max = 2 }).Sized(104, 8);
        slider.Changed += values.Add;
        Drag(slider.Position, slider.Position + new Vector2(200, 40));
        // Pressing the middle of a range of 0 to 2 gives 1. The pointer then leaves far to the
        // right and the value stops at 2, reported once.
        Assert.Equal([1, 2], values);
    }

    [Fact]
    public void A_dropdown_takes_the_option_that_is_clicked()
    {
        var chosen = -1;
        var dropdown = canvas.Add(new Dropdown(() => new Button().Row().Holding(new Label(Body)), new())).Sized(80);
        dropdown.Options.AddRange("one", "two", "three");
        dropdown.Changed += index => chosen = index;
        Click(dropdown);
        // Click runs frames before it aims, so the opened options have come to rest. Single also
        // demands that no other label below the dropdown reads "three".
        Click(dropdown.Node.AllBelow<Label>().Single(label => label.Text == "three"));
        Assert.Equal(2, chosen);
    }

    [Fact]
    public void A_field_takes_typing_only_after_a_click()
    {
        var field = canvas.Add(new TextField(Square, Body) { MaxLength = 3 }).Sized(80, 16);
        Controls.Type('x');
        Click(field);
        "ab\bçde".ToList().ForEach(Controls.Type);
        Frames(1);
        // The "x" came before the click and is ignored, the backspace removes "b", and "e" is
        // dropped because three letters are already there.
        Assert.Equal("açd", field.Text);

        field.Visible = false;
        Assert.False(Controls.Typing);
    }

    [Fact]
    public void A_content_fault_that_is_logged_takes_the_place_of_the_game()
    {
        FaultScreen.Watch();
        // The base constructor makes logged exceptions fail the test, and here one is logged on
        // purpose.
        Log.Strict = false;
        Log.Exception(new InvalidOperationException("wrapped", new ContentException("tuning/hero.yaml", 3, "bad")));
        FaultScreen.ShowAny();
        Frames(1);

        var shown = Assert.Single(Stage.FindAll<Label>());
        Assert.EndsWith("\n\ntuning/hero.yaml:3: bad", shown.Text);
        var picture = SoftwarePainter.Screenshot(zoom: 1);
        Assert.Contains(Enumerable.Range(0, 100), x => picture[x, 12] != Lens.DefaultBackground);
    }
}
