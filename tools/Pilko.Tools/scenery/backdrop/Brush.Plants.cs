/*
 * Paints the plants of a backdrop, as methods that Brush.Paint picks by the line's verb. Bushes
 * and Trees build their foliage from Clump, which makes a ball of leaves from a centre and a
 * radius; Pines and Strands shape theirs directly. Unless the line names its points, places come
 * highest first, so that lower plants cover those behind them.
 */
namespace Pilko.Tools;

// Bushes, trees and whatever hangs from them.
public sealed partial class Brush
{
    /// <summary>Clumps of leaves; with "fill", on a dark mass that reaches the bottom.</summary>
    void Bushes()
    {
        var (ramp, fills) = (line.Ramp(1), line.Options.Has("fill"));
        // Without "fill" the top is 0, so no row is painted.
        plane.Paint(0, fills ? line.Range("y", 0, 0).X : 0, (_, _) => ramp[Palette.Shade]);
        foreach (var (item, at) in Places(24))
        {
            var radius = line.Pick(line.Range("size", 14, 24), item, 2);
            if (fills)
            {
                // The mass widens by a pixel on each side for every row down. It fills only empty
                // pixels, so it does not cover a bush that is already there.
                plane.Paint(new Rect(at.X - radius * 3, 0, radius * 6, at.Y), (x, y) =>
                    MathF.Abs(x - at.X) < radius + at.Y - y && plane[x, y].A == 0 ? ramp[Palette.Shade] : null);
            }

            Clump(ramp, at, radius, item);
        }
    }

    /// <summary>Broad-leaved trees, standing at the line's places.</summary>
    void Trees()
    {
        const int Clumps = 7;

        var (leaves, bark) = (line.Ramp(1), line.Ramp("trunk") ?? line.Ramp(1));
        foreach (var (item, foot) in Places(4))
        {
            var height = line.Pick(line.Range("size", 60, 90), item, 2);
            var crown = foot + new Vector2(line.Pick(new(-0.08f, 0.08f), item, 3), 0.72f) * height;
            plane.Paint(new Rect(foot.X - height / 4, foot.Y, height / 2, crown.Y - foot.Y), (x, y) =>
            {
                var up = (y - foot.Y) / (crown.Y - foot.Y);
                // A trunk of height 80 reaches 6.8 pixels to each side at the foot and 2.8 at the
                // crown.
                var half = height * (0.035f + 0.05f * MathF.Pow(1 - up, 4));
                // Squaring the height makes the trunk leave the ground upright and lean more
                // towards the crown.
                var across = (x - float.Lerp(foot.X, crown.X, up * up)) / half;
                return MathF.Abs(across) > 1 ? null : bark[across < -0.2f && up < 0.6f ? 2 : 1];
            });
            for (var i = 0; i < Clumps; i++)
            {
                // Clumps alternate about the top, at 90, 38, 142, -14, 194 degrees and so on, each
                // moved by up to 14.
                var angle = 90 + (i + 1) / 2 * (i % 2 == 0 ? 52 : -52) + line.Pick(new(-14, 14), item * Clumps + i, 4);
                var at = crown + Maths.Direction(angle) * new Vector2(0.25f, i < 3 ? 0.15f : 0.08f) * height;
                Clump(leaves, at, height * line.Pick(new(0.13f, 0.18f), item * Clumps + i, 5), item * Clumps + i);
            }
        }
    }

    void Pines()
    {
        var ramp = line.Ramp(1);
        foreach (var (item, foot) in Places(30))
        {
            var height = line.Pick(line.Range("size", 26, 44), item, 2);
            var tier = 3 + height / 10;
            plane.Paint(new Rect(foot.X - height / 2, foot.Y, height, height), (x, y) =>
            {
                var down = foot.Y + height - y;
                var inTier = (down + Scatter.At(x, item) * 1.5f) / tier % 1;
                // Each tier flares and then snaps back: at a height of 40 a tier is 7 pixels, and
                // the half-width grows from 0.3 to about 4.5 over the first.
                var across = (x - foot.X) / (down * 0.2f + inTier * tier * 0.4f + 0.3f);
                return MathF.Abs(across) > 1 ? null : ramp[across < inTier - 0.9f ? 3 : across < inTier - 0.2f ? 2 : 1];
            });
        }
    }

    /// <summary>Stalks, or with "hang" vines and chains, whose tips are at the line's places.</summary>
    void Strands()
    {
        var (ramp, bend) = (line.Ramp(1), line.Number("bend", 3));
        foreach (var (item, tip) in Places(10))
        {
            for (var y = 0; y < tip.Y; y++)
            {
                var x = Maths.Round(tip.X + Noise.At(y / 22f, line.Salt + item) * bend);
                plane[x, y] = ramp[Palette.Shade];
                // One leaf or link every six rows, shifted by the item so that neighbouring
                // strands do not line up.
                if ((y + item) % 6 == 3)
                {
                    // Straight strands get links on their middle; bent ones get leaves in turn, 2
                    // pixels to the left or right of it.
                    var side = bend == 0 ? 0.5f : y / 6 % 2 * 4 - 1.5f;
                    var radii = bend == 0 ? new Vector2(1.6f, 2.2f) : new Vector2(2.2f, 1.5f);
                    plane.Disc(new(x + side, y), radii, from => ramp[from.X < 0 ? 2 : 1]);
                }
            }
        }
    }

    /// <summary>A ball of small leaves, each of one tone, the lighter lying on the darker.</summary>
    void Clump(Color[] ramp, Vector2 centre, float radius, int item)
    {
        const float GoldenAngle = 137.5f;

        var radii = new Vector2(radius * 1.2f, radius * 0.9f);
        var leaf = Math.Clamp(radius / 6, 1.4f, 3.4f);
        // A radius of 18 gives leaves of 3 and a count of 93, enough for them to overlap.
        var count = (int)(radius * radius / (leaf * leaf) * 2.6f);
        plane.Disc(centre, radii, _ => ramp[Palette.Shade]);
        // Turning by the golden angle, with the distance as a square root, spreads the leaves
        // evenly over the disc.
        var leaves =
            from i in Enumerable.Range(0, count)
            let at = Maths.Direction(i * GoldenAngle + item * 40) * MathF.Sqrt((i + 0.5f) / count)
            let luck = Scatter.At(i, item)
            let light = Noise.Light(at) + at.Y * 0.2f + (luck - 0.5f) * 0.3f
            orderby light
            select (at, luck, light);
        foreach (var (at, luck, light) in leaves)
        {
            var colour = ramp[light > 1.17f ? 4 : light > 0.86f ? 3 : light > 0.38f ? 2 : 1];
            plane.Disc(centre + at * radii, new Vector2(1.15f, 0.8f) * leaf * (0.7f + luck * 0.5f), _ => colour);
        }
    }
}
