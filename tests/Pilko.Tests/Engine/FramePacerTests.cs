/*
 * Feeds a FramePacer stretches of display time and counts the game frames it runs by Clock.Frame.
 */
namespace Pilko.Tests;

public sealed class FramePacerTests : EngineTest
{
    readonly FramePacer pacer = new();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_runs_sixty_frames_a_second_on_any_display(int refreshRate)
    {
        for (var picture = 0; picture < 10 * refreshRate; picture++)
        {
            pacer.Advance(1.0 / refreshRate);
            Assert.InRange(pacer.Blend, 0, 1);
        }

        // Ten seconds make 600 frames, and rounding in the summed fractions may leave the last one
        // due.
        Assert.InRange(Clock.Frame, 599, 600);
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        pacer.Advance(1);
        // Passing no time would reveal any backlog kept from the stall.
        pacer.Advance(0);
        Assert.Equal(FramePacer.MostFramesAtOnce, Clock.Frame);
    }

    [Fact]
    public void A_new_scene_is_shown_before_it_runs()
    {
        Scenes.Register("Next", () => { });
        Scenes.Load("Next");
        Assert.True(pacer.Advance(1));
        Assert.Equal((1, 0f), (Clock.Frame, pacer.Blend));
    }
}
