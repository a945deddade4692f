/*
 * Splits one word into a name and a value, and reads the value only when a caller asks for it in a
 * certain form, so a bad number comes to light at that call. The numeric reads and Sweep take
 * fields cut at "/", while Pitch and Condition use the whole value. Faults carry the source line.
 */
namespace Pilko.Engine;

/// <summary>A "name=value" word of a recipe or a score. The value can have several fields, as in "2/.5".</summary>
sealed class Setting
{
    readonly SourceLine line;
    readonly string[] fields;

    public Setting(SourceLine line, string word)
    {
        if (word.Split('=', 2) is not [var name, { Length: > 0 } value])
        {
            throw line.Fault($"expected name=value, not \"{word}\"");
        }

        this.line = line;
        Name = name;
        Value = value;
        fields = value.Split('/');
    }

    public string Name { get; }
    public string Value { get; }

    public string FirstField => fields[0];

    /// <summary>
    /// Runs lazily: a malformed word throws when the loop reaches it, not at this call.
    /// </summary>
    public static IEnumerable<Setting> All(SourceLine line, int firstWord) =>
        line.Words.Skip(firstWord).Select(word => new Setting(line, word));

    /// <summary>A field, which may be left out if it has a usual value.</summary>
    public float Number(float least, float most, int field = 0, float? usual = null) => field < fields.Length
        ? Within(fields[field], least, most)
        : usual ?? throw line.Fault($"{Name} needs {field + 1} values with \"/\" between them");

    public float Seconds(int field = 0, float? usual = null) => Number(0.001f, 60, field, usual);

    public float Semitones() => Number(-96, 96);

    public float Pitch() => Pitches.Parse(line, Value);

    /// <summary>One frequency, or two as in "3000>400".</summary>
    public (float From, float To) Sweep()
    {
        // Without a ">" the split gives one part, which is then both ends, so the frequency stays
        // level.
        var ends = FirstField.Split('>', 2);
        return (Within(ends[0], 20, 20000), Within(ends[^1], 20, 20000));
    }

    public Condition Condition()
    {
        // The index less 1 gives -1, 0 or 1 for "<", "=" or ">", to match the sign that HoldsFor
        // compares. "Height>2" gives side 1. A sign at index 0 is refused, as no parameter stands
        // before it.
        var sign = Value.AsSpan().IndexOfAny("<=>");
        return sign > 0
            ? new(Value[..sign], "<=>".IndexOf(Value[sign]) - 1, Within(Value[(sign + 1)..], -1e6f, 1e6f))
            : throw line.Fault($"expected a test such as Height>2, not \"{Value}\"");
    }

    public ContentException Unknown() => line.Fault($"no setting \"{Name}\"");

    float Within(string word, float least, float most) =>
        line.Float(word) is var number && number >= least && number <= most
            ? number
            : throw line.Fault(FormattableString.Invariant($"{Name} must be from {least} to {most}"));
}
