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
        thing.Components[0].After(0, () => thing.X += move);
        Frames(1);
        Picture.Compose(list, blend: 0.5f);
        Assert.Equal(drawnAt * Maths.PixelsPerUnit, list.Quads[0].ToView.Translation.X - start, 0.01f);
    }

    [Fact]
    public void Things_hear_of_the_view_with_nothing_being_drawn()
    {
        var lookout = thing.Add<Lookout>();
        var lens = Stage.Spawn(new Node("lens").Add<Lens>().Node);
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
