using System.Text.RegularExpressions;

namespace Pilko.Tools;

/// <summary>Finds the paths in code and tuning that name no sound. A faulty recipe is found on reading.</summary>
public static class SoundCheck
{
    static readonly Regex EventPath = new("""(?<path>event:/[\w/]*)(?<more>\{|" \+)?""");

    public static IEnumerable<ContentException> Faults()
    {
        var bank = SoundBank.Load();
        var files = ContentFolder.Files("../src/Pilko.Game", "*.cs").Concat(ContentFolder.Files("", "*.yaml"));
        return UnknownPaths(bank, files.SelectMany(SourceLine.Read));
    }

    /// <summary>A path that the code goes on to complete needs only to be the beginning of a sound's.</summary>
    public static IEnumerable<ContentException> UnknownPaths(SoundBank bank, IEnumerable<SourceLine> lines) =>
        from line in lines
        from match in EventPath.Matches(line.Text)
        let path = match.Groups["path"].Value
        let unfinished = match.Groups["more"].Success || path.EndsWith('/')
        where !(unfinished ? bank.Paths.Any(known => known.StartsWith(path, StringComparison.Ordinal)) : bank.Has(path))
        select line.Fault($"no sound \"{path}\"");
}
