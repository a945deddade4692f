namespace Pilko.Game;

/// <summary>A piston. Its pivot is a corner of its head, and its foot stays put. Unturned, it hangs down.</summary>
public sealed class ResizibleBlock : MovableBlock
{
    /// <summary>Beside a standing piston, a hero this near its foot is not lifted.</summary>
    const float FootClearance = 3;

    /// <summary>Where the head lies, seen from the foot.</summary>
    public enum Heading
    {
        Down,
        Left,
        Up,
        Right,
    }

    /// <summary>Its length at the far end of the stroke, which may be the shorter one.</summary>
    public float blockHeightTarget = 2;

    public float initialHeight;
    public bool pilkoIsColliding;
    public bool isChild;

    Vector2 initialPosition;

    public override Rect FarBounds =>
        new Rect(0, blockHeight - blockHeightTarget, blockWidth, blockHeightTarget).Transformed(Node.ToWorld);

    bool IsMirrored => Node.ScaleX < 0;

    Vector2 Outwards => (IsTurned ? Vector2.UnitX : Vector2.UnitY) * (IsMirrored ? 1 : -1);

    bool IsShrinking => blockHeightTarget > initialHeight == (currentIndex == 1);

    /// <summary>It is placed by the lower or left cell of its foot.</summary>
    [Template]
    static Node Build(Props props)
    {
        var piston = Mounted<ResizibleBlock>();
        var (width, length) = (props.Get<float>("blockWidth"), props.Get<float>("blockHeight"));
        var towards = props.Get<Heading>("towards");
        piston.Node.LocalAngle = towards is Heading.Left or Heading.Right ? Sideways : 0;
        piston.Node.Scale *= towards is Heading.Up or Heading.Right ? -1 : 1;
        piston.Node.LocalPosition = towards switch
        {
            Heading.Down => new(-0.5f, 1 - length),
            Heading.Left => new(0.5f - length, width),
            Heading.Up => new(width - 0.5f, length),
            _ => new(length - 0.5f, 0),
        };
        return piston.Node.Root;
    }

    public void AddTargetHeight() => blockHeightTarget += blockHeightTarget + 1 == blockHeight ? 2 : 1;

    public void SubtractTargetHeight() =>
        blockHeightTarget = MathF.Max(0, blockHeightTarget - (blockHeightTarget - 1 == blockHeight ? 2 : 1));

    /// <summary>Swaps head and foot within the same footprint. For a piston that has not come to life.</summary>
    public void Flip()
    {
        Position = Node.LocalToWorld(new(blockWidth, blockHeight));
        Node.Scale = -Node.Scale;
    }

    protected override void OnStart()
    {
        initialPosition = Position;
        initialHeight = blockHeight;
        base.OnStart();
    }

    protected override void OnStep()
    {
        if (!Hero.Exists())
        {
            return;
        }

        var rides = pilkoIsColliding && !LetsGoOf(Hero.Position);
        if (rides && !isChild)
        {
            PickUp(Hero.Node);
        }
        else if (isChild && !rides)
        {
            SetDown(Hero.Node);
        }

        isChild = rides;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (BasePilko.Owns(contact.Other))
        {
            pilkoIsColliding = true;
        }
        else
        {
            base.OnContactBegin(contact);
        }
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (BasePilko.Owns(contact.Other))
        {
            pilkoIsColliding = false;
        }
        else
        {
            base.OnContactEnd(contact);
        }
    }

    protected override void MoveTo(float share)
    {
        blockHeight = Maths.Lerp(initialHeight, blockHeightTarget, share);
        Position = initialPosition + Outwards * (blockHeight - initialHeight);
        LayOut();
    }

    /// <summary>A head that draws back must not pull the hero after it, nor a shaft lift him off the floor.</summary>
    bool LetsGoOf(Vector2 hero)
    {
        var bounds = Bounds;
        if (IsTurned)
        {
            return hero.Y < bounds.Max.Y && IsShrinking;
        }

        return IsMirrored && hero.Y < bounds.Min.Y + FootClearance && (hero.X < bounds.Min.X || hero.X > bounds.Max.X);
    }
}
