/*
 * Lays out frames of animation as labelled strips and renders them as one enlarged picture. Draw
 * picks the frames of each clip and hands them to AddStrip, which moves a cursor along rows and
 * collects coloured dots in unscaled pixels. Only at the end, when the extent is known, are the
 * dots blown up into a bitmap. The cursor and dots are never reset, so use one Sheet for one
 * picture.
 */
namespace Pilko.Tools;

/// <summary>A labelled picture of sprites' clips, for their artist. The ground changes colour at y = 0.</summary>
public sealed class Sheet(int scale)
{
    const int WidestPicture = 1560;
    const int Gap = 3;
    const int LabelHeight = 7;
    const int LetterWidth = 4;

    // Letters of 3 by 5 pixels, a row to each octal digit.
    const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_";
    /// <summary>
    /// Each letter takes six characters, five rows and a space, so the spaces that end the first
    /// two pieces must stay. In a digit, 4 is the left pixel and 1 the right: 5 lights both edges.
    /// </summary>
    const string LetterRows =
        "25755 65656 34443 65556 74647 74644 34553 55755 72227 11152 55655 44447 57755 "
        + "65555 25552 65644 25563 65655 34216 72222 55557 55552 55775 55255 55222 71247 "
        + "75557 26227 61247 61216 55711 74616 34757 71222 75757 75716 00007";

    static readonly Color Paper = Color.Hex(0x2e3550);
    static readonly Color Air = Color.Hex(0x7fa8c4);
    static readonly Color Ground = Color.Hex(0x6c94b0);

    readonly List<(int X, int Y, Color Colour)> dots = [];
    int x = Gap;
    int y = Gap;
    int rowHeight;

    public string[]? OnlyClips { get; init; }
    /// <summary>
    /// Must be at least 1, since AddStrip cannot measure an empty strip.
    /// </summary>
    public int MostFrames { get; init; } = int.MaxValue;

    int Width => WidestPicture / scale;

    /// <summary>One sprite gets a row for each clip; the clips of several run on, to save room.</summary>
    public Bitmap Draw(IReadOnlyList<SpriteSource> sprites)
    {
        foreach (var sprite in sprites)
        {
            var prefix = sprite.Name + " ";
            foreach (var (clip, cels) in sprite.Clips.Select(source => source.Clip.Name).Zip(sprite.Draw()))
            {
                if (cels.Length > 0 && OnlyClips?.Contains(clip) != false)
                {
                    var shown = Math.Min(cels.Length, MostFrames);
                    // Spreads the choice over the whole clip: 4 frames out of 10 are 0, 2, 5 and
                    // 7.
                    var picked = Enumerable.Range(0, shown).Select(i => cels[i * cels.Length / shown]);
                    AddStrip(prefix + clip, [.. picked], ownRow: sprites.Count == 1);
                    // The sprite's name goes before its first clip shown, even if earlier ones
                    // were left out.
                    prefix = "";
                }
            }
        }

        var width = dots.Select(dot => dot.X).DefaultIfEmpty().Max() + Gap;
        var picture = new Bitmap(width * scale, (y + rowHeight + Gap) * scale);
        Array.Fill(picture.Pixels, Paper);
        foreach (var dot in dots)
        {
            for (var i = 0; i < scale * scale; i++)
            {
                picture[dot.X * scale + i % scale, dot.Y * scale + i / scale] = dot.Colour;
            }
        }

        return picture;
    }

    void AddStrip(string label, Cel[] cels, bool ownRow)
    {
        // One box around all the frames, measured from their origins with y up, keeps the origins
        // aligned so that movement between frames shows.
        var min = cels.Select(cel => new Vector2(-cel.OriginX, cel.OriginY - cel.Height)).Aggregate(Vector2.Min);
        var max = cels.Select(cel => new Vector2(cel.Width - cel.OriginX, cel.OriginY)).Aggregate(Vector2.Max);
        var cells = Array.ConvertAll(cels, cel => cel.Cropped(min - Vector2.One, max + Vector2.One));
        var step = cells[0].Width + 1;
        if (ownRow || x + Math.Max(step * cells.Length, label.Length * LetterWidth) > Width)
        {
            NewRow();
        }

        var labelEnd = x + label.Length * LetterWidth;
        Write(label);
        foreach (var cell in cells)
        {
            if (x + step > Width)
            {
                NewRow();
                // The label stays on the row above, so it no longer holds back the next strip.
                labelEnd = 0;
            }

            for (var i = 0; i < cell.Pixels.Length; i++)
            {
                var backdrop = i / cell.Width < cell.OriginY ? Air : Ground;
                dots.Add((x + i % cell.Width, y + LabelHeight + i / cell.Width, cell.Pixels[i].Over(backdrop)));
            }

            x += step;
            rowHeight = Math.Max(rowHeight, LabelHeight + cell.Height + Gap);
        }

        x = Math.Max(x, labelEnd) + Gap;
    }

    /// <summary>
    /// On an empty row rowHeight is 0, so a new row there wastes no space.
    /// </summary>
    void NewRow() => (x, y, rowHeight) = (Gap, y + rowHeight, 0);

    void Write(string label)
    {
        foreach (var (place, letter) in label.ToUpperInvariant().Select(letter => Letters.IndexOf(letter)).Index())
        {
            // A character without a picture has index -1 and leaves a blank of one letter's width.
            for (var i = 0; letter >= 0 && i < 15; i++)
            {
                if (((LetterRows[letter * 6 + i / 3] - '0') & (4 >> (i % 3))) != 0)
                {
                    dots.Add((x + place * LetterWidth + i % 3, y + i / 3, Color.White));
                }
            }
        }
    }
}
