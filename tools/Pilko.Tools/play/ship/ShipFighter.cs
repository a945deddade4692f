namespace Pilko.Tools;

/// <summary>
/// Fights the ghost ship's waves as a fair player would: bounces from one enemy onto the next, jumps the raised spikes
/// and whatever flies at him low, keeps clear of what cannot be stomped, and lands where the deck is bare. A miniboss
/// is stomped like the rest, but left alone while it shrugs off hits, and kept at a distance while it attacks.
/// </summary>
public sealed class ShipFighter(Reflexes reflexes = default) : Fighter<ShipFighter.Sight>(reflexes)
{
    /// <summary>He takes off for an enemy level with him from this far, and drifts onto it.</summary>
    const float TakeOff = 2.6f;

    /// <summary>For one in the air, he takes off from this far aside, to rise beside it and come down on it.</summary>
    const float StandOff = 1.8f;

    /// <summary>He stands this far aside of a hunter to draw it, and jumps once it is this near.</summary>
    const float Lure = 1.2f;
    const float HuntJump = 2.2f;
    const float RamRespite = 1.2f;

    static readonly Vector2 EyeLevel = new(0, 0.4f);
    const float UnderFoe = 1.4f;

    /// <summary>Within this of an enemy below him, he sees where he stands beside it.</summary>
    const float EyeRange = 3;

    /// <summary>A full jump lifts him this high; anything higher needs the second jump.</summary>
    const float JumpRise = 3;
    const float ShotWarning = 2.2f;
    const float ShotHeight = 1.4f;

    /// <summary>A shot that hangs in the air is kept this far off.</summary>
    const float ShotBerth = 1.4f;
    const float SpikeWarning = 1.4f;

    /// <summary>Within this of an enemy that cannot be stomped, he gets out of its way.</summary>
    const float Berth = 2.2f;

    /// <summary>What comes out of a portal may walk straight at him.</summary>
    const float PortalBerth = 3;
    const float StompAbove = 1.2f;
    const float RamReach = 5;

    /// <summary>How far up a spitter's ball reaches, with a margin.</summary>
    const float SpitHeight = 5;

    /// <summary>He rams only what flies, from well above the deck, so as not to end a dash among walkers.</summary>
    const float RamHeight = 1.5f;
    const float SpikeShyness = 1;

    /// <summary>The upper floors stand this far apart, from the deck up.</summary>
    const float FloorGap = 3;

    /// <summary>An enemy among spikes is worth this many cells of running to him to leave for later.</summary>
    const float SpikedCost = 8;

    /// <summary>A hunter that is not after him yet he leaves for last; one on his trail comes first.</summary>
    const float HunterPatience = 12;

    /// <summary>He would rather wait for them at the foot of the mast than go out among the spikes.</summary>
    const float RefugePull = 1;

    /// <summary>How far he can still steer a fall.</summary>
    const float Reach = 2.5f;
    const float FallSpeed = 4;
    /// <summary>The middle of the deck, at the foot of the mast, is never spiked.</summary>
    const float DeckWidth = 20;

    /// <summary>Between waves he waits this near the middle.</summary>
    const float Refuge = 1.2f;

    /// <summary>An enemy: where its feet will be, how tall and wide it is, and whether a stomp would tell.</summary>
    /// <param name="Hunts">It comes for him once he is near, so he must be over it as it notices him.</param>
    /// <param name="Spits">It spits straight up, now and then: he keeps from over it.</param>
    /// <param name="Chasing">A hunter on his trail.</param>
    public sealed record Foe(
        Vector2 At, float Height, bool Stompable, bool Hunts = false, bool Spits = false, bool Chasing = false);

    /// <param name="Shots">Where each shot will be, and its speed.</param>
    /// <param name="Spikes">For each deck column, whether its spike is up.</param>
    /// <param name="Portals">Where enemies, or a miniboss, are about to come out.</param>
    public sealed record Sight(Foe[] Foes, (Vector2 At, Vector2 Speed)[] Shots, bool[] Spikes, Vector2[] Portals);

    float nextRam;

    public Buttons Decide() => Held =
        !Hero.Exists() || !Hero.canUseController || Room is not GhostShipArena ship ? Buttons.None
        : React(Look(ship));

