/*
 * Measures how high and how far each form gets, with moves written as short strings such as "jump
 * again special". Make turns the words into presses and calls the given wait before those that
 * need one, so the same words serve for the greatest height and for the greatest length. Heights
 * come from PeakOf, which follows the feet until he lands; lengths are the distance in x from a
 * start taken at a run. A change to the hero's speeds or gravity shows up here first as a figure
 * out of tolerance.
 */
namespace Pilko.Tests;

/// <summary>The figures of docs/CONTENT.md, against which every room is laid out.</summary>
public sealed class ReachTests : HeroTest
{
    const float Tolerance = 0.1f;

    [Theory]
    [InlineData(God.Pilkos.BasePilko, "tap", 1.45f)]
    [InlineData(God.Pilkos.BasePilko, "jump", 3.35f)]
    [InlineData(God.Pilkos.BasePilko, "jump again", 5.4f)]
    [InlineData(God.Pilkos.RockPilko, "jump again special", 9.5f)]
    [InlineData(God.Pilkos.EvilPilko, "jump again special", 7.9f)]
    public void Heights(God.Pilkos form, string moves, float height)
    {
        Field(form);

        // Waiting for the top before each further press adds the heights up: a full jump gives
        // 3.35, and a second press there brings the peak to 5.4.
        var peak = PeakOf(() => Make(moves, between: RiseToTop));

        Assert.Equal(height, peak, Tolerance);
    }

    [Theory]
    [InlineData(God.Pilkos.BasePilko, "tap", 4)]
    [InlineData(God.Pilkos.BasePilko, "jump", 6.3f)]
    [InlineData(God.Pilkos.BasePilko, "jump again", 10.85f)]
    [InlineData(God.Pilkos.BasePilko, "dash", 3.4f)]
    [InlineData(God.Pilkos.BasePilko, "dashJump", 7.8f)]
    [InlineData(God.Pilkos.BasePilko, "dashJump again", 12.5f)]
    [InlineData(God.Pilkos.FirePilko, "jump special again", 16.8f)]
    [InlineData(God.Pilkos.LeafPilko, "jump glide", 16.7f)]
    [InlineData(God.Pilkos.RockPilko, "jump again special", 15.5f)]
    [InlineData(God.Pilkos.EvilPilko, "jump again special", 13)]
    public void Lengths_from_a_run(God.Pilkos form, string moves, float length)
    {
        Field(form);
        Hold("Right");
        // Half a second is ample to reach full speed, so the start-up does not shorten the
        // measured length.
        Seconds(0.5f);
        var start = Hero.Node.X;

        // Here the next press comes as late as possible, when he is falling and less than 1 above
        // the floor, which stretches the flight.
        Make(moves, between: () => Until(() => Velocity.Y <= 0 && Hero.Node.Y < 1));
        // A dash can run along the ground, where grounded alone would end the measurement before
        // he has moved 3.4.
        Until(() => Hero.grounded && !Hero.isDashing);

        Assert.Equal(length, Hero.Node.X - start, Tolerance);
    }

    [Theory]
    [InlineData(false, 1.9f)]
    [InlineData(true, 4.3f)]
    public void Bounce_off_an_enemy(bool stomp, float height)
    {
        Field();
        var enemy = Dummy(10, 0);
        DropFrom(10, 3);
        // With false nothing is pressed, so one path serves both the plain landing and the stomp.
        Controls.Simulate("Stomp", stomp);
        Until(() => !enemy.alive);
        // The height is counted from where he is when the enemy dies, not from the floor.
        var start = Hero.Node.Y;

        Assert.Equal(height, PeakOf(RiseToTop) - start, Tolerance);
    }

    [Theory]
    [InlineData("Jump", 7, 3.4f)]
    [InlineData("Dash", 8, 1.2f)]
    public void Leaps_from_a_wall_back_to_its_height(string action, float length, float height)
    {
        Field();
        DropFrom(0.5f, 5);
        HoldUntil("Left", () => Hero._pilkoState == PlatformerBody.PilkoState.WallSliding);
        var start = Hero.Position;
        var end = start;

        var peak = PeakOf(() =>
        {
            Hold(action, "Right");
            // He is sliding down when he presses, so he gets two frames to leave the wall before
            // the wait for falling below the start begins.
            Frames(2);
            Until(() => Hero.Node.Y < start.Y);
            end = Hero.Position;
        });

        Assert.Equal(length, end.X - start.X, Tolerance);
        Assert.Equal(height, peak - start.Y, Tolerance);
    }

    /// <summary>
    /// An unknown word is passed over without an error, so a misspelt move shows only as a wrong
    /// figure. "glide" leaves Dash held until the landing, while "special" holds it for 30 frames.
    /// </summary>
    static void Make(string moves, Action between)
    {
        foreach (var move in moves.Split(' '))
        {
            switch (move)
            {
                case "tap":
                    Tap("Jump");
                    break;
                case "jump":
                    FullJump();
                    break;
                case "again":
                    between();
                    Tap("Jump");
                    break;
                case "dash":
                    Tap("Dash");
                    break;
                case "dashJump":
                    Tap("Dash");
                    FullJump();
                    break;
                case "special":
                    between();
                    Tap("Dash", frames: 30);
                    break;
                case "glide":
                    Hold("Dash");
                    break;
            }
        }
    }
}
