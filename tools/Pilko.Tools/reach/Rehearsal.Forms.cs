namespace Pilko.Tools;

// The forms' special moves. Their rules are the hero's own; what the forms' classes do in play around the rules, the
// waits between them and their choice of a target, is done here in the same order.
public sealed partial class Rehearsal
{
    static readonly Uppercut Rising =
        RockPilkoController.UppercutOf(Engine.Tuning.Read<RockPilkoController>(nameof(RockPilkoController)), false);

    static readonly FireDash Fireball =
        FirePilkoController.DashOf(Engine.Tuning.Read<FirePilkoController>(nameof(FirePilkoController)));

    static readonly Glide Gliding =
        LeafPilkoController.GlideOf(Engine.Tuning.Read<LeafPilkoController>(nameof(LeafPilkoController)));

    static readonly EletricPilkoController Eletric =
        Engine.Tuning.Read<EletricPilkoController>(nameof(EletricPilkoController));

    static readonly Dive Diving = EletricPilkoController.DiveOf(Eletric, isFast: false, turns: false);

    static readonly EvilPilkoController Evil = Engine.Tuning.Read<EvilPilkoController>(nameof(EvilPilkoController));

    static readonly TeleportAttack Teleporting = EvilPilkoController.TeleportOf(Evil);

    /// <summary>How finely lines and sweeps are followed through the room.</summary>
    const float LineStride = 0.02f;

    /// <summary>The centre of the search around him, from which the Eletric form's reach is measured.</summary>
    static readonly Vector2 Chest = new(0, HeroTemplate.Height / 2);

    bool IsInUppercut => hero.Motion.Uppercutting != MotionState.UppercutPart.None;

    /// <summary>In a special move that ploughs through enemies, renewed by each, and how long each renews it.</summary>
    bool IsRamming => IsInUppercut || hero.Motion.FireDashing != MotionState.FireDashPart.None;

    float RammingSeconds => IsInUppercut ? Rising.LongestSeconds : Fireball.LongestSeconds;

    /// <summary>In a special move that strikes whatever enemy it meets, from any side.</summary>
    bool IsStriking =>
        IsRamming || hero.Motion.Homing is not (MotionState.HomingPart.None or MotionState.HomingPart.Dive);

    /// <summary>Hidden or shown in a teleport, nothing hurts him.</summary>
    bool IsUnhurt => hero.Motion.Homing is MotionState.HomingPart.Hidden or MotionState.HomingPart.Shown;

    bool IsHoming => Has(Moves.Dive) || Has(Moves.Teleport);

    public void UseSpecialMove(ref MotionState at)
    {
        if (Has(Moves.Dive))
        {
            // The form's class dives at once.
            if (at.MayDive)
            {
                (hero.DiveIsCut, hero.CageOpened) = (false, false);
                at.BeginDive();
                GoOnDiving(ref at);
            }
        }
        else if (at.UsedSpecialMove)
        {
            return;
        }
        else if (Has(Moves.Uppercut))
        {
            at.PauseForUppercut();
        }
        else if (Has(Moves.Teleport))
        {
            if (at.State != PlatformerBody.PilkoState.SecondAbility && !at.Grounded)
            {
                at.Vanish(Teleporting, hero.Sought);
            }
        }
        else if (Has(Moves.FireDash))
        {
            // Its pause is kept here, as the form's class keeps it in its routine.
            at.SpendSpecialMove();
            at.PauseForFireDash();
            hero.CageOpened = false;
        }
    }

    public Vector2? WallOnLine(Vector2 from, Vector2 to)
    {
        var way = to - from;
        var stride = LineStride / MathF.Max(way.Length(), LineStride);
        for (var along = 0f; along <= 1; along += stride)
        {
            var at = from + way * along;
            if (IsWallAt(new(at, at)))
            {
                return at;
            }
        }

        return null;
    }