    Sight Look(GhostShipArena ship) => new(
        [
            .. from enemy in Stage.FindAll<BaseEnemy>()
               where enemy.alive && !enemy.projectile && enemy is not EnemySpike && enemy.Node.Active
               let hunts = enemy is EnemyShark or GhostCrow
               let chases = enemy._anim.IsPlaying("SharkAttack") || enemy._anim.IsPlaying("GhostCrowFly")
               select new Foe(Where(enemy), enemy.size, IsStompable(enemy), hunts, enemy is EnemySpitter, chases),
        ],
        [
            .. from shot in Stage.FindAll<BaseEnemy>()
               where shot.projectile && shot.Node.Active && shot._damageType != BaseEnemy.DamageType.Ignore
               select (Where(shot), shot._rigid?.Velocity ?? Vector2.Zero),
        ],
        [.. ship.spikes.Select(spike => spike.currentState != 0)],
        [
            .. Stage.FindAll<ArenaPortal>().Select(portal => portal.Position),
            .. Stage.FindAll<GShipMiniBossSpawner>().Select(spawner => spawner.miniBossSpawnPosition.Position),
        ]);

    static bool IsStompable(BaseEnemy enemy) =>
        enemy.life > 0 && !enemy.WaitingDelayHit() && !enemy.isAttacking
        && enemy._damageType is BaseEnemy.DamageType.Simple or BaseEnemy.DamageType.NoDamage;

    Vector2 Where(BaseEnemy enemy) => enemy._rigid is { } body ? ForeseePoint(body) : enemy.Position;

    protected override Buttons Fight(Sight seen)
    {
        var me = new Vector2(OwnX, Hero.Node.Y);
        var target = seen.Foes.Where(foe => foe.Stompable).MinBy(foe => Cost(foe, me, seen));
        var goal = target?.At.X ?? DeckWidth / 2;
        var steer = Avoid(seen, Hero.Position, Towards(goal, within: target == null ? Refuge : 0.2f));
        return Heeded(seen, Hero.grounded ? OnFoot(seen, me, target, steer) : Aloft(seen, me, target, steer));
    }

    /// <summary>Whatever he is after, he does not walk onto a spike: he stops short, unless he is jumping.</summary>
    static Buttons Heeded(Sight seen, Buttons chosen)
    {
        var (at, body) = (Hero.Position, Hero._rigidbody);
        var way = chosen.HasFlag(Buttons.Right) ? 1 : chosen.HasFlag(Buttons.Left) ? -1 : 0;
        if (way == 0 || chosen.HasFlag(Buttons.Jump) || body.VelocityY > 0)
        {
            return chosen;
        }

        var isHeading = at.Y < 0.5f && !IsSpiked(seen, at.X) && IsSpiked(seen, at.X + way * SpikeWarning);
        return isHeading ? chosen & ~(Buttons.Left | Buttons.Right) : chosen;
    }

    /// <summary>The nearest, those below before those above, those by the mast first, among spikes last.</summary>
    static float Cost(Foe foe, Vector2 me, Sight seen) =>
        MathF.Abs(foe.At.X - me.X) + 2 * MathF.Max(0, foe.At.Y + foe.Height - me.Y - JumpRise)
        + MathF.Max(0, me.Y - foe.At.Y - 1) + (IsSpiked(seen, foe.At.X, SpikeShyness) ? SpikedCost : 0)
        + RefugePull * MathF.Abs(foe.At.X - DeckWidth / 2)
        + (!foe.Hunts ? 0 : foe.Chasing ? -HunterPatience : HunterPatience);

