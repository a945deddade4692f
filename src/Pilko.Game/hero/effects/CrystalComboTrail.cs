/*
 * Flies a streak from a point in the world to the combo meter: SetPosition starts a flight,
 * OnUpdate moves it and hides the node on arrival, after which it can be sent again.
 */
namespace Pilko.Game;

/// <summary>A streak that carries a hit or a crystal to the combo meter.</summary>
public sealed class CrystalComboTrail : Component
{
    /// <summary>
    /// A flight takes at most 0.4 seconds, whatever the distance.
    /// </summary>
    const float FlightsPerSecond = 2.5f;

    public float maxArcHeght = 3;
    public float minDistanceToUnit = 0.3f;

    Vector2 launchStartLocation;
    float ArchHeigth;
    float bezierTravelSpeed;

    public static Node Build(Color color)
    {
        var node = new Node(nameof(CrystalComboTrail));
        node.Add(new Trail { Order = Orders.Signs, Width = 0.18f, Seconds = 0.12f, Tail = color });
        return node.Add<CrystalComboTrail>().Node;
    }

    public void SetPosition(Vector2 point)
    {
        // The sign is random too, so streaks from one spot bend to either side.
        ArchHeigth = Dice.Range(-maxArcHeght, maxArcHeght);
        launchStartLocation = point;
        // Without this, a reused streak would begin at the end of its last flight.
        bezierTravelSpeed = 0;
        Node.RestartAt(point);
    }

    protected override void OnUpdate()
    {
        // Asked for each frame, because a meter fixed to the screen shifts in the world as the
        // camera moves.
        var target = Hud.WorldPointOf(Hud.comboBarGroup);
        // Capped at 1, where the arch ends on the meter, so the distance test below is sure to
        // hide it.
        bezierTravelSpeed = MathF.Min(1, bezierTravelSpeed + FlightsPerSecond * Clock.Delta);
        Position = Curve.Arch(launchStartLocation, target, ArchHeigth, bezierTravelSpeed);
        Node.Active = Vector2.Distance(Position, target) >= minDistanceToUnit;
    }
}
