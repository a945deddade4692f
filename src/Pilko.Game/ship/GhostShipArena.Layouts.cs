namespace Pilko.Game;

// The ship's two layouts: a pattern of the deck's columns on each line, values parted by commas.
public sealed partial class GhostShipArena
{
    /// <summary>Waves with two upper floors draw spike lines from this one on, so the layout needs two more.</summary>
    const int LeastSpikeLines = 9;

    /// <summary>The second upper floor draws from all platform lines but the last.</summary>
    const int LeastPlatformLines = 2;

    const int LeastPlatformWidth = 2;

    /// <summary>One line of a layout: a value for each column.</summary>
    public sealed class LineData
    {
        public List<int> data = [];
    }

    /// <summary>Each line raises the spikes of its 1s, and leaves its 0s free for ground enemies to stand on.</summary>
    public static List<LineData> ReadSpikeLayout(string file, int columns)
    {
        var lines = Load(file);
        Require(lines.Count >= LeastSpikeLines, file, lines.Count,
            $"it has {lines.Count} lines, and needs {LeastSpikeLines}");
        for (var number = 0; number < lines.Count; number++)
        {
            var line = lines[number].data;
            RequireWidth(line, columns, file, number);
            Require(line.Contains(0), file, number + 1, "the line has no 0, where an enemy could stand");
        }

        return lines;
    }

    /// <summary>Each run of 1s, which a 0 must end, becomes a platform of an upper floor.</summary>
    public static List<LineData> ReadPlatformLayout(string file, int columns)
    {
        var lines = Load(file);
        Require(lines.Count >= LeastPlatformLines, file, lines.Count,
            $"it has {lines.Count} lines, and needs {LeastPlatformLines}");
        for (var number = 0; number < lines.Count; number++)
        {
            var line = lines[number].data;
            RequireWidth(line, columns, file, number);
            Require(line.Contains(1), file, number + 1, "the line has no platform");
            Require(line[^1] == 0, file, number + 1, "the line does not end in 0, which would end its last platform");
            var runs = string.Concat(line).Split('0', StringSplitOptions.RemoveEmptyEntries);
            Require(runs.All(run => run.Length >= LeastPlatformWidth), file, number + 1,
                $"a platform is narrower than {LeastPlatformWidth}");
        }

        return lines;
    }

    /// <summary>
    /// There is no header, comment or empty line; lines part at line feeds, so a text that ends with one has an empty
    /// last line, which does not parse.
    /// </summary>
    static List<LineData> Load(string file)
    {
        if (!File.Exists(file))
        {
            throw new ContentException(file, 1, "there is no such layout");
        }

        var lines = new List<LineData>();
        var texts = File.ReadAllText(file).Split('\n');
        for (var number = 0; number < texts.Length; number++)
        {
            var values = texts[number].Split(',');
            Require(!string.IsNullOrWhiteSpace(texts[number]), file, number + 1,
                number == texts.Length - 1 ? "the layout ends with a line break" : "the line is empty");
            Require(values.All(value => int.TryParse(value, out var bit) && bit is 0 or 1), file, number + 1,
                "each value is a 0 or a 1");
            lines.Add(new LineData { data = [.. values.Select(int.Parse)] });
        }

        return lines;
    }

    static void RequireWidth(List<int> line, int columns, string file, int number) =>
        Require(line.Count == columns, file, number + 1, $"the line has {line.Count} values, for {columns} columns");

    static void Require(bool holds, string file, int line, string reason)
    {
        if (!holds)
        {
            throw new ContentException(file, line, reason);
        }
    }
}
