namespace Pilko.Game;

/// <summary>Wakes the enemies that come near the picture.</summary>
public sealed class CameraTrigger : Component
{
    const float Margin = 0.5f;

    public Box _collider = null!;

    // Every frame, since the window may change its shape.
    protected override void OnUpdate() => _collider.Size = Picture.Size / Maths.PixelsPerUnit + new Vector2(2 * Margin);

    protected override void OnOverlapBegin(Collider other) => other.Get<BaseEnemy>()?.EnableObject();
}
