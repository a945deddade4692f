namespace Pilko.Game;

/// <summary>The captain's ship, far behind the village, drifting to and fro across the sky.</summary>
public sealed class GShipPouso : Component
{
    const float LeastSecondsOnACourse = 6;
    const float MostSecondsOnACourse = 10;

    /// <summary>The shares of the camera's travel that it follows: 0 stays in the world, 1 on the screen.</summary>
    public float paralaxFactorX;
    public float paralaxFactorY;

    /// <summary>Its drift in each physics step, to the right while positive.</summary>
    public float vel;

    /// <summary>How far the camera stands from where it started.</summary>
    public Vector2 distance;
    public Vector2 startPosition;

    /// <summary>The drift so far.</summary>
    public float offSetVel;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(GShipPouso));
        node.Animate(nameof(GShipPouso), Orders.Sky);
        return node.Add<GShipPouso>().Node;
    }

    protected override void OnCreate() => startPosition = Position;

    protected override void OnEnabled() => startPosition = Position;

    protected override void OnStart() => Run(Tack());

    protected override void OnStep()
    {
        offSetVel += vel;
        distance = CameraFolow._camera.Exists() ? Lens.View.Centre - CameraFolow._camera.cameraStartPosition : default;
        Position = startPosition + new Vector2(distance.X * paralaxFactorX + offSetVel, distance.Y * paralaxFactorY);
    }

    /// <summary>Now and then she comes about, and heads back the other way.</summary>
    IEnumerator<Wait> Tack()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(LeastSecondsOnACourse, MostSecondsOnACourse));

            vel = -vel;
            Node.Scale = Node.Scale with { X = -Node.Scale.X };
        }
    }
}
