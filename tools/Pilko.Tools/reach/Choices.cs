namespace Pilko.Tools;

/// <summary>A player's choices, no finer than a hand makes them: what to hold for the next tenth of a second.</summary>
public static class Choices
{
    public const int Frames = 6;
    public const int Most = 12;

    const float CellsPerUnit = 2;
    const float GroundCellsPerUnit = 4;
    const float SpeedBand = 4;
    const float Standstill = 3;
    const float Dashing = 9;

    /// <summary>Fills in the choices that can make a difference, and returns that part of the span.</summary>
    public static Span<Buttons> For(in HeroState hero, Rehearsal model, Span<Buttons> choices)
    {
        var hasFooting = hero.Grounded || hero.IsOnWall;
        var canJump = hero.Holds(Buttons.Jump)
            ? hero.Lifting != MotionState.Lift.None
            : hasFooting || !hero.DoubleJumped || (model.Has(Moves.ExtraJump) && !hero.Motion.UsedExtraJump);
        var canDash = hero.Holds(Buttons.Dash)
            ? hero.Doing is HeroState.Feat.WindUp or HeroState.Feat.Uppercut or HeroState.Feat.FireDash
                or HeroState.Feat.Dive || (model.Has(Moves.Glide) && !hasFooting)
            : hasFooting ? hero.Doing != HeroState.Feat.Dash
            : model.Has(Moves.Glide) || model.Has(Moves.Dive) || (model.HasAirDash && !hero.UsedSpecialMove);
        var count = 0;
        foreach (var way in (ReadOnlySpan<Buttons>)[Buttons.None, Buttons.Left, Buttons.Right])
        {
            choices[count++] = way;
            if (canJump)
            {
                choices[count++] = way | Buttons.Jump;
            }

            if (canDash && model.Has(Moves.Dash))
            {
                choices[count++] = way | Buttons.Dash;
            }
        }

        if (model.Has(Moves.Stomp) && !hero.Stomping && !hero.Holds(Buttons.Stomp))
        {
            choices[count++] = Buttons.Stomp;
        }

        return choices[..count];
    }

    /// <summary>The same for two states that a player could not tell apart.</summary>
    public static long KeyOf(in HeroState hero)
    {
        // In the air, anything up to a run is steered away within one choice.
        var slow = hero.Grounded ? Standstill : Dashing;
        var pace = MathF.Abs(hero.Velocity.X) < slow ? 0 : MathF.Sign(hero.Velocity.X);
        var key = (long)hero.Switches;
        Add((int)((hero.Position.X + RoomGrid.Border) * (hero.Grounded ? GroundCellsPerUnit : CellsPerUnit)), 12);
        Add((int)((hero.Position.Y + RoomGrid.Border) * CellsPerUnit), 10);
        Add(Maths.Floor(hero.Velocity.Y / SpeedBand + 0.5f) + 16, 5);
        Add(pace + 1, 2);
        Add((int)hero.Doing, 4);
        Add(hero.Grounded ? hero.Facing + 2 : 0, 2);
        Add(hero.Lifting != MotionState.Lift.None ? 1 : 0, 1);
        Add(hero.Gone ? 1 : 0, 1);
        Add(hero.Stomping ? 1 : 0, 1);
        Add(hero.DoubleJumped ? 1 : 0, 1);
        Add(hero.UsedSpecialMove ? 1 : 0, 1);
        Add(hero.Grounded && hero.Holds(Buttons.Jump | Buttons.Stomp) ? 1 : 0, 1);

        // Spread over all the bits, for the sake of hash tables.
        return unchecked(key * (long)0x9E3779B97F4A7C15);

        void Add(int value, int bits) => key = (key << bits) + value;
    }
}
