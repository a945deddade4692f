namespace Pilko.Game;

/// <summary>Moves a layer by a share of the camera's travel: 0 stays in the world, 1 stays on the screen.</summary>
/// <remarks>It must start after the camera, or it follows a frame late.</remarks>
public sealed class ParalaxFx : Component
{
    public float paralaxFactor;
    public Vector2 offset;
    public bool lockX;
    public bool lockY;

    /// <summary>Measures from where the camera stood when the layer appeared, not from the room's corner.</summary>
    public bool initialSceneBG;

    Vector2 startPosition;
    Vector2 startCameraPosition;

    protected override void OnEnabled()
    {
        startPosition = Position + offset;
        startCameraPosition = Lens.View.Centre;
    }

    protected override void OnStart() => startCameraPosition = Lens.View.Centre;

    protected override void OnAfterUpdate()
    {
        var camera = CameraFolow._camera;
        var reference = initialSceneBG || !camera.Exists() ? startCameraPosition : camera.cameraStartPosition;
        var factor = new Vector2(lockX ? 1 : paralaxFactor, lockY ? 1 : paralaxFactor);
        Position = startPosition + (Lens.View.Centre - reference) * factor;
    }
}
