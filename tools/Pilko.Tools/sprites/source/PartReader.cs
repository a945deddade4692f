/*
 * Turns each statement of a part into a place in the rig's tree and the values of that part. Read
 * settles the parent first, then the common options, the surface and shape, and lastly the pivot
 * and the copies. The stack of ancestors lives on between calls, so statements must come in the
 * order in which they are written. Options note what has been asked for, so unknown ones can be
 * refused only at the end.
 */
namespace Pilko.Tools;

/// <summary>Reads the lines of parts into a rig. A part that is named again is redrawn where it stood.</summary>
public sealed class PartReader(Rig rig, Palette palette)
{
    const string Unnamed = "-";
    const int MostCopies = 256;

    readonly Stack<(int Indent, Part Part)> ancestors = new();

    /// <param name="rows">The rows of its grid, if it has one.</param>
    public void Read(Phrase phrase, IReadOnlyList<string> rows)
    {
        var isGroup = phrase[1] == "group";
        // A group's options follow its name and kind, and another part's follow its paint as well.
        // The numbers in between are skipped: "head ball gold 0,0 5 z=1" leaves only "z=1".
        var options = new Options(phrase, phrase.Words.Skip(isGroup ? 2 : 3).SkipWhile(Phrase.IsNumeric));
        var part = Place(phrase, options);

        part.Cuts = options.Has("cut");
        var host = options.Text("in") ?? options.Text("cut");
        // A bare "in" or "cut" gives an empty text, which means the parent, and "in=body" names
        // another part. If both are there, "in" decides the host.
        part.Host = host == null ? null : host == "" ? part.Parent : rig.Get(phrase, host);
        part.Behind = options.Has("behind");
        part.Depth = options.Number("z") ?? 0;
        part.Lag = options.Number("lag") ?? 0;
        part.Stagger = options.Number("stagger") ?? 0;
        part.Rest = new(
            options.Point("move") ?? Vector2.Zero,
            options.Number("turn") ?? 0,
            options.Size("scale") ?? Vector2.One,
            options.Number("alpha") ?? 1,
            options.Number("light") ?? 0,
            !options.Has("hidden"),
            null);

        if (isGroup)
        {
            part.Shape = null;
            part.Pivot = phrase.Words is [_, _, var at, ..] && Phrase.IsNumeric(at) ? phrase.Point(at) : Vector2.Zero;
        }
        else
        {
            ReadSurface(part, phrase, options, rows);
        }

        // This has to come before the copies, because "fan" and "around" turn about the final
        // pivot.
        part.Pivot = options.Point("pivot") ?? part.Pivot;
        part.Copies = ReadCopies(phrase, options, part.Pivot);
        options.RefuseTheRest();
    }

    Part Place(Phrase phrase, Options options)
    {
        // Lines indented as far or farther are done with, so the top is then the nearest line
        // above with a smaller indent. With indents 0, 2, 2 the third line drops the second and
        // sits under the first.
        while (ancestors.TryPeek(out var ancestor) && ancestor.Indent >= phrase.Line.Indent)
        {
            ancestors.Pop();
        }

        var known = phrase[0] == Unnamed ? null : rig.Find(phrase[0]);
        var part = known ?? new Part(phrase[0]);
        var cover = options.Text("under") is { } under ? rig.Get(phrase, under) : null;
        // The first of these that exists wins: the parent of the part it goes under, the part
        // named by "of", the less indented line above, its old parent, the root.
        var parent = cover?.Parent
            ?? (options.Text("of") is { } of ? rig.Get(phrase, of) : null)
            ?? (ancestors.TryPeek(out var above) ? above.Part : known?.Parent ?? rig.Root);
        // Every chain of parents ends at the root, so this also stops a line from redrawing "all".
        for (var link = parent; link != null; link = link.Parent)
        {
            if (link == part)
            {
                throw phrase.Fault($"\"{part.Name}\" cannot be inside itself");
            }
        }

        if (known == null)
        {
            rig.Add(part);
        }

        // A part that is redrawn under the same parent, with no "under", keeps its place among its
        // siblings.
        if (parent != part.Parent || (cover != null && cover != part))
        {
            // It is taken out before the cover is looked up, as its removal may shift the cover's
            // place. It then goes in just before the cover, or last if there is none.
            part.Parent?.Children.Remove(part);
            part.Parent = parent;
            var place = cover == null ? -1 : parent.Children.IndexOf(cover);
            parent.Children.Insert(place < 0 ? parent.Children.Count : place, part);
        }

        ancestors.Push((phrase.Line.Indent, part));
        return part;
    }

