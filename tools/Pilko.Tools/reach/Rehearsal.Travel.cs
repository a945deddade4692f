/*
 * Moves the hero's box through the course and answers the probes for floor and wall. In each step
 * Ride first lets moving floors and walls shift him; after the rules and gravity have set his
 * velocity, Travel moves him sideways and then upright. Both passes find the free room ahead, from
 * the ground's unit cells and from features that Stops lets block him, and halt him a skin short
 * of it. They write to the hero's Motion directly, and a blocked axis loses its velocity.
 */
namespace Pilko.Tools;

// Travelling through the room, and what stops or carries him.
public sealed partial class Rehearsal
{
    /// <summary>The gap that the physics leaves between a body and what stops it.</summary>
    public const float Skin = 0.015f;

    /// <summary>
    /// Position is the middle of his feet, so his body reaches this far to either side.
    /// </summary>
    const float HalfWidth = HeroTemplate.Width / 2;
    const float HandHeight = 0.45f;

    /// <summary>Feet this far below the top of a ledge still get on to it.</summary>
    const float LedgeReach = 0.12f;

    bool FeelsFloor()
    {
        // The Eletric form's dive feels only under the heel.
        var isDiving = Has(Moves.Dive) && hero.Motion.State == PlatformerBody.PilkoState.SecondAbility;
        var width = isDiving ? EletricPilkoController.DiveProbeWidth : Variables.groundRadius.X;
        // The probe starts half its usual width behind him and runs forwards, so it is centred
        // under him unless the dive swaps in its own width from the same heel.
        var heel = hero.Position - new Vector2(Variables.groundRadius.X / 2 * hero.Facing, 0);
        var probe = Rect.Between(heel, heel + new Vector2(width * hero.Facing, Variables.groundRadius.Y));
        foreach (var feature in course.Near(hero.Position))
        {
            if (feature.IsFloor && feature.BoundsFor(hero).Overlaps(probe) && Stops(feature))
            {
                return true;
            }
        }

        return course.HasGround(probe.Min.X, probe.Min.Y, probe.Max.X, probe.Max.Y);
    }

    bool FeelsWall()
    {
        // A single point just beyond his leading side at hand height; a wall that ends below it is
        // not felt.
        var finger = hero.Position + new Vector2((HalfWidth + PlatformerBody.WallProbeSize) * hero.Facing, HandHeight);
        foreach (var feature in course.Near(hero.Position))
        {
            if (feature.IsSolid && feature.BoundsFor(hero).Contains(finger) && Stops(feature))
            {
                return true;
            }
        }

        return course.HasGround(finger.X, finger.Y - PlatformerBody.WallProbeSize, finger.X, finger.Y);
    }

    /// <summary>Blocks are not remembered as broken: he goes through them, and out of those he is in.</summary>
    bool Stops(Feature feature) => feature.IsThereFor(hero) && feature.Kind switch
    {
        FeatureKind.Block or FeatureKind.HardBlock when IsInUppercut => false,
        FeatureKind.Block or FeatureKind.Trapdoor when hero.Stomping => false,
        FeatureKind.EnergyCell when Has(Moves.Dive) => false,
        _ => !feature.IsSolid || !IsInside(feature),
    };

    /// <summary>
    /// The box is shrunk by the skin, so resting against a solid is not being inside it. Stops uses
    /// this to let him out of a solid, and Touch to hurt him in one that has closed on him.
    /// </summary>
    bool IsInside(Feature solid) => solid.BoundsFor(hero).Overlaps(hero.Box.Grown(-Skin));

    /// <summary>A moving floor carries him, and a moving wall shoves him.</summary>
    void Ride()
    {
        foreach (var feature in course.Near(hero.Position))
        {
            if (feature.Forecast is not { } forecast || !feature.IsFloor || !feature.IsThereFor(hero))
            {
                continue;
            }

            // Step has already counted the frame up, so these are the places before and after the
            // move that he has yet to follow.
            var (was, next, box) = (forecast.At(hero, hero.Frame - 1), forecast.At(hero, hero.Frame), hero.Box);
            var isOver = box.Max.X > was.Min.X && box.Min.X < was.Max.X && box.Min.Y >= was.Max.Y;
            // The higher of the two tops is used, so a floor that rises past his feet still lifts
            // him. With the top going from 2.00 to 2.10 and feet at 2.015, he is raised by 0.10
            // and is again a skin above it.
            if (isOver && box.Min.Y < MathF.Max(was.Max.Y, next.Max.Y) + 2 * Skin)
            {
                var carry = new Vector2(next.Centre.X - was.Centre.X, next.Max.Y + Skin - box.Min.Y);
                // While he rises, the floor may push him up but does not drag him along or down.
                Shove(hero.Velocity.Y <= 0 ? carry : new(0, MathF.Max(0, carry.Y)));
            }
            else if (feature.IsSolid && next.Overlaps(box) && (box.Max.X <= was.Min.X || box.Min.X >= was.Max.X))
            {
                // The side is judged by where the wall was, since by now it overlaps him. If his
                // right side is at 3.0 and the wall's left face comes to 2.9, he is moved by
                // -0.115.
                Shove(new(box.Max.X <= was.Min.X ? next.Min.X - Skin - box.Max.X : next.Max.X + Skin - box.Min.X, 0));
            }
        }
    }

