namespace Pilko.Game;

/// <summary>Shakes the lens about the point that the camera is following.</summary>
public sealed class ShakeEffect : Component
{
    public static ShakeEffect _shake = null!;

    public float shakeStrength = 0.1f;

    /// <summary>Lost each frame, once for every shake under way.</summary>
    public float shakeDecay = 0.005f;
    public float shake_intensity;

    protected override void OnCreate() => _shake = this;

    public void Shake() => ShakeForce(1);

    public void ShakeForce(float forceMultiplyer)
    {
        shake_intensity = shakeStrength * forceMultiplyer;
        Run(ShakeIt());
    }

    IEnumerator<Wait> ShakeIt()
    {
        while (shake_intensity > 0)
        {
            Node.LocalPosition = Maths.SnapToPixel(PointInsideUnitSphere() * shake_intensity);
            shake_intensity -= shakeDecay;
            yield return Wait.Frame;
        }

        Node.LocalPosition = Vector2.Zero;
    }

    // Seen from the front, which favours small offsets more than a disc would.
    static Vector2 PointInsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);

        return new(point.X, point.Y);
    }
}
