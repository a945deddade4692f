/*
 * Draws a rig at one moment into a trimmed cel. Draw makes a figure for that frame alone, Pose
 * walks the tree of parts and turns their shown copies into stamps, and Paint flattens the stamps
 * by depth. Place, pose, depth and time are handed down from parent to child. Paint has to wait
 * for the whole walk, since a later part can still cut holes in a stamp that is already listed.
 */
namespace Pilko.Tools;

/// <summary>A rig in one pose, drawn back to front into one frame.</summary>
public sealed class Figure
{
    readonly Motion motion;
    readonly List<(Stamp Stamp, Stamp? Host)> stamps = [];
    /// <summary>
    /// The last stamp made for each part, by the part's index. A hosted part looks its host up
    /// here, so the host has to come earlier in the walk.
    /// </summary>
    readonly Stamp?[] latest;

    Figure(Rig rig, Motion motion)
    {
        this.motion = motion;
        latest = new Stamp?[rig.Parts.Count];
    }

    public static Cel Draw(Rig rig, Motion motion, float time)
    {
        var figure = new Figure(rig, motion);
        figure.Pose(rig.Root, Matrix3x2.Identity, PartPose.Neutral, 0, time);
        return figure.Paint(motion.At(rig.Root.Index, time).Alpha);
    }

    void Pose(Part part, Matrix3x2 parentPlace, PartPose parentPose, float depth, float time)
    {
        depth += part.Depth;
        for (var copy = 0; copy < part.Copies.Count; copy++)
        {
            // Lags add up down the tree, as children are posed at their parent's own time. With a
            // stagger of 0.25 in a motion of 2 s, copy 1 runs 0.5 s behind copy 0.
            var ownTime = time - part.Lag - part.Stagger * copy * motion.Seconds;
            var pose = motion.At(part.Index, ownTime);
            if (!pose.Shown)
            {
                continue;
            }

            // The whole sprite's alpha is left for last, so that a fading creature does not show its insides.
            var alpha = part.Parent == null ? 1 : pose.Alpha * parentPose.Alpha;
            pose = pose with { Alpha = alpha, Light = pose.Light + parentPose.Light };
            var place = OnTheGrid(part, pose.About(part.Pivot) * part.Copies[copy] * parentPlace);
            var stamp = latest[part.Index] = part.Shape == null ? null : new Stamp(part, place, pose, depth);
            var host = part.Host == null ? null : latest[part.Host.Index];
            // A cutting part is filled unclipped, because it is not listed for Paint and only
            // serves Cut as a mask.
            stamp?.Fill(part.Cuts ? null : host);

            // These are listed before their parent, and the sort in Paint is stable, so at equal
            // depth they stay underneath it.
            foreach (var child in part.Children.Where(child => child.Behind))
            {
                Pose(child, place, pose, depth, ownTime);
            }

            if (stamp != null && part.Cuts)
            {
                host?.Cut(stamp);
            }
            else if (stamp != null && (host != null || part.Host == null))
            {
                stamps.Add((stamp, host));
            }

            foreach (var child in part.Children.Where(child => !child.Behind))
            {
                Pose(child, place, pose, depth, ownTime);
            }
        }
    }

    /// <summary>Parts move by whole pixels, or their shapes would boil from frame to frame.</summary>
    static Matrix3x2 OnTheGrid(Part part, Matrix3x2 place)
    {
        var moved = Vector2.Transform(part.Pivot, place);
        var mirrored = place.GetDeterminant() < 0;
        var upright = Matrix3x2.CreateScale(mirrored ? -1 : 1, 1);
        if (part.Crisp && place.GetDeterminant() != 0)
        {
            // The nearest quarter turn: 50 degrees gives 0.56, hence 1, and 40 gives 0.44, hence
            // 0. It is read from the y axis, which mirroring x leaves alone.
            var quarterTurns = MathF.Round(MathF.Atan2(-place.M21, place.M22) / MathF.Tau * 4);
            upright *= Matrix3x2.CreateRotation(quarterTurns * MathF.Tau / 4);
            var zoom = MathF.Floor(MathF.Sqrt(Math.Abs(place.GetDeterminant())) + 0.01f);
            place = upright *= Matrix3x2.CreateScale(Math.Max(1, zoom));
        }

        // Only the pivot's distance from its resting place is rounded, so its fraction survives:
        // from 3.5 to 5.2 is 1.7, which becomes 2, and the pivot lands on 5.5.
        var rest = Vector2.Transform(part.Pivot, upright);
        place.Translation += rest + Vector2.Round(moved - rest) - Vector2.Transform(part.Pivot, place);
        return place;
    }

    Cel Paint(float alpha)
    {
        if (stamps.Count == 0)
        {
            return Cel.Empty;
        }

        // One pixel is added on each side for outlines, so a lone stamp of 4 by 3 gets a canvas of
        // 6 by 5.
        var left = stamps.Min(each => each.Stamp.Left) - 1;
        var top = stamps.Max(each => each.Stamp.Bottom + each.Stamp.Height) + 1;
        var width = stamps.Max(each => each.Stamp.Left + each.Stamp.Width) + 1 - left;
        var height = top - stamps.Min(each => each.Stamp.Bottom) + 1;
        var pixels = new Color[width * height];
        // The fused group that last filled each pixel. An outline skips its own group's pixels, so
        // joined parts show no seam between them. Hosted stamps leave the owner as it was.
        var owners = new Part?[pixels.Length];
        foreach (var (stamp, host) in stamps.OrderBy(each => each.Stamp.Depth))
        {
            var owner = OwnerOf(stamp.Part);
            var outline = stamp.Part.OutlineTone is { } tone ? stamp.Pose.Ramp![tone] : (Color?)null;
            for (var y = stamp.Bottom - 1; y <= stamp.Bottom + stamp.Height; y++)
            {
                for (var x = stamp.Left - 1; x <= stamp.Left + stamp.Width; x++)
                {
                    var index = (top - 1 - y) * width + x - left;
                    if (stamp[x, y] is { } colour)
                    {
                        pixels[index] = colour.Faded(stamp.Pose.Alpha).Over(pixels[index]);
                        owners[index] = host == null ? owner : owners[index];
                    }
                    else if (outline != null && (owner == null || owners[index] != owner) && stamp.Borders(x, y)
                        && (host == null || host[x, y] != null))
                    {
                        pixels[index] = outline.Value.Faded(stamp.Pose.Alpha).Over(pixels[index]);
                    }
                }
            }
        }

        var faded = Array.ConvertAll(pixels, pixel => pixel.Faded(alpha));
        return Cel.Trimmed(faded, width, -left, top);
    }

    /// <summary>What a part is fused into, if anything is joined to it or it to anything.</summary>
    static Part? OwnerOf(Part part) =>
        part.Joined ? OwnerOf(part.Parent!) : part.Children.Exists(child => child.Joined) ? part : null;
}
