/*
 * Works out what the features near the hero do to him, and what he does to them. Touch runs after
 * he has travelled and sorts each overlap into a bite, a touch or a button hit from below.
 * StrikeFloor handles what is underfoot when he lands or stomps on the ground. Results go into the
 * hero's state, as speed, Struck, Switches, Hurt or Gone, while Note only lists the feature in
 * Touched for the caller of Play.
 */
using static Pilko.Game.Motion;
using Lift = Pilko.Tools.HeroState.Lift;
using static Pilko.Tools.HeroState;

namespace Pilko.Tools;

// Meeting enemies, objects and switches.
public sealed partial class HeroModel
{
    const float SlowestFall = -1;

    /// <summary>Less than the rules allow, because an enemy is never quite where it was expected.</summary>
    const float SafeDepth = 0.45f;

    Rect Overhead => new(hero.Box.Min.X, hero.Box.Max.Y, HeroTemplate.Width, 0.1f);

    void Touch()
    {
        foreach (var feature in course.Near(hero.Position))
        {
            if (!feature.IsThereFor(hero) || (feature.Kind == FeatureKind.Enemy && (hero.Struck & feature.Bit) != 0))
            {
                continue;
            }

            var bounds = feature.BoundsFor(hero);
            // A bite that lands before SafeEnd does no harm, but it still takes this branch, so
            // the feature is not met in that frame either.
            if (feature.Bite is { } margin && bounds.Grown(margin).Overlaps(hero.Box) && !IsClearOf(feature, bounds))
            {
                hero.Hurt |= now > hero.SafeEnd;
            }
            else if (bounds.Overlaps(hero.Box))
            {
                Touch(feature);
            }
            else if (IsInUppercut && feature.Kind == FeatureKind.Button && bounds.Overlaps(Overhead))
            {
                TurnOn(feature);
            }
        }
    }

    /// <summary>
    /// With an enemy's top at 2, his feet must be above 1.55 in the air. The bite is then passed
    /// over and Meet can make him bounce.
    /// </summary>
    bool IsClearOf(Feature biter, Rect bounds) =>
        biter.Kind == FeatureKind.Enemy && !hero.Grounded && hero.Position.Y > bounds.Max.Y - SafeDepth;

    void Touch(Feature feature)
    {
        switch (feature.Kind)
        {
            case FeatureKind.Hazard:
            // Solids hurt only if they can go away or have a Forecast, and he is inside them.
            // Unlike a bite, this ignores SafeEnd.
            case FeatureKind.Solid when (feature.GoesWith != 0 || feature.Forecast != null) && IsInside(feature):
                hero.Hurt = true;
                break;
            case FeatureKind.Enemy or FeatureKind.Chest when MeetsEnemies && (hero.Struck & feature.Bit) == 0:
                Meet(feature);
                break;
            case FeatureKind.Berry when hero.Velocity.Y < SlowestFall:
                Throw(feature.Strength);
                break;
            case FeatureKind.Block or FeatureKind.HardBlock when IsInUppercut:
                // Refills the uppercut's time, so each block hit can prolong the rise.
                hero.DashLeft = Rock.upercutDuration;
                hero.GiveAirMovesBack();
                Note(feature);
                break;
            case FeatureKind.Exit:
                hero.Gone = true;
                Note(feature);
                break;
            case FeatureKind.Block when hero.Stomping:
            case FeatureKind.Spot when hero.Grounded && hero.Doing == Feat.None && hero.Velocity.Length() < 1:
            case FeatureKind.Crystal or FeatureKind.Coin or FeatureKind.Bag:
                Note(feature);
                break;
        }
    }

    void Meet(Feature enemy)
    {
        var isAbove = hero.Position.Y > enemy.BoundsFor(hero).Max.Y - BasePilko.StompableDepth;
        if (!IsInUppercut && (!isAbove || hero.Grounded))
        {
            return;
        }

        Note(enemy);
        // Touch skips him from now on, until MeetGround clears the bits when he stands.
        hero.Struck |= enemy.Bit;
        if (!IsInUppercut)
        {
            hero.Doing = hero.Doing == Feat.Slide ? Feat.None : hero.Doing;
            // Reads Stomping, so it must come before GiveAirMovesBack clears it. A faster rise is
            // kept.
            hero.Velocity.Y = MathF.Max(hero.Velocity.Y, WithStomp(Variables.enemyJumpForce));
            hero.LateStompEnd = now + LateStompSeconds;
        }

        hero.GiveAirMovesBack();
    }

    /// <summary>
    /// The flag is a parameter because Stomping may be cleared already, by PressStomp beforehand or
    /// by a spring earlier in the loop.
    /// </summary>
    void StrikeFloor(bool byStomp)
    {
        var underfoot = new Rect(hero.Position.X - HalfWidth, hero.Position.Y - 0.1f, HeroTemplate.Width, 0.1f);
        foreach (var feature in course.Near(hero.Position))
        {
            if (!feature.BoundsFor(hero).Overlaps(underfoot))
            {
                continue;
            }

            if (feature.Kind == FeatureKind.Spring)
            {
                Throw(feature.Strength);
            }
            else if (byStomp && feature.Kind is FeatureKind.Button or FeatureKind.Cage or FeatureKind.Block)
            {
                Note(feature);
                TurnOn(feature);
                hero.Grounded = false;
                hero.Velocity.Y = Variables.dobleJumpForce;
            }
        }
    }

    void Throw(float speed)
    {
        hero.Velocity.Y = MathF.Max(hero.Velocity.Y, WithStomp(speed));
        // A lift still running would overwrite the throw at the end of the frame.
        hero.Lifting = Lift.None;
        hero.GiveAirMovesBack();
    }

    float WithStomp(float speed) => hero.Stomping ? speed * StompBounceFactor : speed;

    void TurnOn(Feature button)
    {
        if (button.Bit != 0 && (hero.Switches & button.Bit) == 0)
        {
            // With switches 0101 on, a button of bit 0010 that replaces 0100 leaves 0011. Pressing
            // one that is on does not restart its time.
            hero.Switches = (byte)((hero.Switches & ~button.Replaces) | (byte)button.Bit);
            hero.PressedAt[BitOperations.Log2(button.Bit)] = hero.Frame;
        }
    }

    void ReleaseSwitches()
    {
        for (var i = 0; hero.Switches >> i != 0; i++)
        {
            // A switch of 120 frames pressed at frame 10 goes off at frame 131; one of 0 frames
            // stays on.
            if (course.SwitchFrames[i] > 0 && hero.Frame - hero.PressedAt[i] > course.SwitchFrames[i])
            {
                hero.Switches &= (byte)~(1 << i);
            }
        }
    }

    void Note(Feature feature)
    {
        if (!Touched.Contains(feature))
        {
            Touched.Add(feature);
        }
    }
}
