namespace Pilko.Tests;

/// <summary>Base of the tests that play the lessons, with the moves of a beginner who only uses the buttons.</summary>
public abstract class TutorialTest : SaveTest
{
    const int FullJump = 14;

    protected static float X => Hero.Node.X;

    protected static float Y => Hero.Node.Y;

    protected static Vector2 Velocity => Hero._rigidbody.Velocity;

    /// <summary>The moves that are unlocked, in the order in which they are taught.</summary>
    protected static string Moves => string.Concat(
        Save.stomp ? "s" : "", Save.wallJump ? "j" : "", Save.dash ? "d" : "", Save.WallDash ? "w" : "");

    protected static void Jump() => Tap("Jump", FullJump);

    /// <summary>Pushes one way, and jumps at whatever is in the way, with the second jump or off the wall.</summary>
    protected static void Scramble(string way, Func<bool> isThere)
    {
        Hold(way);
        var (deadline, held) = (Clock.RealNow + 30, 0);
        while (!isThere())
        {
            Assert.True(Clock.RealNow < deadline, $"Stuck at {Hero.Position} in {Scenes.Current}.");
            held = held == 0 && Hero.hasWall && Velocity.Y < 0.5f ? FullJump : Math.Max(0, held - 1);
            Controls.Simulate("Jump", held > 0);
            Frames(1);
        }

        Release(way, "Jump");
    }

    protected static void GoTo(float x)
    {
        var side = Math.Sign(x - X);
        Scramble(side > 0 ? "Right" : "Left", () => (x - X) * side < 0.3f);
        Until(() => Hero.grounded);
        Seconds(0.15f);
    }

    protected static void LeaveFor(string room)
    {
        Scramble("Right", () => Scenes.Current == room);
        Frames(3);
    }

    protected static void JumpAndStomp()
    {
        Jump();
        Until(() => Velocity.Y <= 0);
        Tap("Stomp");
        Until(() => !Hero.stomped);
    }

    /// <summary>Hops towards the nearest creature and steers on to it, until one has been hit.</summary>
    protected static void Pounce()
    {
        var prey = Stage.FindAll<BaseEnemy>().MinBy(enemy => MathF.Abs(enemy.Node.X - X))!;
        var (deadline, held) = (Clock.RealNow + 10, 0);
        while (prey.Exists())
        {
            Assert.True(Clock.RealNow < deadline, $"{prey.Node} at {prey.Position} is out of reach.");
            var gap = prey.Node.X - X;
            var isLow = Hero.grounded || (Velocity.Y < 0 && Y < prey.Node.Y + 1 && MathF.Abs(gap) > 0.9f);
            held = held == 0 && isLow && MathF.Abs(gap) < 3 ? 6 + 4 * (int)prey.Node.Y : Math.Max(0, held - 1);
            Controls.Simulate("Jump", held > 0);
            Controls.Simulate("Right", gap > 0.3f);
            Controls.Simulate("Left", gap < -0.3f);
            Frames(1);
        }

        Release("Left", "Right", "Jump");
    }

    protected static void AwaitRestart()
    {
        var room = CurrentRoom;
        Until(() => CurrentRoom != room);
        Frames(3);
    }
}
