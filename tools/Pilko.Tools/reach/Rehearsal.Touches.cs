/*
 * Turns contact with the survey's features into changes of the hero's state. Step calls Touch once
 * he has travelled; it sorts each nearby feature into a bite, a portal, an overlap or a button hit
 * from below, and overlaps go on to Touch(Feature) and, for enemies and chests, to Meet. Underfoot
 * answers the rules of motion about a landing. Outcomes are kept in the shared hero state, as bits
 * for foes struck and switches pressed, and in Touched. ReleaseSwitches runs earlier in the step,
 * before moving floors are placed.
 */
namespace Pilko.Tools;

// Meeting enemies, objects and switches: what the room does, and the rules of motion make of it.
public sealed partial class Rehearsal
{
    /// <summary>
    /// He must be falling faster than this for a berry to throw him: at -3 it does, at -0.5 it does
    /// not.
    /// </summary>
    const float SlowestFall = -1;

    /// <summary>Less than the rules allow, because an enemy is never quite where it was expected.</summary>
    const float SafeDepth = 0.45f;

    /// <summary>
    /// A strip just above his head. Travel stops him a skin short of a solid, so his own box would
    /// not overlap a button that he has knocked from below.
    /// </summary>
    Rect Overhead => new(hero.Box.Min.X, hero.Box.Max.Y, HeroTemplate.Width, 0.1f);

