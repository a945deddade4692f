/*
 * Builds scrollers from stretches that hold only an empty grid, 20 columns wide, and moves a plain
 * node in place of a running character, so that distances can be set exactly. `Scroller` puts that
 * node at x = 6 before the scroller is spawned; a test then moves it and lets frames pass before
 * looking at what was laid or taken away.
 */
namespace Pilko.Tests;

/// <summary>How the scroller lays its stretches end to end and takes them away, on stretches of bare grids.</summary>
public sealed class ScrollerTests : GameTest
{
    const int Width = 20;

    readonly Node runner;

    public ScrollerTests() => runner = Stage.Spawn(new Node("Runner"));

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(-3)]
    public void A_stretch_is_laid_with_its_grids_left_end_at_the_end_of_the_last(float minX)
    {
        var scroller = Scroller([Stretch(0, y: 1.5f), Stretch(minX)], [Stretch(0, y: 2), Stretch(minX)]);
        var (front, back) = (scroller.sceneChunks[1], scroller.sceneChunks_Back[1]);

        Frames(1);

        // The node is offset so that its grid, not the node, starts at 20: with `minX` = -3 it
        // goes to 23.
        Assert.Equal(new Vector2(Width - minX, 0), front.LocalPosition);
        // The back stretch was made at y = 0 and takes the height of the one before it, 2. The
        // front one stays at 0 although its predecessor is at 1.5.
        Assert.Equal(new Vector2(Width - minX, 2), back.LocalPosition);
        Assert.Equal(Width, scroller.scenesActive[1].PositionStart_X);
        Assert.True(front.Active && back.Active);
    }

    [Fact]
    public void A_ring_of_one_stretch_lays_it_again_at_its_own_end()
    {
        var scroller = Scroller([Stretch(0)], []);
        var only = scroller.sceneChunks[0];

        Frames(2);
        Assert.Equal(Width, only.LocalPosition.X);
        // The stretch now spans 20 to 40, so this is again 6 units into it, as at the start.
        runner.X = Width + 6;
        Frames(2);

        Assert.Equal(2 * Width, only.LocalPosition.X);
        Assert.Single(scroller.scenesActive);
        Assert.True(only.Active);
    }

    [Fact]
    public void The_oldest_stretch_goes_16_units_behind_the_runner_and_never_the_last_one()
    {
        var scroller = Scroller([Stretch(0), Stretch(0), Stretch(0)], []);
        var first = scroller.sceneChunks[0];
        Frames(2);

        // The first stretch ends at 20, so the runner is 15.9 past its end here and exactly 16
        // below, where it must already go.
        runner.X = Width + 15.9f;
        Frames(2);
        Assert.True(first.Active);
        Assert.Equal(3, scroller.scenesActive.Count);

        runner.X = Width + 16;
        Frames(2);
        Assert.False(first.Active);
        Assert.Equal(2, scroller.scenesActive.Count);

        var alone = Scroller([Stretch(0)], []);
        runner.X = 1000;
        Frames(2);
        Assert.True(alone.sceneChunks[0].Active);
    }

    Node Stretch(float minX, float y = 0)
    {
        // Shifting the node by `-minX` puts the grid's left end at x = 0.
        var node = new Node("Stretch") { LocalPosition = new(-minX, y) };
        var map = node.Add(new TileMap(new bool[Width, 1], new(minX, 0)));
        node.Add(new SceneObjectIntro { tileMap = map });
        return node;
    }

    SceneControllerIntro Scroller(Node[] front, Node[] back)
    {
        runner.X = 6;
        var node = new Node("Scroller");
        Array.ForEach([.. front, .. back], stretch => node.AddChild(stretch));
        var scroller = node.Add(new SceneControllerIntro
        {
            pilkoTarget = runner,
            sceneChunks = front,
            sceneChunks_Back = back,
        });
        Stage.Spawn(node);
        return scroller;
    }
}
