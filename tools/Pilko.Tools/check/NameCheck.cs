using System.Text.RegularExpressions;

namespace Pilko.Tools;

/// <summary>Finds the sprites, clips, terms and templates that the game's code names and the content lacks.</summary>
public static class NameCheck
{
    /// <summary>A text in quotes that is a whole argument or value, not the beginning of a name.</summary>
    const string Name = """ "(?<name>\w+)"(?!\s*\+)""";

    public static IEnumerable<ContentException> Faults() =>
        Faults([.. ContentFolder.Files("../src/Pilko.Game", "*.cs").SelectMany(SourceLine.Read)]);

    public static IEnumerable<ContentException> Faults(List<SourceLine> code)
    {
        var clips = Art.Names.SelectMany(name => Art.Clips(name).Clips).Select(clip => clip.Name)
            .Concat(Uses(code, @"new\ Clip\(").Select(use => use.Name))
            .ToHashSet();
        return
        [
            .. Unknown(code, "sprite", @"(Art\.(Clips|Sprite)|Ui\.(Icon|Animated)|Effect\.Of|\.Moving)\(", Art.Has),
            .. Unknown(code, "clip", @"(?<!Sound)\.(Play|Replay|IsPlaying)\(", clips.Contains),
            .. Unknown(code, "term", @"(Terms\.Get|Ui\.(Label|Button|Heading|Panel))\(|\bTerm\ =\ ", Terms.Has),
            .. Unknown(code, "template", @"Templates\.(Build|Spawn)\(", Templates.Has),
        ];
    }

    static IEnumerable<ContentException> Unknown(
        List<SourceLine> code, string kind, string lead, Func<string, bool> isKnown) =>
        Uses(code, lead).Where(use => !isKnown(use.Name)).Select(use => use.Line.Fault($"no {kind} \"{use.Name}\""));

    static IEnumerable<(SourceLine Line, string Name)> Uses(List<SourceLine> code, string lead)
    {
        var pattern = new Regex($"({lead}){Name}", RegexOptions.IgnorePatternWhitespace);
        return code.SelectMany(line => pattern.Matches(line.Text).Select(use => (line, use.Groups["name"].Value)));
    }
}