    Buttons OnFoot(Sight seen, Vector2 me, Foe? target, Buttons steer)
    {
        if (me.Y < 0.5f && IsSpiked(seen, Hero.Node.X))
        {
            return Towards(BareColumn(seen, Hero.Node.X) + 0.5f) | FullJump;
        }

        // What is close he judges by his eye, not by where he takes himself to be.
        var at = Hero.Position;
        var isShotComing = seen.Shots.Any(shot => IsComing(shot, at));
        var isBumping = seen.Foes.Any(foe => MathF.Abs(foe.At.X - at.X) < 1.4f && MathF.Abs(foe.At.Y - at.Y) < 0.8f);
        var isInReach = false;
        if (target != null)
        {
            // A hunter makes for his feet: he draws it, waits, and jumps as it comes, so that it meets them.
            // One above him he waits for beside it, still, and leaps straight up to come down on it.
            var (gap, isAbove) = (MathF.Abs(target.At.X - me.X), target.At.Y > me.Y + 1);
            if (target.Hunts)
            {
                var side = me.X < target.At.X ? -1 : 1;
                var reach = Vector2.Distance(target.At + new Vector2(0, target.Height / 2), at + EyeLevel);
                // One that comes down on him he runs from, until it is level with him.
                var isOver = target.At.Y > at.Y + 0.6f;
                steer = !target.Chasing ? Towards(target.At.X + side * Lure, within: 0.3f)
                    : isOver && reach < HuntJump + 1 ? Towards(target.At.X + side * 4)
                    : Buttons.None;
                steer = Avoid(seen, at, steer);
                isInReach = reach < HuntJump && !isOver;
                return steer | (isInReach ? FullJump : Buttons.None);
            }

            if (isAbove)
            {
                var side = me.X < target.At.X ? -1 : 1;
                var standOff = target.At.X + side * StandOff;
                if (me.Y < 0.5f && IsSpiked(seen, standOff))
                {
                    standOff = target.At.X - side * StandOff;
                }

                steer = Avoid(seen, at, Towards(standOff, within: 0.3f));
                isInReach = MathF.Abs(standOff - me.X) < 0.6f && MathF.Abs(Hero._rigidbody.VelocityX) < 2;
            }
            else
            {
                isInReach = gap < TakeOff && target.At.Y + target.Height > me.Y - 0.5f;
            }

            isInReach &= !IsCovered(seen, me, target);
        }

        // Nothing is worth a jump into an enemy overhead: he steps out from under it first.
        var speed = MathF.Abs(Hero._rigidbody.VelocityX);
        var overhead = seen.Foes.Where(foe => MathF.Abs(foe.At.X - at.X) < 1.2f + speed * Reflexes.Reaction
            && foe.At.Y > at.Y + 0.6f && foe.At.Y < at.Y + 3.6f)
            .Select(foe => foe.At.X).Cast<float?>().FirstOrDefault();
        var isSpikeAhead = SpikeAhead(seen, Hero.Position, steer);
        if (overhead is { } x)
        {
            // Caught between one in the air and one on the deck, he backs off from both.
            var bump = seen.Foes.Where(foe => MathF.Abs(foe.At.Y - at.Y) < 0.8f)
                .MinBy(foe => MathF.Abs(foe.At.X - at.X));
            var from = isBumping && bump != null ? (bump.At.X + x) / 2 : x;
            return Towards(from + (at.X < from ? -2.5f : 2.5f));
        }

        return steer | (isShotComing || isSpikeAhead || isInReach || isBumping ? FullJump : Buttons.None);
    }

    /// <summary>Another enemy hangs over the way up to this one, and would meet his head.</summary>
    static bool IsCovered(Sight seen, Vector2 me, Foe target) => seen.Foes.Any(foe => foe != target
        && MathF.Abs(foe.At.X - (me.X + target.At.X) / 2) < 1.6f && foe.At.Y > me.Y + 0.6f && foe.At.Y < me.Y + 3.4f);

    /// <summary>The bare column of the deck nearest to a place.</summary>
    static int BareColumn(Sight seen, float x, float margin = 0) => Enumerable.Range(0, seen.Spikes.Length)
        .Where(column => !IsSpiked(seen, column + 0.5f, margin)).DefaultIfEmpty((int)(DeckWidth / 2))
        .MinBy(column => MathF.Abs(column + 0.5f - x));

