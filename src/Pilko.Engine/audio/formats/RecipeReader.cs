/*
 * Turns each line of a recipe into timed notes, all gathered in one list, so layers sound together
 * unless "at" delays them. The constructor applies the header's settings, and Finish in the base
 * class then sorts the notes into an event.
 */
namespace Pilko.Engine;

/// <summary>Reads a sound effect. Each line is a layer: instrument, notes, seconds a note, settings.</summary>
sealed class RecipeReader : EventReader
{
    readonly Band band;

    public RecipeReader(SourceLine header, Band band) : base(header)
    {
        this.band = band;
        foreach (var setting in Setting.All(header, 1))
        {
            Apply(setting);
        }
    }

    public override void Read(SourceLine line)
    {
        var patch = band.Find(line, line.Word(0));
        var steps = line.Word(1).Split(',');
        var held = new Setting(line, $"length={line.Word(2)}").Seconds();
        // Until "every" says otherwise, a note starts as the one before it ends.
        var (at, every, times, taper) = (0f, held, 1, 1f);
        foreach (var setting in Setting.All(line, 3))
        {
            switch (setting.Name)
            {
                case "at":
                    at = setting.Number(0, 60);
                    break;
                case "every":
                    every = setting.Seconds();
                    break;
                case "times":
                    times = (int)setting.Number(1, 100);
                    break;
                case "taper":
                    taper = setting.Number(0, 4);
                    break;
                default:
                    patch = band.Changed(patch, setting, line);
                    break;
            }
        }

        var count = steps.Length * times;
        for (var i = 0; i < count; i++)
        {
            // Gain moves evenly from 1 to the taper: four notes with taper 0 get 1, 0.67, 0.33 and
            // 0. The Max keeps a single note from dividing zero by zero.
            var gain = float.Lerp(1, taper, i / MathF.Max(count - 1, 1));
            // A rest adds no note but still uses up its turn, so later notes keep their times.
            foreach (var name in steps[i % steps.Length].Split('+').Where(name => name != "."))
            {
                Notes.Add(new(patch, at + i * every, held, Pitches.Parse(line, name), gain));
            }
        }
    }
}
