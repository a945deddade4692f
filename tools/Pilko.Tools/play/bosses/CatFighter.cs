namespace Pilko.Tools;

/// <summary>
/// Fights the electric cat as a careful player would, from its right: keeps to its paw, above the sweep of the
/// laser; waits out a volley by the wall, hopping over the bolts that would hit him; and leaps from the paw on to the
/// cat's head whenever its force field is down and nothing is on its way. He has learnt that the laser opens each
/// round.
/// </summary>
public sealed class CatFighter(Reflexes reflexes = default) : BossFighter<BossTEMP, CatFighter.Sight>(reflexes)
{
    /// <summary>From this far beyond the paw he jumps on to it.</summary>
    const float TakeOffFrom = 2.4f;

    /// <summary>A little above the top of a paw at rest.</summary>
    const float PawTop = 2.5f;

    const float OverTheHead = 0.4f;
    const float ShotWarning = 2.2f;
    const float ShotMargin = 0.3f;
    const float HeroHeight = 0.85f;
    const float JumpHeight = 1.8f;

    /// <summary>Where he waits out a volley: on the floor by the wall, beyond the paw's reach.</summary>
    const float Refuge = 17;

    const float OnThePaw = 1;
    const float PawStill = 0.05f;

    /// <summary>What the cat's gem and laser are doing, the paw on his side, and where each shot is, and its
    /// speed.</summary>
    public sealed record Sight(
        float X,
        bool IsShielded,
        bool IsSweeping,
        bool WindsUp,
        float PawX,
        bool IsPawAtRest,
        (Vector2 At, Vector2 Speed)[] Shots);

    /// <summary>The wind-ups that he has seen in the fight.</summary>
    int windUps;

    bool wasWindingUp;

    /// <summary>He has jumped from the paw for the head.</summary>
    bool isLeaping;

    /// <summary>The laser comes first in a round of three attacks.</summary>
    bool IsLaserNext => windUps % 3 == 1;

    protected override Sight Look(BossTEMP cat)
    {
        var windsUp = cat.gemAnimator.IsPlaying("GemAttack") && !cat.gemAnimator.HasEnded;
        windUps += windsUp && !wasWindingUp ? 1 : 0;
        wasWindingUp = windsUp;
        return new(
            cat.Node.X,
            cat.invulnerable,
            cat.laserTransform.Active,
            windsUp,
            cat.paw2.defaultPosition.X,
            Vector2.Distance(cat.paw2.Position, cat.paw2.defaultPosition) < PawStill,
            [
                .. from shot in Stage.FindAll<BossTempShot>()
                   select (ForeseePoint(shot._rigid), shot._rigid.Velocity),
            ]);
    }

    protected override Buttons Fight(Sight cat)
    {
        isLeaping &= !cat.IsShielded && !cat.WindsUp && !cat.IsSweeping;
        if (cat.IsSweeping || (cat.WindsUp && IsLaserNext))
        {
            return Climb(cat);
        }

        if (cat.WindsUp || cat.Shots.Length > 0)
        {
            // A bolt at his feet is hopped over, unless another would meet him in the air.
            var isLow = cat.Shots.Any(shot => IsComing(shot, -ShotMargin, HeroHeight + ShotMargin));
            var isHigh = cat.Shots.Any(shot => IsComing(shot, HeroHeight, JumpHeight));
            var dodge = Hero.grounded && isLow && !isHigh ? Buttons.Jump : Buttons.None;
            return Towards(Refuge + Habit / 4, within: 1) | dodge;
        }

        if (cat.IsShielded)
        {
            return Climb(cat);
        }

        // A leap to the head begins on the paw, and once it has begun it goes on.
        isLeaping = Hero.grounded ? IsOnPaw && cat.IsPawAtRest : isLeaping;
        if (!isLeaping)
        {
            return Climb(cat);
        }

        // He leaves the paw only by a jump, pressed afresh, and never by walking off it.
        var jump = FullJump;
        return Hero.grounded && jump == Buttons.None ? jump : Towards(cat.X + OverTheHead, within: 0.25f) | jump;
    }

    bool IsOnPaw => Hero.grounded && Hero.Node.Y > OnThePaw;

    /// <summary>On to the paw from its far side, once it is still, and stays there.</summary>
    Buttons Climb(Sight cat)
    {
        var pawX = cat.PawX;
        if (IsOnPaw)
        {
            return Buttons.None;
        }

        if (Hero.grounded)
        {
            // From a stand, and straight up, so as to pass its claws.
            var takeOff = pawX + TakeOffFrom;
            var isThere = MathF.Abs(OwnX - takeOff) < 0.4f && MathF.Abs(Hero._rigidbody.VelocityX) < 1
                && cat.IsPawAtRest;
            return isThere ? FullJump : Towards(takeOff, within: 0.2f);
        }

        // Straight up beside it, and over on to it once he is above its claws.
        var isBelowTop = Hero.Node.Y < PawTop && Hero._rigidbody.VelocityY > 0;
        return (isBelowTop ? Buttons.None : Towards(pawX, within: 0.3f)) | FullJump;
    }

    /// <summary>Whether a bolt is near and will pass between these heights above his feet.</summary>
    bool IsComing((Vector2 At, Vector2 Speed) shot, float low, float high)
    {
        var (hero, speed) = (Hero.Node.Position, shot.Speed);
        var ahead = (OwnX - shot.At.X) * MathF.Sign(speed.X);
        if (ahead < 0 || ahead > ShotWarning || speed.X == 0)
        {
            return false;
        }

        var height = shot.At.Y + speed.Y * (OwnX - shot.At.X) / speed.X - hero.Y;
        return height > low && height < high;
    }
}