    Buttons Aloft(Sight seen, Vector2 me, Foe? target, Buttons steer)
    {
        var body = Hero._rigidbody;
        var keepsRising = Held.HasFlag(Buttons.Jump) && body.VelocityY > 0 ? Buttons.Jump : Buttons.None;
        if (LandingOnSpike(seen, me) is { } away)
        {
            return away | keepsRising;
        }

        if (LandsBeside(seen) is { } backOff)
        {
            return backOff | (!Hero.doubleJumped && !Held.HasFlag(Buttons.Jump) ? Buttons.Jump : keepsRising);
        }

        if (RamTarget(seen) is { } ram)
        {
            return ram | Buttons.Dash;
        }

        if (target == null)
        {
            return steer | keepsRising;
        }

        var top = target.At.Y + target.Height;
        var gap = target.At.X - me.X;
        if (target.Hunts && target.At.Y > me.Y + 0.3f && MathF.Abs(gap) < HuntJump + 1)
        {
            // A hunter over him would meet his head: he drops away from under it, and waits for it below.
            return gap > 0 ? Buttons.Left : Buttons.Right;
        }

        if (me.Y < top + 0.3f)
        {
            // Beside it until he is over it, with the second jump at the top of the first.
            var under = target.Hunts ? 0.8f : UnderFoe + MathF.Abs(body.VelocityX) * Reflexes.Reaction;
            var isUnder = MathF.Abs(gap) < under;
            var aside = isUnder ? (gap > 0 ? Buttons.Left : Buttons.Right) : target.Hunts ? steer : Buttons.None;
            var lift = body.VelocityY < 1 && !Hero.doubleJumped && !Held.HasFlag(Buttons.Jump);
            return aside | (lift ? Buttons.Jump : keepsRising);
        }

        // Over it, he lines up by his eye: the two of them are side by side on the screen.
        var sight = target.At.X - Hero.Node.X;
        if (MathF.Abs(sight) < EyeRange)
        {
            var line = sight > 0.2f ? Buttons.Right : sight < -0.2f ? Buttons.Left : Buttons.None;
            steer = Avoid(seen, Hero.Position, line);
        }

        var isOver = MathF.Abs(sight) < 0.4f && me.Y > top + StompAbove && !IsSpiked(seen, target.At.X, SpikeShyness);
        return steer | (isOver && body.VelocityY < 0 ? Buttons.Stomp : keepsRising);
    }

    /// <summary>He will come down just beside an enemy, rather than on it: away, and up again if he can.</summary>
    Buttons? LandsBeside(Sight seen)
    {
        var (at, body) = (Hero.Position, Hero._rigidbody);
        if (body.VelocityY > 0 || at.Y > 1.5f)
        {
            return null;
        }

        var landing = at.X + body.VelocityX * at.Y / MathF.Max(-body.VelocityY, FallSpeed);
        var beside = seen.Foes.FirstOrDefault(foe => foe.At.Y < at.Y && foe.At.Y + foe.Height < at.Y + 0.2f
            && MathF.Abs(foe.At.X - landing) is > 0.5f and < 1.3f);
        if (beside == null)
        {
            return null;
        }

        // Onto it, rather than onto a spike.
        var side = beside.At.X > landing ? -1 : 1;
        var isBare = beside.At.Y > 0.5f || !IsSpiked(seen, landing + side);
        return side > 0 == isBare ? Buttons.Right : Buttons.Left;
    }

    /// <summary>The way to one level with him and ahead, which the Fire form's dash would ram.</summary>
    Buttons? RamTarget(Sight seen)
    {
        var (at, speed) = (Hero.Position, Hero._rigidbody.VelocityX);
        if (Hero is not FirePilkoController || Hero.isDashing || Held.HasFlag(Buttons.Dash) || MathF.Abs(speed) < 1
            || at.Y < RamHeight || Clock.Now < nextRam)
        {
            return null;
        }

        var isInLine = seen.Foes.Any(foe => foe.Stompable && IsFlying(foe)
            && MathF.Abs(foe.At.Y + foe.Height / 2 - at.Y - 0.4f) < 0.6f
            && (foe.At.X - at.X) * MathF.Sign(speed) is > 0.8f and < RamReach);
        if (!isInLine)
        {
            return null;
        }

        // What he has just rammed may still be shrugging it off, which he would not see in time.
        nextRam = Clock.Now + RamRespite;
        return speed > 0 ? Buttons.Right : Buttons.Left;
    }

    /// <summary>Away from what would hurt him: what he cannot stomp, and what he is not above, close by.</summary>
    Buttons Avoid(Sight seen, Vector2 me, Buttons steer)
    {
        var danger = seen.Foes.Where(foe => IsThreat(foe, me) || IsOverSpitter(foe, me)).Select(foe => foe.At)
            .Concat(seen.Shots.Where(shot => IsComing(shot, me)).Select(shot => shot.At))
            .Concat(seen.Portals.Where(portal => Vector2.Distance(portal, me) < PortalBerth))
            .OrderBy(at => Vector2.Distance(at, me)).Cast<Vector2?>().FirstOrDefault();
        if (danger is not { } at)
        {
            return steer;
        }

        // Never back into a wall or onto a spike.
        var away = at.X > me.X ? Buttons.Left : Buttons.Right;
        var back = away == Buttons.Left ? -1 : 1;
        var isCornered = me.X < 1.5f && away == Buttons.Left || me.X > DeckWidth - 1.5f && away == Buttons.Right
            || me.Y < 0.5f && IsSpiked(seen, me.X + back);
        return isCornered ? steer : away;
    }

