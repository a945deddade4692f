namespace Pilko.Tools;

// Vines, which he catches by his scarf and slides down, as the vine and the body do it in play.
public sealed partial class Rehearsal
{
    /// <summary>How far under the vine its trigger reaches.</summary>
    const float VineReach = 1.2f;

    /// <summary>Whether his body is in the area under the vine, which slopes with it.</summary>
    bool IsUnder((Vector2 Start, float Length, float Angle) vine)
    {
        var box = hero.Box;
        var turn = Matrix3x2.CreateRotation(-float.DegreesToRadians(vine.Angle));
        ReadOnlySpan<Vector2> points =
        [
            box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y), box.Centre,
        ];
        foreach (var point in points)
        {
            var along = Vector2.Transform(point - vine.Start, turn);
            if (along.X >= 0 && along.X <= vine.Length && along.Y <= 0 && along.Y >= -VineReach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The vine takes hold of him while he is under it, unless it has, or a special move runs.</summary>
    void CatchVine(Feature feature, (Vector2 Start, float Length, float Angle) vine)
    {
        ref var motion = ref hero.Motion;
        if (motion.State == PlatformerBody.PilkoState.VineSliding)
        {
            // Taken up from play in mid-ride, he holds the vine that he is under.
            hero.Vine ??= feature;
            return;
        }

        var direction = Maths.Direction(vine.Angle);
        if (hero.Vine == feature || motion.State == PlatformerBody.PilkoState.SecondAbility
            || !motion.CanCatchVine(vine.Start, vine.Length, direction, vine.Angle, out var end, out var grip))
        {
            return;
        }

        hero.Vine = feature;
        var share = MathF.Abs(motion.Run) * PlatformerBody.VineStartingShare;
        if (!motion.RideVine(end, grip, vine.Angle, share, isFormChange: false, this))
        {
            LeaveVine();
        }
    }

    /// <summary>A step down the vine, after the physics.</summary>
    void GoOnVine()
    {
        if (hero.Motion.State == PlatformerBody.PilkoState.VineSliding && !hero.Motion.GoOnVine(isCut: false))
        {
            LeaveVine();
        }
    }

    /// <summary>The end of a ride: he drops off, and may catch the vine again.</summary>
    void LeaveVine()
    {
        if (hero.Motion.State == PlatformerBody.PilkoState.VineSliding)
        {
            hero.Motion.LeaveVine(isFormChange: false);
            hero.Vine = null;
        }
    }

    /// <summary>He has left the area under the vine, and lets go of it if he still holds it.</summary>
    void LetGoOfVine()
    {
        LeaveVine();
        hero.Vine = null;
    }
}
