namespace Pilko.Game;

/// <summary>A trigger inside the hero, which finds out when he is squeezed between two solids.</summary>
public sealed class KillPilko : Component
{
    const float Reach = 1;

    public LayerSet WhatIsGround = Layers.Walls;

    /// <summary>Much smaller than the hero, so that only a solid that has pushed into him gets to it.</summary>
    public static Node Build()
    {
        var node = new Node(nameof(KillPilko)) { Layer = Layers.Feeler, Active = false };
        node.LocalPosition = new(0, HeroTemplate.Height / 2);
        node.Add(new Box(HeroTemplate.Width / 2, HeroTemplate.Height / 2) { IsTrigger = true });
        return node.Add<KillPilko>().Node;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var towards = (other.ClosestPoint(Position) - Position).Normalized();
        if (Physics.Ray(Position, -towards, Reach, WhatIsGround))
        {
            Hero.SetKilledByBlock();
        }
    }
}
