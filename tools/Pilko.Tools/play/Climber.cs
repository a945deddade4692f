namespace Pilko.Tools;

/// <summary>
/// Climbs walls as the wall-jump lessons teach a newcomer: cling, jump away, and steer back, or on to the far wall
/// of a narrow shaft. He looks only at the hero and at the walls beside him, and is late and clumsy by his reflexes.
/// Each frame: <c>climber.Decide().Hold(); Stage.Tick();</c>
/// </summary>
public sealed class Climber(Climber.Leg[] legs, Vector2 top, Reflexes reflexes)
{
    /// <summary>A wall this near on the far side makes a shaft, which he crosses instead of coming back.</summary>
    const float ShaftWidth = 4.5f;

    /// <summary>He jumps for a wall on the ground once it is this near.</summary>
    const float TakeOffDistance = 1.2f;

    /// <summary>Off a sheer wall, he turns back once he takes himself to be this far out.</summary>
    const float TurnBackDistance = 1.1f;

    const float JumpHoldSeconds = 0.3f;
    const float MisjudgementSeconds = 0.5f;

    readonly Random luck = new(reflexes.Seed);
    Buttons held;
    float clungAt = float.MinValue;
    float jumpedAt = float.MinValue;
    float lettingGoAt;
    float nextMisjudgement;
    float misjudgement;
    int wallSide;

    /// <summary>Whether the wall that he last held faces another across a narrow shaft, as he saw it then.</summary>
    bool isInAShaft;
    bool isOnTheBottom;

    /// <summary>Where a climb begins: the height of its floor, the x to jump from and the side of its wall.</summary>
    public readonly record struct Leg(float FloorY, float StartX, int Side);

    /// <summary>The attempts from the bottom so far, this one included.</summary>
    public int Tries { get; private set; }

    public bool IsAtTheTop => Hero.grounded && Hero.Node.Y >= top.Y - 0.1f;

    static Vector2 Middle => Hero.Position + new Vector2(0, 0.45f);

    public Buttons Decide()
    {
        if (Clock.Now >= nextMisjudgement)
        {
            nextMisjudgement = Clock.Now + MisjudgementSeconds;
            misjudgement = Maths.Lerp(-reflexes.Aim, reflexes.Aim, luck.NextSingle());
        }

        CountTries();
        return held = Hero._pilkoState == PlatformerBody.PilkoState.WallSliding ? Cling()
            : Hero.grounded ? TakeOff()
            : Fly();
    }

    void CountTries()
    {
        var isOnTheBottom = Hero.grounded && Hero.Node.Y < legs[0].FloorY + 0.5f;
        if (this.isOnTheBottom && !isOnTheBottom && !Hero.grounded)
        {
            Tries++;
        }

        this.isOnTheBottom = isOnTheBottom || (this.isOnTheBottom && Hero.grounded);
    }

    /// <summary>Walks to the leg's start, and jumps for its wall.</summary>
    Buttons TakeOff()
    {
        var leg = legs.Last(each => each.FloorY <= Hero.Node.Y + 0.1f);
        wallSide = leg.Side;
        var toWall = Distance(wallSide) + misjudgement;
        var toStart = leg.StartX - Hero.Node.X;
        if (toWall > TakeOffDistance && MathF.Abs(toStart) > 0.3f)
        {
            return toStart > 0 ? Buttons.Right : Buttons.Left;
        }

        // A fresh press: he lets go first if he still holds it.
        jumpedAt = held.HasFlag(Buttons.Jump) ? jumpedAt : Clock.Now;
        return Toward(wallSide) | (held.HasFlag(Buttons.Jump) ? Buttons.None : Buttons.Jump);
    }

    /// <summary>Keeps pushing into the wall until he notices that he holds it, then jumps away from it.</summary>
    Buttons Cling()
    {
        if (clungAt < jumpedAt)
        {
            clungAt = Clock.Now;
            wallSide = -Hero.wallSlideDirection;
            isInAShaft = Distance(-wallSide) < ShaftWidth;
            lettingGoAt = Clock.Now + reflexes.Reaction * (0.5f + luck.NextSingle());
        }

        if (Clock.Now < lettingGoAt || held.HasFlag(Buttons.Jump))
        {
            return Toward(wallSide);
        }

        jumpedAt = Clock.Now;
        return Toward(-wallSide) | Buttons.Jump;
    }

    Buttons Fly()
    {
        var isHoldingJump = Clock.Now < jumpedAt + JumpHoldSeconds + reflexes.Fumble * luck.NextSingle();
        var jump = isHoldingJump && held.HasFlag(Buttons.Jump) ? Buttons.Jump : Buttons.None;
        if (Clock.Now > jumpedAt + 1 || clungAt < jumpedAt - 1)
        {
            // Off a ledge or after a slip: back to whichever wall he was on.
            return jump | Toward(wallSide);
        }

        // Once over the top, he makes for the floor there.
        if (Hero.Node.Y > top.Y)
        {
            return jump | Toward(MathF.Sign(top.X - Hero.Node.X));
        }

        var away = -wallSide;
        if (isInAShaft)
        {
            return jump | Toward(away);
        }

        var isOutFarEnough = Distance(wallSide) + misjudgement > TurnBackDistance;
        return jump | Toward(isOutFarEnough ? wallSide : away);
    }

    static Buttons Toward(int side) => side > 0 ? Buttons.Right : Buttons.Left;

    static float Distance(int side)
    {
        var hit = Physics.Ray(Middle, new(side, 0), ShaftWidth + 1, Layers.Ground);
        return hit ? hit.Distance : float.MaxValue;
    }
}
