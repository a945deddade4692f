/*
 * Changes an array of poses, one for each part, by working through terms in order. A term that is
 * the name of a defined pose stands for that pose's own terms, and any other must name parts, with
 * a sign or changes. Moves, turns and light add to what the array holds, scale and alpha multiply
 * it, and a ramp replaces it.
 */
using System.Text.RegularExpressions;

namespace Pilko.Tools;

/// <summary>Lays the terms of a pose, such as "head:1,2@15" or "+blink" or a named pose, over the parts.</summary>
public sealed partial class PoseReader(Rig rig, Palette palette)
{
    const int DeepestNesting = 16;

    readonly Dictionary<string, Phrase> named = [];

    /// <summary>
    /// Names are looked up only when a pose is applied, so a pose may use one that is defined below
    /// it.
    /// </summary>
    public void Define(Phrase phrase) => named[phrase[1]] = phrase;

    public void Apply(PartPose[] pose, Phrase phrase, IEnumerable<string> terms, int depth = 0)
    {
        foreach (var term in terms)
        {
            if (!named.TryGetValue(term, out var definition))
            {
                ApplyTerm(pose, phrase, term);
            }
            else if (depth < DeepestNesting)
            {
                // The first two words are the statement's keyword and the pose's name. Faults
                // inside are blamed on the definition's line.
                Apply(pose, definition, definition.Words.Skip(2), depth + 1);
            }
            else
            {
                throw phrase.Fault($"the pose \"{term}\" is made of itself");
            }
        }
    }

    void ApplyTerm(PartPose[] pose, Phrase phrase, string term)
    {
        var match = Term().Match(term);
        var (sign, changes) = (match.Groups["sign"].Value, match.Groups["change"].Captures);
        // A bare part name would change nothing, so it counts as an unknown pose.
        if (!match.Success || (sign == "" && changes.Count == 0))
        {
            throw phrase.Fault($"no pose \"{term}\"");
        }

        foreach (var name in match.Groups["parts"].Value.Split(','))
        {
            // The reference makes each change land in the caller's array.
            ref var part = ref pose[rig.Get(phrase, name).Index];
            // "+" shows the part, "-" hides it, and no sign leaves it as it was.
            part = part with { Shown = sign == "" ? part.Shown : sign == "+" };
            foreach (var change in changes.Select(capture => capture.Value))
            {
                var amount = change[1..];
                part = change[0] switch
                {
                    ':' => part with { Move = part.Move + phrase.Point(amount) },
                    '@' => part with { Turn = part.Turn + phrase.Number(amount) },
                    '*' => part with { Scale = part.Scale * phrase.Size(amount) },
                    '%' => part with { Alpha = part.Alpha * phrase.Number(amount) },
                    '^' => part with { Light = part.Light + phrase.Number(amount) },
                    _ => part with { Ramp = palette.Ramp(phrase, amount) },
                };
            }
        }
    }

    [GeneratedRegex(@"^(?<sign>[+-]?)(?<parts>[\w,]+)(?<change>[:@*%^=][^:@*%^=]+)*$")]
    private static partial Regex Term();
}
