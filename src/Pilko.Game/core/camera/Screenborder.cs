namespace Pilko.Game;

/// <summary>The dark strip beyond one side edge of the room.</summary>
public sealed class Screenborder : Component
{
    const float Inset = 2;

    /// <summary>On the left edge.</summary>
    public bool fliped;
    public float width;
    public SpriteView _renderer = null!;

    protected override void OnStart()
    {
        var room = Room.tileMap.Area;
        _renderer.Size = new(width, room.Height);
        Position = new(fliped ? room.Min.X + Inset : room.Max.X - Inset, room.Centre.Y);
    }
}