    /// <summary>Not standing on the deck or on an upper floor: a dash that ends there ends in the air.</summary>
    static bool IsFlying(Foe foe) => MathF.Abs(foe.At.Y - MathF.Round(foe.At.Y / FloorGap) * FloorGap) > 0.3f;

    static bool IsOverSpitter(Foe foe, Vector2 me) =>
        foe.Spits && MathF.Abs(foe.At.X - me.X) < 1 && me.Y > foe.At.Y + 1.5f && me.Y < foe.At.Y + SpitHeight;

    /// <summary>Close, and neither below him nor to be stomped; on the way up, whatever he would rise into.</summary>
    bool IsThreat(Foe foe, Vector2 me)
    {
        var gap = foe.At - me;
        var reach = 1.2f + MathF.Max(0, Hero._rigidbody.VelocityY) * Reflexes.Reaction;
        var isNear = MathF.Abs(gap.X) < Berth && gap.Y < reach && gap.Y + foe.Height > -0.3f;
        var isBelow = me.Y > foe.At.Y + foe.Height - 0.2f;
        return isNear && (!foe.Stompable || !isBelow && !Hero.grounded);
    }

    static bool IsComing((Vector2 At, Vector2 Speed) shot, Vector2 me)
    {
        // Level with him and on its way, under him and rising, as a spitter's ball, or hanging close by.
        var gap = me - shot.At;
        var isLevel = MathF.Abs(gap.X) < ShotWarning && gap.Y > -ShotHeight && gap.Y < 0.5f
            && (shot.Speed.X * gap.X > 0 || MathF.Abs(gap.X) < 0.8f);
        var isRising = MathF.Abs(gap.X) < 1 && gap.Y > 0 && gap.Y < 3 && shot.Speed.Y > 0;
        return isLevel || isRising || gap.Length() < ShotBerth;
    }

    static bool SpikeAhead(Sight seen, Vector2 me, Buttons steer)
    {
        if (me.Y > 0.5f || steer == Buttons.None)
        {
            return false;
        }

        var ahead = steer.HasFlag(Buttons.Right) ? 1 : -1;
        return IsSpiked(seen, me.X + ahead * SpikeWarning) || IsSpiked(seen, me.X + ahead * SpikeWarning / 2);
    }

    /// <summary>
    /// He is coming down on the deck where a spike is up: he steers for the nearest bare column, and if he has it,
    /// takes his second jump to get there.
    /// </summary>
    Buttons? LandingOnSpike(Sight seen, Vector2 me)
    {
        var body = Hero._rigidbody;
        if (body.VelocityY > 0 || me.Y > 5)
        {
            return null;
        }

        var landing = Hero.Node.X + body.VelocityX * me.Y / MathF.Max(-body.VelocityY, FallSpeed);
        var slack = MathF.Abs(body.VelocityX) * Reflexes.Fumble;
        if (!IsSpiked(seen, landing, slack))
        {
            return null;
        }

        var bare = BareColumn(seen, landing, slack);
        bare = MathF.Abs(bare + 0.5f - Hero.Node.X) < Reach ? bare : BareColumn(seen, Hero.Node.X, slack);
        var away = bare + 0.5f > landing ? Buttons.Right : Buttons.Left;
        var lift = !Hero.doubleJumped && !Held.HasFlag(Buttons.Jump) && me.Y < 1.5f;
        return away | (lift ? Buttons.Jump : Buttons.None);
    }

    /// <summary>Whether he would touch a raised spike standing here, or within a margin of it.</summary>
    static bool IsSpiked(Sight seen, float x, float margin = 0) => Enumerable.Range(0, seen.Spikes.Length)
        .Any(column => seen.Spikes[column] && x > column - 0.3f - margin && x < column + 1.3f + margin);
}
