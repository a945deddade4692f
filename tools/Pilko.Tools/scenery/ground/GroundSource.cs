/*
 * Gathers a theme's ground lines and bakes them into painted tiles, a ledge and the growths. Read
 * takes one line at a time and keeps what it describes, and Write checks that the set is whole,
 * has GroundTile paint each shape in each phase, and streams the result. Each line must have gone
 * through Read before Write is called.
 */
namespace Pilko.Tools;

/// <summary>The lines of a theme that make its ground.</summary>
public sealed class GroundSource(Motifs motifs)
{
    readonly List<(Site Site, float Density, Reel[] Variants)> growths = [];
    Phrase? heading;
    Material? material;
    Material? wall;
    Cap? cap;
    Cel? ledge;
    float wallContrast;

    /// <summary>False for a line that is not about the ground.</summary>
    public bool Read(Statement line)
    {
        switch (line.Verb)
        {
            case "ground":
                material = new(line);
                break;
            case "cap":
                cap = new(line);
                break;
            case "backwall":
                (wall, wallContrast) = (new(line), line.Number("contrast", 0.3f));
                break;
            case "ledge":
                ledge = FullWidth(motifs.Still(line.Phrase, line.Phrase[1], Vector2.One));
                break;
            case "grow":
                // TryParse also accepts numbers, so without IsDefined a word such as "99" would
                // pass as a Site.
                var site = Enum.TryParse<Site>(line.Phrase[1], ignoreCase: true, out var named) && Enum.IsDefined(named)
                    ? named
                    : throw line.Phrase.Fault($"nothing grows \"{line.Phrase[1]}\": top, under, side, inside or wall");
                var variants = motifs.Reels(line.Phrase, line.Phrase[2], Vector2.One);
                growths.Add((site, line.Phrase.Number(line.Phrase[3]), variants));
                break;
            default:
                return false;
        }

        // A heading left null tells Write that the theme has no ground, and then the stream stays
        // untouched.
        heading ??= line.Phrase;
        return true;
    }

    public void Write(Stream stream)
    {
        if (heading == null)
        {
            return;
        }

        if (material == null || cap == null || wall == null || ledge == null)
        {
            throw heading.Fault("a theme's ground needs the lines ground, cap, backwall and ledge");
        }

        var tiles = Tiles(material, GroundArt.Shapes, tile => tile.Ground(cap));
        // Bits outside Sides are set, so GroundTile takes those neighbours as filled. Sides must
        // be the lowest bits for the count to reach each combination.
        var wallShapes = Enumerable.Range(0, (int)Around.Sides + 1).Select(sides => (Around)sides | ~Around.Sides);
        var wallTiles = Tiles(wall, wallShapes, tile => tile.Wall(wallContrast));
        var grown = growths.SelectMany(growth => growth.Variants).SelectMany(reel => reel.Frames);

        using var file = new SceneryWriter(stream, heading, [.. tiles, .. wallTiles, ledge, .. grown]);
        file.WriteMany(tiles, tile => file.WriteCel(tile, GroundTile.Margin));
        file.WriteMany(wallTiles, tile => file.WriteCel(tile, GroundTile.Margin));
        file.WriteCel(ledge);
        file.WriteMany(growths, growth =>
        {
            file.Write((int)growth.Site);
            file.Write(growth.Density);
            file.WriteMany(growth.Variants, file.WriteReel);
        });
    }

    static Cel FullWidth(Cel ledge) =>
        ledge.Cropped(new(0, ledge.OriginY - ledge.Height), new(2 * Maths.PixelsPerUnit, ledge.OriginY));

    /// <summary>
    /// AsOrdered keeps shapes in order with their phases together: shape s at phase p lands at s *
    /// Phases + p. Painting runs on several threads, so paint must not change shared state.
    /// </summary>
    static Cel[] Tiles(Material material, IEnumerable<Around> shapes, Func<GroundTile, Cel> paint) =>
    [
        .. shapes
            .SelectMany(shape => Enumerable.Range(0, GroundArt.Phases).Select(i => new GroundTile(material, shape, i)))
            .AsParallel().AsOrdered().Select(paint),
    ];
}
