namespace Pilko.Engine;

/// <summary>Flies its node along a smooth curve through some points, from the start whenever it is enabled.</summary>
public sealed class PathTween : Component
{
    /// <summary>Two or more, in the parent's space. Each leg takes the same time, so close points are slow.</summary>
    public Vector2[] path = [];

    public float duration = 1;

    float time;

    /// <summary>Called once a flight, at the last point.</summary>
    public Action? Completed { get; set; }

    protected override void OnEnabled()
    {
        time = 0;
        Node.LocalPosition = path[0];
    }

    protected override void OnUpdate()
    {
        if (time >= duration)
        {
            return;
        }

        time += Clock.Delta;
        Node.LocalPosition = PointAt(Maths.Clamp01(time / duration) * (path.Length - 1));
        if (time >= duration)
        {
            Completed?.Invoke();
        }
    }

    /// <summary>A Catmull-Rom spline: it passes each point heading from the one before it to the one after.</summary>
    Vector2 PointAt(float legs)
    {
        var leg = (int)legs;
        var t = legs - leg;
        var (from, to) = (Point(leg), Point(leg + 1));
        var (setOut, arrive) = (from + (to - Point(leg - 1)) / 6, to - (Point(leg + 2) - from) / 6);
        return Vector2.Lerp(Curve.Bezier(from, setOut, arrive, t), Curve.Bezier(setOut, arrive, to, t), t);
    }

    Vector2 Point(int index) => path[Math.Clamp(index, 0, path.Length - 1)];
}
