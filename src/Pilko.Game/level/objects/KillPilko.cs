namespace Pilko.Game;

/// <summary>A trigger inside the hero, which finds out when he is squeezed between two solids.</summary>
public sealed class KillPilko : Component
{
    const float Reach = 1;
    const float EscapeStep = 0.25f;
    const float LongestEscape = 4;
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
            if (!PilkoManager.Instance.PilkoIsDead)
            {
                SqueezeOut(towards);
            }
        }

        bool IsBacked(Vector2 from) => Physics.Ray(from, -towards, Reach, WhatIsGround);
    }

    /// <summary>A shield may take the crush. He then pops out at the nearer side, and is not buried.</summary>
    void SqueezeOut(Vector2 squeeze)
    {
        var size = new Vector2(HeroTemplate.Width, HeroTemplate.Height);
        var aside = MathF.Abs(squeeze.Y) > MathF.Abs(squeeze.X) ? Vector2.UnitX : Vector2.UnitY;

        // He has been pushed a little way into one of the two solids, and either may be the one that moves.
        var relief = squeeze * size.Y / 2;
        for (var distance = EscapeStep; distance <= LongestEscape; distance += EscapeStep)
        {
            var step = aside * distance;
            foreach (var move in (ReadOnlySpan<Vector2>)[step + relief, step - relief, relief - step, -relief - step])
            {
                if (Physics.OverlapBox(Position + move, size, WhatIsGround) == null)
                {
                    Hero.Position += move;
                    return;
                }
            }
        }
    }
}