    void Touch()
    {
        // Both are gathered over the whole loop and judged after it, since one feature out of
        // reach says nothing about the others.
        var (isInRisingAir, isUnderVine) = (false, false);
        var wasInPortal = hero.InPortal;
        hero.InPortal = false;
        foreach (var feature in course.Near(hero.Position))
        {
            isInRisingAir |= feature.Kind == FeatureKind.RisingAir && feature.Bounds.Overlaps(hero.Box);
            // Vines are tried before the checks below, which may skip the feature. Only the vine
            // that he holds after the attempt counts, so being under another one does not keep him
            // on his own.
            if (feature.Thing?.Course is { } vine && IsUnder(vine))
            {
                CatchVine(feature, vine);
                isUnderVine |= feature == hero.Vine;
            }

            // An enemy already struck neither bites nor is met again while its bit is set.
            if (!feature.IsThereFor(hero) || (feature.Kind == FeatureKind.Enemy && (hero.Struck & feature.Bit) != 0))
            {
                continue;
            }

            var bounds = feature.BoundsFor(hero);
            // A bite comes first in this chain, so an enemy that bites in this step is not also
            // struck. The hurt is only ever added here, and not while SafeEnd lies ahead or a
            // teleport hides him.
            if (feature.Bite is { } margin && bounds.Grown(margin).Overlaps(hero.Box) && !IsClearOf(feature, bounds))
            {
                hero.Hurt |= hero.Now > hero.SafeEnd && !IsUnhurt;
            }
            else if (bounds.Overlaps(hero.Box) && feature.Kind == FeatureKind.Portal)
            {
                Send(feature, wasInPortal);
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

        hero.Motion.FeelRisingAir(isInRisingAir);
        if (!isUnderVine && hero.Vine != null)
        {
            LetGoOfVine();
        }
    }

    /// <summary>
    /// The glide of the camera all but stops time, so he arrives as he went in. The portal that he arrives in, or
    /// stood in already, lets him be.
    /// </summary>
    void Send(Feature portal, bool wasInPortal)
    {
        // The argument tells of the last step and InPortal of this one. Setting InPortal even when
        // he stays put makes the next step see him as already inside, so the portal at the far end
        // does not send him straight back.
        var mayGo = !wasInPortal && !hero.InPortal;
        hero.InPortal = true;
        if (mayGo && portal.Destination is { } foot)
        {
            hero.Position = foot;
            Note(portal);
        }
    }

    /// <summary>
    /// Only an enemy can be cleared, and only from the air with his feet near or above its top.
    /// With the top at 3, feet at 2.6 are clear, as the limit is 2.55, and feet at 2.5 are bitten.
    /// </summary>
    bool IsClearOf(Feature biter, Rect bounds) =>
        biter.Kind == FeatureKind.Enemy && !hero.Grounded && hero.Position.Y > bounds.Max.Y - SafeDepth;

    void Touch(Feature feature)
    {
        switch (feature.Kind)
        {
            case FeatureKind.Hazard when !IsUnhurt:
            // Only solids that move or go with a switch can close on him; being inside any other
            // does not hurt.
            case FeatureKind.Solid when (feature.GoesWith != 0 || feature.Forecast != null) && IsInside(feature):
                hero.Hurt = true;
                break;
            case FeatureKind.Enemy or FeatureKind.Chest when MeetsEnemies && (hero.Struck & feature.Bit) == 0:
                Meet(feature);
                break;
            case FeatureKind.Berry when hero.Velocity.Y < SlowestFall:
                hero.Motion.Throw(feature.Strength, this);
                break;
            // Stops lets him through blocks during an uppercut, so they can overlap his box here,
            // and each one met lengthens the move.
            case FeatureKind.Block or FeatureKind.HardBlock when IsInUppercut:
                hero.Motion.RenewSpecialMove(Rising.LongestSeconds);
                hero.Motion.GiveAirMovesBack(this);
                Note(feature);
                break;
            case FeatureKind.Exit:
                hero.Gone = true;
                Note(feature);
                break;
            case FeatureKind.Block when hero.Stomping:
            // A spot counts only while he stands nearly still with no feat under way, not as he
            // runs past.
            case FeatureKind.Spot when hero.Grounded && hero.Doing == HeroState.Feat.None && hero.Velocity.Length() < 1:
            case FeatureKind.Crystal or FeatureKind.Coin or FeatureKind.Bag:
                Note(feature);
                break;
        }
    }

    void Meet(Feature enemy)
    {
        // Without a striking move he must be in the air with his feet within StompableDepth of the
        // top or higher; otherwise the meeting has no effect.
        var isAbove = hero.Position.Y > enemy.BoundsFor(hero).Max.Y - BasePilko.StompableDepth;
        if (!IsStriking && (!isAbove || hero.Grounded))
        {
            return;
        }

        Note(enemy);
        hero.Struck |= enemy.Bit;
        ref var motion = ref hero.Motion;
        if (IsRamming)
        {
            motion.RenewSpecialMove(RammingSeconds);
            // Ramming gives back the double jump and the special move, so a chain of enemies can
            // carry him on.
            motion.DoubleJumped = motion.UsedSpecialMove = false;
        }
        else if (IsHoming)
        {
            // These forms bounce out of their special moves too, and a bounce cuts the dive short.
            hero.DiveIsCut = true;
            if (motion.State is PlatformerBody.PilkoState.Moving or PlatformerBody.PilkoState.SecondAbility)
            {
                motion.BounceOffFoe(1, this);
                motion.LateStompEnd = motion.Now + HomingPilko.LongLateStompSeconds;
            }
        }
        else if (motion.State is PlatformerBody.PilkoState.Moving or PlatformerBody.PilkoState.WallSliding)
        {
            motion.BounceOffFoe(motion.FoeBounceShare(Variables), this);
            motion.LateStompEnd = motion.Now + MotionState.LateStompSeconds;
        }
    }

    /// <summary>What lies under the feet, told how he came down on it.</summary>
    public bool Underfoot(in MotionState at, StompState how)
    {
        // A strip 0.1 deep below his feet, wide enough to cover the skin that Travel leaves. Only
        // features are looked at, so plain ground alone gives false.
        var underfoot = new Rect(hero.Position.X - HalfWidth, hero.Position.Y - 0.1f, HeroTemplate.Width, 0.1f);
        var isAnything = false;
        foreach (var feature in course.Near(hero.Position))
        {
            if (!feature.BoundsFor(hero).Overlaps(underfoot))
            {
                continue;
            }

            isAnything = true;
            if (feature.Kind == FeatureKind.Spring)
            {
                hero.Motion.Throw(feature.Strength, this);
            }
            else if (how == StompState.Stomp
                && feature.Kind is FeatureKind.Button or FeatureKind.Cage or FeatureKind.Block)
            {
                // GoOnDiving and GoOnFireDash read this later to cut their moves short.
                hero.CageOpened |= feature.Kind == FeatureKind.Cage;
                Note(feature);
                TurnOn(feature);
                hero.Motion.HopOffBreak(this);
            }
        }

        return isAnything;
    }

    void TurnOn(Feature button)
    {
        // A switch that is already on keeps its first press time. Features without a bit must stop
        // here, because Log2 of zero is 0 and would overwrite the time of the first switch.
        if (button.Bit != 0 && (hero.Switches & button.Bit) == 0)
        {
            // Clears the switches that this one replaces, then sets its own: with 011 on, a button
            // of bit 100 that replaces 001 leaves 110.
            hero.Switches = (byte)((hero.Switches & ~button.Replaces) | (byte)button.Bit);
            hero.PressedAt[BitOperations.Log2(button.Bit)] = hero.Frame;
        }
    }

    void ReleaseSwitches()
    {
        // The shift ends the loop past the highest switch still on. A limit of zero means that the
        // switch stays on; with 50 frames, one pressed at frame 100 lasts through 150 and goes off
        // at 151.
        for (var i = 0; hero.Switches >> i != 0; i++)
        {
            if (course.SwitchFrames[i] > 0 && hero.Frame - hero.PressedAt[i] > course.SwitchFrames[i])
            {
                hero.Switches &= (byte)~(1 << i);
            }
        }
    }

    void Note(Feature feature)
    {
        // Keeps each feature once, in the order of first contact, until Play clears the list.
        if (!Touched.Contains(feature))
        {
            Touched.Add(feature);
        }
    }
}