    /// <summary>
    /// As far as all of his body gets, as the sweep in play stops where it touches. Left even a hair in the rock, he
    /// would be shoved along by the travel through the room, out of the far side of a wall or up inside it.
    /// </summary>
    public Vector2 RoomTowards(in MotionState at, Vector2 aim)
    {
        var (from, way) = (at.Position, aim - at.Position);
        var strides = (int)MathF.Ceiling(way.Length() / LineStride);
        for (var stride = 1; stride <= strides; stride++)
        {
            var feet = from + way * stride / strides;
            if (IsWallAt(new Rect(feet.X - HalfWidth, feet.Y, HeroTemplate.Width, HeroTemplate.Height)))
            {
                return from + way * (stride - 1) / strides;
            }
        }

        return aim;
    }

    bool IsWallAt(Rect area)
    {
        foreach (var feature in course.Near(area.Min))
        {
            if (feature.IsSolid && feature.Kind != FeatureKind.Cage && feature.BoundsFor(hero).Overlaps(area)
                && feature.IsThereFor(hero))
            {
                return true;
            }
        }

        return course.HasGround(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
    }

    /// <summary>The moves that the form's class goes on with after each physics step.</summary>
    void GoOnAfterStep()
    {
        ref var motion = ref hero.Motion;
        if (motion.Glides && !motion.GoOnGliding(Gliding, this))
        {
            motion.EndGlide();
        }

        if (motion.Uppercutting == MotionState.UppercutPart.Rise && !motion.GoOnUppercut(this))
        {
            EndUppercut();
        }

        if (motion.Homing == MotionState.HomingPart.Flight && !motion.GoOnFlying(Diving))
        {
            EndDive();
        }

        GoOnVine();
    }

    /// <summary>The moves that the form's class goes on with once a frame.</summary>
    void GoOnAtEndOfFrame()
    {
        ref var motion = ref hero.Motion;
        if (motion.HasPausedFor(Rising) && !motion.LaunchUppercut(Rising, this))
        {
            EndUppercut();
        }

        GoOnFireDash();
        OpenGlide();
        switch (motion.Homing)
        {
            case MotionState.HomingPart.Dive:
                GoOnDiving(ref motion);
                break;
            case MotionState.HomingPart.Hidden when HasWaited(motion.HomingEnd):
                motion.Reappear(Teleporting, motion.TargetInMind, this);
                break;
            case MotionState.HomingPart.Shown when HasWaited(motion.HomingEnd)
                || (motion.HomesOnEnemy && motion.State != PlatformerBody.PilkoState.SecondAbility):
                motion.EndReappearance(this);
                motion.StopHoming();
                motion.SomersaultOut();
                break;
        }
    }

    /// <summary>Whether a wait of a form's class is over, which it tests once a frame.</summary>
    bool HasWaited(float until) => hero.Now >= until - Clock.Step / 2;

    /// <summary>A frame of the dive; as it ends, he stops, and flies for a target if one is in reach.</summary>
    void GoOnDiving(ref MotionState at)
    {
        if (at.GoOnDiving(Diving, isCut: hero.DiveIsCut || hero.CageOpened, this))
        {
            return;
        }

        if (hero.DiveIsCut || !at.TakeFlight(Diving, this) || !at.GoOnFlying(Diving))
        {
            EndDive();
        }
    }

    void EndDive()
    {
        var isRelaunched = hero.Motion.StopHoming();
        hero.Motion.SomersaultOut(always: hero.CageOpened, isRelaunched);
    }

    /// <summary>The Leaf form looks once a frame for a fall with dash held.</summary>
    void OpenGlide()
    {
        if (Has(Moves.Glide) && !hero.Motion.Glides && hero.Motion.WantsToGlide)
        {
            hero.Motion.OpenGlide();
            if (!hero.Motion.GoOnGliding(Gliding, this))
            {
                hero.Motion.EndGlide();
            }
        }
    }

    /// <summary>The fire dash goes on once a frame, from the frame after its pause ends.</summary>
    void GoOnFireDash()
    {
        ref var motion = ref hero.Motion;
        var goesOn = motion.FireDashing switch
        {
            MotionState.FireDashPart.Dash => motion.GoOnFireDash(Fireball, isCut: hero.CageOpened),
            MotionState.FireDashPart.Pause when HasWaited(motion.FireDashStart + Fireball.PauseSeconds) =>
                motion.LaunchFireDash(Fireball),
            _ => true,
        };
        if (!goesOn)
        {
            // The ball burns out, and then lets him drop.
            motion.StopFireDash();
            motion.DropOutOfFireDash(isThrownBack: false);
        }
    }

    void EndUppercut()
    {
        hero.Motion.StopUppercut();
        hero.Motion.EndUppercut(this);
    }

    /// <summary>What the form's search picks: the Eletric form's every few steps, the Evil form's in each.</summary>
    void Search()
    {
        if (!IsHoming || (Has(Moves.Dive) && --hero.StepsToSearch > 0))
        {
            return;
        }

        hero.StepsToSearch = EletricTargetTrigger.StepsBetweenSearches;
        hero.Sought = hero.Grounded || hero.UsedSpecialMove ? null
            : Has(Moves.Dive) ? DiveTarget()
            : TeleportTarget() ?? hero.Sought;
    }

    /// <summary>The nearest enemy along the dive that is below him.</summary>
    HomingTarget? DiveTarget()
    {
        var (chest, best) = (hero.Position + Chest, (HomingTarget?)null);
        var nearest = float.MaxValue;
        foreach (var foe in foes)
        {
            var (stands, centre, size) = Measure(foe);
            var distance = Vector2.Distance(centre, chest);
            if (IsAlive(foe) && distance < MathF.Min(nearest, Eletric.enemyRadius + size / 2)
                && EletricTargetTrigger.IsAlongDive(Eletric, hero.Position, hero.Facing, stands, distance)
                && stands.Y + size < hero.Position.Y && WallOnLine(chest, centre) == null)
            {
                var point = stands + TargetSearch.AimOffset(size);
                (nearest, best) = (distance, new(point, true, Maths.Wrap(Maths.AngleOf(point - hero.Position), 360)));
            }
        }

        return best;
    }

    /// <summary>The nearest enemy in reach, and one in front before any behind.</summary>
    HomingTarget? TeleportTarget()
    {
        var (chest, best) = (hero.Position + Chest, (HomingTarget?)null);
        var (nearest, isBestInFront) = (float.MaxValue, false);
        foreach (var foe in foes)
        {
            var (stands, centre, size) = Measure(foe);
            var distance = Vector2.Distance(centre, chest);
            var isInFront = TargetSearch.IsInFront(stands, hero.Position, hero.Facing, Evil.enemyDistanceBack);
            if (IsAlive(foe) && distance < nearest && (isInFront || !isBestInFront)
                && distance < Evil.enemyRadius + size / 2 && WallOnLine(chest, centre) == null)
            {
                var point = stands + TargetSearch.AimOffset(size);
                (nearest, isBestInFront) = (distance, isInFront);
                best = new(point, true, Maths.Wrap(Maths.AngleOf(point - hero.Position), 360));
            }
        }

        return best;
    }

    /// <summary>Those struck since he last stood may be dead.</summary>
    bool IsAlive(Feature foe) => foe.IsThereFor(hero) && (hero.Struck & foe.Bit) == 0;

    (Vector2 Stands, Vector2 Centre, float Size) Measure(Feature foe)
    {
        var bounds = foe.BoundsFor(hero);
        var size = foe.Thing?.Size ?? bounds.Height;
        var stands = new Vector2(bounds.Centre.X, bounds.Min.Y) + (foe.Thing?.Footing ?? Vector2.Zero);
        return (stands, stands + new Vector2(0, size / 2), size);
    }
}
