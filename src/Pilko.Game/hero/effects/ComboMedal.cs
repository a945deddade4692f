/*
 * Runs a coin's whole life as one routine begun in OnStart: it grows in place, flies along an arch
 * to the hero, tells the manager to show the reward effect, and hides. The hero's position is read
 * anew each frame, so the coin follows him if he moves.
 */
namespace Pilko.Game;

/// <summary>A won coin: it pops up where it was earned, then flies to the hero, shrinking as it nears him.</summary>
public sealed class ComboMedal : Component
{
    /// <summary>
    /// Two a second makes the pop last half a second.
    /// </summary>
    const float PopsPerSecond = 2;
    const float ShrinksPerSecond = 5;
    const float SmallestScale = 0.6f;
    const float Acceleration = 0.05f;

    public float ArchHeigth = 2;
    public float scaleStart = 1.5f;
    public float minDistanceToUnit = 0.6f;

    static Vector2 Target => Room.pilkoPosition;

    protected override void OnStart() => Run(PopAndFly());

    IEnumerator<Wait> PopAndFly()
    {
        var initialScale = Node.Scale;
        for (var growth = 0f; growth < 1;)
        {
            growth += PopsPerSecond * Clock.Delta;
            Node.Scale = Maths.Lerp(initialScale, new(scaleStart), growth);
            yield return Wait.Frame;
        }

        var launchStartLocation = Position;
        // Under minDistanceToUnit the flight is skipped, so the division by this distance below
        // never meets a zero.
        var wholeDistance = Vector2.Distance(Position, Target);
        var (shrinking, speed, bezierTravelSpeed) = (0f, 0f, 0f);
        // Either end will do: the arch is flown out, or the coin is close enough to count as
        // caught.
        while (bezierTravelSpeed < 1 && Vector2.Distance(Position, Target) >= minDistanceToUnit)
        {
            if (Node.ScaleX > SmallestScale)
            {
                shrinking += ShrinksPerSecond * Clock.Delta;
                // Blends from the popped size to the share of the way still left, in about 0.2
                // seconds. With 4 of 5 units to go that share is 0.8; once the scale is at 0.6 or
                // less it is left alone.
                Node.Scale = new(Maths.Lerp(scaleStart, Vector2.Distance(Position, Target) / wholeDistance, shrinking));
            }

            speed += Acceleration * Clock.Delta;
            // Holds the share of the arch flown, not a speed. What is added to it keeps growing,
            // so the coin sets off slowly.
            bezierTravelSpeed += speed * Clock.Scale;
            Position = Curve.Arch(launchStartLocation, Target, ArchHeigth, bezierTravelSpeed);
            yield return Wait.Frame;
        }

        // The manager may be gone by the time the coin lands.
        if (PilkoManager.Instance.Exists())
        {
            PilkoManager.Instance.SetCollectRewardFx();
        }

        Node.Active = false;
    }
}
