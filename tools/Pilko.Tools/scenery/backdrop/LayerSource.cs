/*
 * Holds one backdrop layer from its heading until it is written. Read paints most lines straight
 * onto the plane, but keeps "live" and "swarm" lines as fixtures and swarms, whose images stay
 * apart from the painting. Once the last line is read, Cels gives the writer every image, and
 * Write stores the settings, the painting, the fixtures and the swarms in that order.
 */
namespace Pilko.Tools;

/// <summary>One layer of a backdrop: its heading, and all that the lines under it paint or set moving.</summary>
public sealed class LayerSource
{
    const int UsualWidth = 768;

    readonly List<(Reel Look, Vector2 At, float Spin)> fixtures = [];
    readonly List<(Reel[] Variants, int Count, Vector2 Velocity, float Sway, Vector2 Band)> swarms = [];
    readonly Motifs motifs;
    readonly Plane plane;
    readonly float nearness;
    readonly float drift;
    /// <summary>
    /// Its alpha is the share of air to mix in, not an opacity.
    /// </summary>
    readonly Color haze;

    /// <summary>From a line such as "layer 0.2 haze=0.4".</summary>
    public LayerSource(Statement heading, Color air, Motifs motifs)
    {
        this.motifs = motifs;
        nearness = Maths.Clamp01(heading.Phrase.Number(heading.Phrase[1]));
        drift = heading.Number("drift", 0);
        haze = air.WithAlpha(heading.Number("haze", 0));
        // The upper limit keeps the painting within the width of an AtlasPacker page.
        var width = Math.Clamp((int)heading.Number("width", UsualWidth), 64, AtlasPacker.PageWidth - 2);
        plane = new(width, BackdropLayer.HeightAt(nearness));
    }

    public IEnumerable<Cel> Cels => fixtures.Select(fixture => fixture.Look)
        .Concat(swarms.SelectMany(swarm => swarm.Variants))
        .SelectMany(reel => reel.Frames)
        .Append(Painting);

    /// <summary>
    /// Made when first asked for and then kept, so nothing may ask before the last line is read:
    /// later paint would not show.
    /// </summary>
    Cel Painting => field ??= Hazed(plane.ToCel());

    public void Read(Statement line)
    {
        var brush = new Brush(plane, line, motifs);
        if (line.Verb == "live")
        {
            foreach (var (item, at) in brush.Places(1))
            {
                var variants = Reels(line, brush.ScaleOf(item));
                // Variants are taken in turn: of three, items 0 and 3 share the first.
                fixtures.Add((variants[item % variants.Length], at, line.Number("spin", 0)));
            }
        }
        else if (line.Verb == "swarm")
        {
            var band = line.Range("y", -20, plane.Height + 20);
            // Keeps the band at least a pixel high: two equal heights of 40 become 40 and 41.
            band.Y = MathF.Max(band.Y, band.X + 1);
            var velocity = line.Options.Point("speed") ?? Vector2.Zero;
            swarms.Add((Reels(line, brush.ScaleOf(0)), line.Count(12), velocity, line.Number("sway", 6), band));
        }
        else
        {
            brush.Paint();
        }
    }

    public void Write(SceneryWriter file)
    {
        file.Write(nearness);
        file.Write(drift);
        file.Write(plane.Width);
        file.WriteCel(Painting);
        file.WriteSquares(Painting);
        file.WriteMany(fixtures, fixture =>
        {
            file.WriteReel(fixture.Look);
            file.WritePoint(fixture.At);
            file.Write(fixture.Spin);
        });
        file.WriteMany(swarms, swarm =>
        {
            file.WriteMany(swarm.Variants, file.WriteReel);
            file.Write(swarm.Count);
            file.WritePoint(swarm.Velocity);
            file.Write(swarm.Sway);
            file.WritePoint(swarm.Band);
        });
    }

    /// <summary>
    /// Hazes copies, so that the reels that the motifs hand out keep their own colours.
    /// </summary>
    Reel[] Reels(Statement line, Vector2 scale) =>
    [
        .. motifs.Reels(line.Phrase, line.Phrase[1], scale)
            .Select(reel => reel with { Frames = Array.ConvertAll(reel.Frames, Hazed) }),
    ];

    /// <summary>
    /// With a haze of 0.4 a pixel goes four tenths of the way to the air. Its alpha is put back, so
    /// that the shape does not change.
    /// </summary>
    Cel Hazed(Cel cel) => cel with
    {
        Pixels = Array.ConvertAll(cel.Pixels, pixel =>
            pixel.A == 0 ? pixel : Color.Lerp(pixel, haze, haze.Alpha) with { A = pixel.A }),
    };
}