    void ReadSurface(Part part, Phrase phrase, Options options, IReadOnlyList<string> rows)
    {
        (var ramp, part.Tone) = palette.Paint(phrase, phrase[2]);
        part.Rest = part.Rest with { Ramp = ramp };
        part.Roughness = options.Number("rough") ?? 0;
        part.Dithered = options.Has("dither");
        part.Joined = options.Has("join");
        // "warp" is asked for only on a grid or dots, so on other kinds it is refused as unknown.
        part.Crisp = phrase[1] is "grid" or "dots" && !options.Has("warp");

        // Parts with a host, and kinds made of single pixels or lines, go without an outline
        // unless an option gives them one.
        var bareByNature = part.Host != null || phrase[1] is "grid" or "dots" or "line";
        part.OutlineTone = options.OneOf("soft", "lined", "bare") switch
        {
            "soft" => Palette.Shade,
            "lined" => Palette.Outline,
            "bare" => null,
            _ => bareByNature ? null : Palette.Outline,
        };
        part.Lighting = options.OneOf("glow", "tube", "bump") switch
        {
            "glow" => Lighting.Glow,
            "tube" => Lighting.Tube,
            "bump" => Lighting.Rounded,
            _ => part.Host == null ? Lighting.Rounded : Lighting.Hosted,
        };

        // The outline must be settled by now, since a box shrinks to make room for it.
        part.Shape = new ShapeReader(phrase, options, rows).Read(part.OutlineTone != null);
        part.Pivot = part.Shape.Pivot;
        foreach (var letter in (part.Shape as Pixels)?.Marks ?? [])
        {
            // Plain marks and tone digits need no ink. Any other letter must have one, or the part
            // is refused here.
            if (letter is not (Pixels.Plain or (>= '0' and <= '4')))
            {
                part.Inks[letter] = palette.Ink(phrase, letter);
            }
        }
    }

    static List<Matrix3x2> ReadCopies(Phrase phrase, Options options, Vector2 pivot)
    {
        List<Matrix3x2> copies = [Matrix3x2.Identity];

        void Multiply(float count, Func<int, Matrix3x2> place)
        {
            // Each option multiplies the copies made so far, so "repeat" of 3 with "mirror" gives
            // 6. The earlier placement acts first, in the order of the code and not of the line. A
            // fraction in the count is dropped.
            copies = count >= 1 && count * copies.Count <= MostCopies
                ? [.. Enumerable.Range(0, (int)count).SelectMany(i => copies.Select(copy => copy * place(i)))]
                : throw phrase.Fault($"a part has from 1 to {MostCopies} copies");
        }

        if (options.Numbers("repeat", 3) is [var count, var x, var y])
        {
            Multiply(count, i => Matrix3x2.CreateTranslation(x * i, y * i));
        }

        // The first speck stays on the part itself, and the others fall within half the width and
        // height of it. With a width of 20, the second has x = (0.254878 - 0.5) * 20, rounded to
        // -5.
        if (options.Numbers("scatter", 3) is [var specks, var width, var height])
        {
            // Steps of the plastic number's powers spread any count of points evenly, with no visible rows.
            Multiply(specks, i => Matrix3x2.CreateTranslation(
                MathF.Round(((0.5f + i * 0.754878f) % 1 - 0.5f) * width),
                MathF.Round(((0.5f + i * 0.56984f) % 1 - 0.5f) * height)));
        }

        if (options.Numbers("fan", 2) is [var blades, var degrees])
        {
            Multiply(blades, i => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * i), pivot));
        }

        if (options.Number("around") is { } spokes)
        {
            // The copies share a full circle: 4 of them stand at 0, 90, 180 and 270 degrees,
            // whereas "fan" takes its step in degrees.
            Multiply(spokes, i => Matrix3x2.CreateRotation(MathF.Tau * i / spokes, pivot));
        }

        if (options.Text("mirror") is { } axis)
        {
            // The axis is upright, at x = 0 unless a number is given. About 5, a point at x = 2
            // gets a twin at 8.
            var centre = new Vector2(axis == "" ? 0 : phrase.Number(axis), 0);
            Multiply(2, i => Matrix3x2.CreateScale(i == 0 ? 1 : -1, 1, centre));
        }

        return copies;
    }
}
