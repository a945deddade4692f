/*
 * Lays out and draws a text in three steps that have to come in this order: Parse turns it into
 * letters with their colours, Break groups them into lines for one font, scale and width, and Draw
 * paints those lines. The lines hold only indices into the letters, so each Parse needs a new
 * Break before the next Draw. Widths are kept in unscaled font pixels, and the scale comes in with
 * Size and the drawing.
 */
using System.Runtime.InteropServices;

namespace Pilko.Engine;

/// <summary>A text broken into lines. &lt;em&gt; and &lt;rrggbb&gt; colour what follows, up to &lt;/&gt;.</summary>
sealed class TextBlock
{
    /// <summary>Room above the capitals and below the baseline, so that one line is centred on its capitals.</summary>
    const int Margin = 2;

    /// <summary>As a share of the widest line.</summary>
    const float ShortestLastLine = 0.4f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    Font font = null!;
    int scale;

    public int Length => letters.Count;

    public int LineCount => lines.Count;

    public Vector2 Size { get; private set; }

    public void Parse(ReadOnlySpan<char> text, TextStyle style, bool markup)
    {
        letters.Clear();
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            var end = markup && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // Something in angle brackets that is no known tag stays in the text as ordinary
            // letters.
            if (end > 0 && TryTag(text.Slice(i + 1, end - 1), style, ref color))
            {
                i += end;
            }
            else
            {
                letters.Add(new(text[i], color));
            }
        }
    }

    /// <summary>
    /// Breaks at spaces, and leaves no stub for a last line. A word that is longer than the line stays whole, and
    /// sticks out.
    /// </summary>
    public void Break(Font font, int scale, float width)
    {
        (this.font, this.scale) = (font, scale);
        var widest = FillLines(width / scale);
        var count = lines.Count;
        // Narrows the room step by step until the last line has its share. Lines of 100 and 30
        // fail, as 30 is below 40; if room 99 gives 80 and 50, that passes. The loop ends because
        // widest shrinks each time.
        while (count > 1 && lines[^1].Width < widest * ShortestLastLine)
        {
            var narrower = FillLines(widest - 1);
            // Narrowing must not cost another line, and it is no use once a word that sticks out
            // holds the width. The failed try has overwritten the lines, so they are filled again.
            if (lines.Count > count || narrower >= widest)
            {
                FillLines(widest);
                break;
            }

            widest = narrower;
        }

        // An empty text has no lines but still gets the height of one.
        var height = Math.Max(0, lines.Count - 1) * font.LineHeight + font.CapitalHeight + 2 * Margin;
        Size = new Vector2(widest, height) * scale;
    }

    public void Draw(DrawList list, Rect box, Vector2 align, TextStyle style, Color color, Color shade, int shown)
    {
        // The dark passes overlap each other and lie under the ink, so they must fade sooner or they muddy it.
        var backing = color.Alpha * MathF.Pow(color.Alpha * shade.Alpha, 3);
        var outlined = style.Outline.A > 0;
        if (style.Shadow.A > 0)
        {
            // The shadow of an outlined text takes the outline's shape, one font pixel lower, and
            // goes first so that the other passes cover it.
            DrawPass(style.Shadow.Faded(backing), outlined, drop: 1, colored: false);
        }

        if (outlined)
        {
            DrawPass(style.Outline.Faded(backing), thick: true, drop: 0, colored: false);
        }

        DrawPass(color, thick: false, drop: 0, colored: true);

        void DrawPass(Color ink, bool thick, int drop, bool colored)
        {
            // Y points up: the block hangs from its top edge, and each further line lowers the
            // baseline.
            var top = MathF.Round(box.Min.Y + (box.Height - Size.Y) * align.Y) + Size.Y;
            var baseline = top - (Margin + font.CapitalHeight + drop) * scale;
            foreach (var line in CollectionsMarshal.AsSpan(lines))
            {
                var x = MathF.Floor(box.Min.X + (box.Width - line.Width * scale) * align.X);
                // The limit counts letters of the whole text, blanks included. Lines are placed by
                // their full width, so nothing shifts while more letters appear.
                for (var i = line.Start; i < Math.Min(line.End, shown); i++)
                {
                    var (letter, own) = letters[i];
                    var tint = colored && own is { } marked ? marked.Faded(ink.Alpha) : ink;
                    DrawLetter(list, letter, new(x, baseline), thick, tint * shade);
                    x += font.Advance(letter) * scale;
                }

                baseline -= font.LineHeight * scale;
            }
        }
    }

    static bool TryTag(ReadOnlySpan<char> tag, TextStyle style, ref Color? color)
    {
        if (tag is "/" or "em")
        {
            // Tags do not nest: the closing one returns to the text's own colour, whatever came
            // before.
            color = tag is "/" ? null : style.Emphasis;
            return true;
        }

        var isColor = Color.TryParse(tag, out var given);
        color = isColor ? given : color;
        return isColor;
    }

    /// <returns>The width of the widest.</returns>
    int FillLines(float room)
    {
        lines.Clear();
        var widest = 0;
        // Skips the space or line break at which the last line ended. A break at the very end of
        // the text therefore adds no empty line.
        for (var start = 0; start < letters.Count; start = lines[^1].End + 1)
        {
            lines.Add(LineFrom(start, room));
            widest = Math.Max(widest, lines[^1].Width);
        }

        return widest;
    }

    Line LineFrom(int start, float room)
    {
        Line? fitting = null;
        // Starts at -1 because the gap after a line's last letter does not count: two letters of 5
        // pixels take 6 + 6 - 1 = 11.
        var width = -1;
        for (var i = start; ; i++)
        {
            var ends = i == letters.Count || letters[i].Character == '\n';
            if (ends || BreaksAt(i))
            {
                // Falls back on the last break that fitted. An overlong first word has none, so it
                // becomes a line by itself.
                if (width > room && fitting is { } shorter)
                {
                    return shorter;
                }

                fitting = new(start, i, Math.Max(0, width));
                if (ends)
                {
                    return fitting.Value;
                }
            }

            width += font.Advance(letters[i].Character);
        }
    }

    // French sets some punctuation off with a space, and it must stay with its word.
    bool BreaksAt(int index) => letters[index].Character == ' '
        && !(index + 1 < letters.Count && letters[index + 1].Character is '!' or '?' or ':' or ';' or '»')
        && !(index > 0 && letters[index - 1].Character == '«');

    void DrawLetter(DrawList list, char letter, Vector2 at, bool thick, Color tint)
    {
        // Blanks have to be left out here, since GlyphOf would give a question mark for a
        // character without a glyph.
        if (!Font.IsBlank(letter))
        {
            var (ink, outline, top) = font.GlyphOf(letter);
            // A letter with top 5 and height 7 reaches 2 font pixels below the baseline.
            var target = new Rect(at.X, at.Y + (top - ink.Height) * scale, ink.Width * scale, ink.Height * scale);
            list.Draw(font.Atlas, thick ? outline : ink, thick ? target.Grown(scale) : target, tint);
        }
    }

    readonly record struct Letter(char Character, Color? Color);

    /// <summary>
    /// End is exclusive: it is the index of the space or break after the line, or the letter count.
    /// </summary>
    readonly record struct Line(int Start, int End, int Width);
}