    void Shove(Vector2 by)
    {
        hero.Position += by;
        var box = hero.Box;
        // Pushed into the ground, he is crushed.
        hero.Hurt |= course.HasGround(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
    }

    void Travel()
    {
        var stride = hero.Velocity * Clock.Step;
        // A stride of zero has no direction, so the axis is skipped. Sideways goes first, and the
        // upright pass then measures from the box where that left it.
        if (stride.X != 0)
        {
            TravelSideways(stride.X);
        }

        if (stride.Y != 0)
        {
            TravelUpright(stride.Y);
        }
    }

    void TravelSideways(float stride)
    {
        var (box, way) = (hero.Box, stride > 0 ? 1 : -1);
        var front = way > 0 ? box.Max.X : box.Min.X;
        var ahead = front + stride + way * Skin;
        // Moving right, the near face of the cell ahead is its floor, and moving left it is one
        // more. With his front at 4.9 and a stride of 0.2, ahead is 5.115, so the room is 0.1 and
        // he moves 0.085.
        var room = course.HasGround(ahead, box.Min.Y, ahead, box.Max.Y)
            ? ((way > 0 ? MathF.Floor(ahead) : MathF.Floor(ahead) + 1) - front) * way
            : float.MaxValue;
        foreach (var feature in course.Near(hero.Position))
        {
            var other = feature.BoundsFor(hero);
            var gap = ((way > 0 ? other.Min.X : other.Max.X) - front) * way;
            // A feature whose near face is more than a skin behind his front no longer blocks him.
            // The floor he stands on lies a skin below his box, so it does not count as a wall.
            if (feature.IsSolid && gap > -Skin && other.Min.Y < box.Max.Y && other.Max.Y > box.Min.Y && Stops(feature))
            {
                room = MathF.Min(room, gap);
            }
        }

        // With less room than the skin this is negative, and he is set back until the gap is whole
        // again.
        hero.Motion.Position.X += way * MathF.Min(stride * way, room - Skin);
        hero.Motion.Velocity.X = stride * way > room - Skin ? 0 : hero.Velocity.X;
    }

    void TravelUpright(float stride)
    {
        var (box, way) = (hero.Box, stride > 0 ? 1 : -1);
        var front = way > 0 ? box.Max.Y : box.Min.Y;
        var ahead = front + stride + way * Skin;
        // The whole width of his box is probed. Sideways travel keeps that box a skin off the
        // walls, so a wall beside him is not taken for floor.
        var room = course.HasGround(box.Min.X, ahead, box.Max.X, ahead)
            ? ((way > 0 ? MathF.Floor(ahead) : MathF.Floor(ahead) + 1) - front) * way
            : float.MaxValue;
        foreach (var feature in course.Near(hero.Position))
        {
            var other = feature.BoundsFor(hero);
            var gap = ((way > 0 ? other.Min.Y : other.Max.Y) - front) * way;
            // A floor that is not solid stops him only on the way down, and lets him rise through
            // it. Feet 0.1 below its top give a gap of -0.1, within LedgeReach, and the move below
            // then lifts him by 0.115 on to it; at 0.15 below, he falls on.
            var isInTheWay = feature.IsSolid ? gap > -Skin : feature.IsFloor && way < 0 && gap > -LedgeReach;
            if (isInTheWay && other.Min.X < box.Max.X && other.Max.X > box.Min.X && Stops(feature))
            {
                room = MathF.Min(room, gap);
            }
        }

        hero.Motion.Position.Y += way * MathF.Min(stride * way, room - Skin);
        hero.Motion.Velocity.Y = stride * way > room - Skin ? 0 : hero.Velocity.Y;
    }
}
