namespace Pilko.Game;

/// <summary>A leaf that a gale drives through the whole room, or only through the view.</summary>
public sealed class LeafEvil : Windborne
{
    const int HeightSpread = 10;

    public Vector2 velMax = new(7, 1.5f);
    public Vector2 velMin = new(3, -1.5f);

    /// <summary>It comes in at the room's left edge.</summary>
    public bool isEvil;

    [Template]
    static Node Build() => Assemble(new LeafEvil());

    protected override void OnStart()
    {
        _anim.Play($"Leaf{Dice.Range(1, 3)}");
        EnterAt(Position);
    }

    protected override void OnUpdate()
    {
        var room = Room.tileMap.Area;
        if (isEvil && (IsBelowView || Node.X > room.Max.X))
        {
            EnterAt(new(room.Min.X, Dice.Range(0, Lens.View.Centre.Y + Dice.Range(-HeightSpread, HeightSpread))));
        }
        else if (IsBelowView)
        {
            EnterAt(RightOfView);
        }
    }

    protected override Vector2 DrawVelocity() => new(Dice.Range(velMin.X, velMax.X), Dice.Range(velMin.Y, velMax.Y));
}
