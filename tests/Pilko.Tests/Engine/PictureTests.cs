/*
 * Composes pictures into a DrawList and checks the quads that come out, from the blend between two
 * frames down to the clip of a single quad. The constructor spawns one node with a blank sprite,
 * and xUnit builds the class anew for each case, so no case sees another's moves. Both composing
 * tests use the same list, and a later Compose replaces what an earlier one left there.
 */
namespace Pilko.Tests;

public sealed class PictureTests : EngineTest
{
    readonly DrawList list = new();
    readonly Node thing = new("thing");

    public PictureTests()
    {
        thing.Add(new SpriteView { Sprite = new(Bitmap.Blank, Bitmap.Blank.Whole, Vector2.Zero) });
        Stage.Spawn(thing);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(4, 4)]
    public void Between_two_frames_a_move_is_smoothed_and_a_teleport_is_not(float move, float drawnAt)
    {
        Picture.Compose(list);
        var start = list.Quads[0].ToView.Translation.X;
        // The move is made by a delayed call inside the frame, so it lies between the two states
        // that blend 0.5 mixes. A move of 1 is drawn half way, at 0.5; one of 4 counts as a
        // teleport and is drawn at its end.
        thing.Components[0].After(0, () => thing.X += move);
        Frames(1);
        Picture.Compose(list, blend: 0.5f);
        Assert.Equal(drawnAt * Maths.PixelsPerUnit, list.Quads[0].ToView.Translation.X - start, 0.01f);
    }

    /// <summary>A 10 x 10 quad at (100, 100), mirrored or not, under a clip whose top and bottom are given.</summary>
    [Theory]
    [InlineData(false, 0, 200, 0, 1)]
    [InlineData(false, 104, 200, 0.4f, 1)]
    [InlineData(true, 104, 200, 0.4f, 1)]
    [InlineData(false, 0, 102, 0, 0.2f)]
    [InlineData(false, 0, 50, 0, 0)]
    [InlineData(false, 150, 300, 0, 0)]
    public void A_clip_shows_only_its_part_of_a_quad_and_nothing_of_one_beyond_it(
        bool mirrored, float clipTop, float clipBottom, float shownTop, float shownBottom)
    {
        // Mirrored, x runs from 110 back to 100, so both matrices cover the same square and must
        // lose the same share: a clip top of 104 cuts 4 of 10, hence 0.4.
        var toView = mirrored ? new Matrix3x2(-10, 0, 0, 10, 110, 100) : new Matrix3x2(10, 0, 0, 10, 100, 100);
        var clip = new Rect(new Vector2(0, clipTop), new Vector2(500, clipBottom));
        var part = new Quad(Bitmap.Blank, Bitmap.Blank.Whole, toView, Color.White, clip).ShownPart();

        var shown = part.Height > 0 && part.Width > 0;
        Assert.Equal(shownBottom > shownTop, shown);
        if (shown)
        {
            Assert.Equal((0, 1, shownTop, shownBottom), (part.Min.X, part.Max.X, part.Min.Y, part.Max.Y));
        }
    }

    [Fact]
    public void Things_hear_of_the_view_with_nothing_being_drawn()
    {
        var lookout = thing.Add<Lookout>();
        var lens = Stage.Spawn(new Node("lens").Add<Lens>().Node);
        // The thing stays at 0 while the lens passes over it from right to left. A single pair of
        // brackets shows that staying in view is not reported again.
        foreach (var x in new[] { 20, 8, 0, -10 })
        {
            lens.X = x;
            Frames(2);
        }

        Assert.Equal("()", lookout.heard);
    }

    [Fact]
    public void A_disabled_canvas_is_not_drawn_but_its_widgets_run_on()
    {
        // With the thing switched off, the image of the canvas is the one quad left to count.
        thing.Active = false;
        var canvas = new Canvas();
        var image = canvas.Add(Image.Plain(Color.White)).Filling();
        Stage.Spawn(canvas.Node);
        Picture.Compose(list);
        Assert.Equal(1, list.Quads.Length);

        canvas.Enabled = false;
        Picture.Compose(list);
        Assert.True(list.Quads.IsEmpty && image.IsRunning);
    }

    sealed class Lookout : Component
    {
        public string heard = "";

        protected override void OnEnteredView() => heard += "(";

        protected override void OnLeftView() => heard += ")";
    }
}
