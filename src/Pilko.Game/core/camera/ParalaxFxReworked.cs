namespace Pilko.Game;

/// <summary>
/// A parallax layer that also scrolls by itself, and can jump back to the right to go round for ever.
/// </summary>
public sealed class ParalaxFxReworked : Component
{
    public float paralaxFactorX;
    public float paralaxFactorY;

    /// <summary>Units a physics step.</summary>
    public float vel;
    public Vector2 offset;
    public bool infinitLoop;

    /// <summary>The x to which it jumps back, counted from <see cref="transformReference"/> if there is one.</summary>
    public float restartPosition;

    /// <summary>The x below which it jumps back.</summary>
    public float positionToRestart;
    public Node? transformReference;

    Vector2 startPosition;
    float offSetVel;

    protected override void OnEnabled() => startPosition = Position + offset;

    protected override void OnStep()
    {
        var reference = CameraFolow._camera.Exists() ? CameraFolow._camera.cameraStartPosition : Vector2.Zero;
        var travel = (Lens.View.Centre - reference) * new Vector2(paralaxFactorX, paralaxFactorY);
        offSetVel += vel;
        Position = startPosition + travel + new Vector2(offSetVel, 0);
        if (infinitLoop && Node.X < positionToRestart)
        {
            offSetVel = 0;
            startPosition.X = restartPosition + (transformReference.Exists() ? transformReference.X - travel.X : 0);
        }
    }
}
