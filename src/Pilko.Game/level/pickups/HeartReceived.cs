/*
 * Plays the gift of a life in two stages, told apart by canRun. StartFloat resets the state,
 * restarts the node, which is built inactive, and books StartRun for timeMax seconds later. Until
 * then OnUpdate swells the heart at its HUD point, and afterwards flies it to the hero until End
 * switches the node off.
 */
namespace Pilko.Game;

/// <summary>An extra life being handed over: it swells on the HUD and then flies to the hero.</summary>
public sealed class HeartReceived : Component
{
    const float SwellRate = 5;
    const float FlightSecondsAtUnitSpeed = 5;

    public Node heart = null!;
    public float vel = 3;
    public float timeMax = 1;
    public float scaleStart = 1.5f;
    public float scaleEnd = 0.5f;
    public Vector2 posiStartRun;
    public Vector2 initialScaleRun;

    /// <summary>How far it has flown, from 0 to 1.</summary>
    public float i;
    public float iScale;
    public bool canRun;

    static Vector2 HudPoint => Hud.WorldPointOf(Hud.heartPoint);

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(HeartReceived)) { Active = false };
        node.Animate(nameof(HPUp), Orders.Effects);
        return node.Add(new HeartReceived { heart = node }).Node;
    }

    protected override void OnUpdate()
    {
        if (!canRun)
        {
            // Read afresh each frame, since the world point under the HUD shifts as the view
            // moves. The last values become the start of the flight.
            heart.Position = posiStartRun = HudPoint;
            // At a rate of 5 the swelling is over in 0.2 seconds.
            iScale = Maths.Clamp01(iScale + SwellRate * Clock.Delta);
            heart.Scale = initialScaleRun = new(Maths.Lerp(1, scaleStart, iScale));
            return;
        }

        // At vel 3 it gains 0.6 a second, a flight of about 1.7 seconds whatever the distance.
        i = Maths.Clamp01(i + Clock.Delta * vel / FlightSecondsAtUnitSpeed);
        heart.Position = Maths.Lerp(posiStartRun, Room.pilkoPosition, i);
        heart.Scale = Maths.Lerp(initialScaleRun, new(scaleEnd), i);
        if (i >= 1)
        {
            End();
        }
    }

    public void StartFloat()
    {
        canRun = false;
        i = iScale = 0;
        heart.Position = posiStartRun = HudPoint;
        Node.Restart();
        After(timeMax, StartRun);
    }

    public void StartRun()
    {
        // A repeated call in mid-flight would throw the heart back to the HUD.
        if (!canRun)
        {
            heart.Position = posiStartRun = HudPoint;
            canRun = true;
            i = 0;
        }
    }

    public void End()
    {
        i = 0;
        Node.Active = canRun = false;
    }
}
