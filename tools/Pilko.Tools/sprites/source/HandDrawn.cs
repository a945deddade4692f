namespace Pilko.Tools;

/// <summary>A PNG that stands in for a sprite's parts: a row of equal cells for each clip.</summary>
public sealed class HandDrawn
{
    readonly Cel sheet;
    readonly Vector2 cell;
    readonly Vector2 origin;

    public HandDrawn(Phrase phrase)
    {
        var path = PathIn(phrase);
        var bitmap = File.Exists(path) ? Bitmap.Load(path) : throw phrase.Fault($"no file {phrase[1]}");
        sheet = new(bitmap.Pixels, bitmap.Width, 0, 0);
        (cell, origin) = (phrase.Point(phrase[2]), phrase.Point(phrase[3]));
        if (cell.X < 1 || cell.Y < 1 || cell.X > bitmap.Width || cell.Y > bitmap.Height)
        {
            throw phrase.Fault($"cells of {phrase[2]} do not fit {phrase[1]}");
        }
    }

    public static string PathIn(Phrase phrase) => Path.Combine(Path.GetDirectoryName(phrase.Line.File)!, phrase[1]);

    /// <summary>Up to the first clear cell; or null for an empty row, whose clip is left to the parts.</summary>
    public Cel[]? Row(int row)
    {
        var cels = Enumerable.Range(0, sheet.Width / (int)cell.X)
            .Select(column => new Vector2(column, -row - 1) * cell)
            .Select(corner => sheet.Cropped(corner, corner + cell))
            .Select(cel => Cel.Trimmed(cel.Pixels, cel.Width, (int)origin.X, (int)origin.Y))
            .TakeWhile(cel => cel != Cel.Empty)
            .ToArray();
        return cels.Length > 0 ? cels : null;
    }
}
