/*
 * Builds a font from the lines of its source in three passes. Read sorts the lines into letter
 * pictures, accent pictures and settings, ComposeAccents then adds the accented letters to the
 * drawn ones, and Build paints each letter into one atlas, once as ink and once as outline. The
 * order matters, because Build lays out the atlas from what the letters hold by then. A fault in a
 * line ends the reading with an exception.
 */
namespace Pilko.Engine;

/// <summary>Turns a font's text grids into an atlas, composing the accented letters on the way.</summary>
sealed class FontReader
{
    const char Ink = '#';
    const char Cedilla = '¸';
    /// <summary>
    /// Ink and outline get a cell each, side by side. The outline of a letter 17 pixels high ends
    /// in the last row of its cell, so composed letters have to stay within that height.
    /// </summary>
    const int Cell = 20;
    const int CellsInRow = 16;

    /// <summary>Leaves room in a cell for an accent and the outline.</summary>
    const int LargestLetter = 13;

    /// <summary>
    /// Letters and Bases are matched by position. The accented i is built on the dotless ı, so that
    /// no dot collides with the accent.
    /// </summary>
    static readonly (char Accent, string Letters, string Bases)[] Compositions =
    [
        ('´', "áéíóúýÁÉÍÓÚÝ", "aeıouyAEIOUY"),
        ('`', "àèìòùÀÈÌÒÙ", "aeıouAEIOU"),
        ('^', "âêîôûÂÊÎÔÛ", "aeıouAEIOU"),
        ('~', "ãñõÃÑÕ", "anoANO"),
        ('¨', "äëïöüÿÄËÏÖÜŸ", "aeıouyAEIOUY"),
        (Cedilla, "çÇ", "cC"),
    ];

    readonly Dictionary<char, Dots> letters = [];
    readonly Dictionary<char, Dots> accents = [];
    readonly Dictionary<string, SourceLine> settings = [];

    public static Font Read(List<SourceLine> lines)
    {
        var reader = new FontReader();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Words[0] is "glyphs" or "accents")
            {
                // A block runs up to the next line that begins with a letter, so no row of a
                // picture may begin with one.
                var rows = lines.Skip(i + 1).TakeWhile(row => !char.IsLetter(row.Text[0])).ToList();
                ReadBlock(line, rows, line.Words[0] == "glyphs" ? reader.letters : reader.accents);
                i += rows.Count;
            }
            else
            {
                reader.settings[line.Words[0]] = line;
            }
        }

        reader.ComposeAccents();
        return reader.Build(lines[0]);
    }

    static void ReadBlock(SourceLine head, List<SourceLine> rows, Dictionary<char, Dots> into)
    {
        var names = head.Word(1);
        if (rows.Find(row => row.Words.Length != names.Length) is { } ragged)
        {
            throw ragged.Fault($"{names.Length} pictures are expected in this row");
        }

        foreach (var (index, name) in names.Index())
        {
            // Rows are counted from the first one under the head, which makes row 0 the top of a
            // capital for all the letters in the block.
            var dots = rows.SelectMany((row, y) => row.Words[index].Index()
                .Where(dot => dot.Item == Ink)
                .Select(dot => (X: dot.Index, Y: y)));
            into[name] = dots.Any() ? new([.. dots]) : throw head.Fault($"'{name}' has no picture");
            if (Math.Max(into[name].Width, into[name].Height) > LargestLetter)
            {
                throw head.Fault($"'{name}' is more than {LargestLetter} pixels across");
            }
        }
    }

    void ComposeAccents()
    {
        foreach (var (accent, composed, bases) in Compositions)
        {
            foreach (var (letter, plain) in composed.Zip(bases))
            {
                if (accents.TryGetValue(accent, out var mark) && letters.TryGetValue(plain, out var body))
                {
                    // Centres the mark on the body. An odd spare pixel goes to the right of a
                    // mark, but to the left of an acute: 2 pixels over 5 start at column 1, or at
                    // 2 for the acute.
                    var x = body.Left + (body.Width - mark.Width + (accent == '´' ? 1 : 0)) / 2 - mark.Left;
                    // A cedilla touches the body from below, while other marks leave one empty
                    // row: over a body with Top 2, the mark's lowest row lands on row 0.
                    var y = accent == Cedilla ? body.Bottom + 1 - mark.Top : body.Top - 2 - mark.Bottom;
                    letters[letter] = new([.. body.All, .. mark.All.Select(dot => (dot.X + x, dot.Y + y))]);
                }
            }
        }
    }

    Font Build(SourceLine first)
    {
        int Setting(string name) => settings.GetValueOrDefault(name)?.Int(1) ?? throw first.Fault($"no \"{name}\"");

        var atlas = new Bitmap(2 * Cell * CellsInRow, Cell * (letters.Count / CellsInRow + 1));
        var glyphs = new Dictionary<char, Glyph>();
        foreach (var (index, (letter, dots)) in letters.Index())
        {
            var (row, column) = Math.DivRem(index, CellsInRow);
            var ink = new PixelRect(column * 2 * Cell + 1, row * Cell + 2, dots.Width, dots.Height);
            var outline = new PixelRect(ink.X + Cell - 1, ink.Y - 1, ink.Width + 2, ink.Height + 2);
            // Turns a distance below the capitals' top into a height above the baseline: with
            // capitals of 7, a letter whose Top is 2 gets 5.
            glyphs[letter] = new(ink, outline, Setting("capital") - dots.Top);
            foreach (var (x, y) in dots.All)
            {
                atlas[ink.X + x - dots.Left, ink.Y + y - dots.Top] = ShadeOfRow(y);
                for (var around = 0; around < 9; around++)
                {
                    // Whitens the 3 by 3 block around the dot; the outline's rectangle starts one
                    // pixel further out, so step 4 is the dot itself.
                    atlas[outline.X + x - dots.Left + around % 3, outline.Y + y - dots.Top + around / 3] = Color.White;
                }
            }
        }

        return new()
        {
            Atlas = atlas,
            Glyphs = glyphs,
            CapitalHeight = Setting("capital"),
            LineHeight = Setting("line"),
            SpaceWidth = Setting("space"),
            Smaller = settings.TryGetValue("smaller", out var smaller) ? NamedIn(smaller) : null,
        };
    }

    /// <summary>
    /// The chain of smaller fonts has to end, because Font.Named stores a font only after it has
    /// been read completely.
    /// </summary>
    static Font NamedIn(SourceLine line) =>
        File.Exists(Font.PathOf(line.Word(1))) ? Font.Named(line.Word(1)) : throw line.Fault("there is no such font");

    Color ShadeOfRow(int row) =>
        settings.TryGetValue("shade", out var shade) && row >= shade.Int(1)
            ? Color.TryParse(shade.Word(2), out var color) ? color : throw shade.Fault("a colour is expected")
            : Color.White;

    /// <summary>The inked pixels of a picture, with y down from the top of a capital.</summary>
    sealed record Dots((int X, int Y)[] All)
    {
        /// <summary>
        /// Needs at least one pixel, which ReadBlock ensures by refusing empty pictures.
        /// </summary>
        public int Left { get; } = All.Min(dot => dot.X);
        public int Top { get; } = All.Min(dot => dot.Y);
        public int Bottom { get; } = All.Max(dot => dot.Y);
        public int Width => All.Max(dot => dot.X) - Left + 1;
        public int Height => Bottom - Top + 1;
    }
}
