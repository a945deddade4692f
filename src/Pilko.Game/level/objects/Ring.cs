namespace Pilko.Game;

/// <summary>A marker with a direction and no behaviour.</summary>
public sealed class Ring : Component
{
    public Vector2 _direction;
}
