namespace Pilko.Game;

/// <summary>A trigger inside the hero, which finds out when he is squeezed between two solids.</summary>
public sealed class KillPilko : Component
{
    const float Reach = 1;

    public LayerSet WhatIsGround = Layers.Walls;

    protected override void OnOverlapBegin(Collider other)
    {
        var towards = (other.ClosestPoint(Position) - Position).Normalized();
        if (Physics.Ray(Position, -towards, Reach, WhatIsGround))
        {
            Current.Hero.SetKilledByBlock();
        }
    }
}
