namespace Pilko.Game;

/// <summary>A trigger inside the hero, which finds out when he is squeezed between two solids.</summary>
public sealed class KillPilko : Component
{
    const float Reach = 1;
    const float Shoulder = HeroTemplate.Width * 0.45f;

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

        // From his shoulders too: a block that has him by its corner would else press him into the ground alive.
        var aside = new Vector2(towards.Y, -towards.X) * Shoulder;
        if (IsBacked(Position) || IsBacked(Position + aside) || IsBacked(Position - aside))
        {
            Hero.SetKilledByBlock();
        }

        bool IsBacked(Vector2 from) => Physics.Ray(from, -towards, Reach, WhatIsGround);
    }
}
