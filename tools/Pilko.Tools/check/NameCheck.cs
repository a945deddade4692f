using System.Text.RegularExpressions;

namespace Pilko.Tools;

/// <summary>
/// Finds the sprites, clips, terms, actions, rooms and templates that the game's code names and the content lacks.
/// Besides a few calls that it knows, a method says what it takes by the names of its parameters: one called
/// <c>term</c> or ending in <c>Term</c> takes a term, <c>action</c> an action, <c>sprite</c> or <c>art</c> a sprite,
/// <c>clip</c> a clip of that sprite, and <c>room</c> or <c>sceneName</c> a scene.
/// </summary>
public static class NameCheck
{
    /// <summary>A text in quotes that is a whole argument or value, not the beginning of a name.</summary>
    const string Name = """ "(?<name>\w+)"(?!\s*\+)""";

    static readonly Regex Opening = new(@"(?<![\w""])(?<method>[A-Z]\w*)\(");
    static readonly Regex Parameter =
        new(@"^(this\s+)?(params\s+)?(?<type>[A-Za-z][\w.<>\[\]?, ]*)\s(?<name>\w+)(\s*=.*)?$");
    static readonly Regex Literal = new(@"^(""(?<name>\w+)""|nameof\(([\w.]+\.)?(?<name>\w+)\))$");

    enum Kind { None, Term, Action, Sprite, Clip, Room }

    /// <summary>What one overload takes in each place; the last of a variadic one takes all that follow.</summary>
    sealed record Overload(Kind?[] Kinds, bool Variadic)
    {
        public bool Takes(int count) => Variadic || Kinds.Length >= count;

        public Kind? At(int place) => Kinds[Math.Min(place, Kinds.Length - 1)];
    }

    public static IEnumerable<ContentException> Faults()
    {
        var engine = ContentFolder.Files("../src/Pilko.Engine", "*.cs").SelectMany(SourceLine.Read);
        List<SourceLine> game = [.. ContentFolder.Files("../src/Pilko.Game", "*.cs").SelectMany(SourceLine.Read)];
        return Faults(game, [.. engine, .. game]);
    }

    /// <param name="code">The lines whose names are checked.</param>
    /// <param name="declarations">The lines whose methods say by their parameters what they take.</param>
    public static IEnumerable<ContentException> Faults(List<SourceLine> code, List<SourceLine> declarations)
    {
        var clips = Art.Names.SelectMany(name => Art.Clips(name).Clips).Select(clip => clip.Name)
            .Concat(Uses(code, @"new\ Clip\(").Select(use => use.Name))
            .ToHashSet();
        List<ContentException> faults =
        [
            .. Unknown(code, "sprite", @"(Art\.(Clips|Sprite)|Ui\.(Icon|Animated)|Effect\.Of|\.Moving)\(", Art.Has),
            .. Unknown(code, "clip", @"(?<!Sound)\.(Play|Replay|IsPlaying)\(", clips.Contains),
            .. Unknown(code, "term", @"(Terms\.Get|Ui\.(Label|Button|Heading|Panel))\(|\bTerm\ =\ ", Terms.Has),
            .. Unknown(code, "template", @"Templates\.(Build|Spawn)\(", Templates.Has),
            .. ByParameters(code, Declared(declarations)),
        ];
        return faults.DistinctBy(fault => fault.Message);
    }

    static IEnumerable<ContentException> Unknown(
        List<SourceLine> code, string kind, string lead, Func<string, bool> isKnown) =>
        Uses(code, lead).Where(use => !isKnown(use.Name)).Select(use => use.Line.Fault($"no {kind} \"{use.Name}\""));

    static IEnumerable<(SourceLine Line, string Name)> Uses(List<SourceLine> code, string lead)
    {
        var pattern = new Regex($"({lead}){Name}", RegexOptions.IgnorePatternWhitespace);
        return code.SelectMany(line => pattern.Matches(line.Text).Select(use => (line, use.Groups["name"].Value)));
    }

    /// <summary>What each method takes, argument by argument, in each of its overloads.</summary>
    static Dictionary<string, List<Overload>> Declared(List<SourceLine> lines)
    {
        var declared = new Dictionary<string, List<Overload>>();
        foreach (var (_, method, arguments) in Calls(lines))
        {
            var parameters = arguments.Select(argument => Parameter.Match(argument)).ToList();
            if (parameters.Count > 0 && parameters.All(parameter => parameter.Success))
            {
                var taken = parameters.Where(parameter => !parameter.Groups[1].Success).ToList();
                var kinds = taken.Select(each => KindOf(each.Groups["type"].Value, each.Groups["name"].Value));
                declared.TryAdd(method, []);
                declared[method].Add(new([.. kinds], taken is [.., var last] && last.Groups[2].Success));
            }
        }

        return declared;
    }

    /// <summary>A name in quotes can only be given where a text is taken.</summary>
    static Kind? KindOf(string type, string parameter) => type is "string" or "string?" or "string[]" ? parameter switch
    {
        "term" => Kind.Term,
        _ when parameter.EndsWith("Term", StringComparison.Ordinal) => Kind.Term,
        "action" => Kind.Action,
        "sprite" or "art" => Kind.Sprite,
        "clip" => Kind.Clip,
        "room" or "sceneName" => Kind.Room,
        _ => Kind.None,
    } : null;

    /// <summary>
    /// A name is checked where every overload with an argument in its place says what it takes, and must be one of
    /// those things. A clip is looked for in the sprite named beside it, or else in any sprite.
    /// </summary>
    static IEnumerable<ContentException> ByParameters(
        List<SourceLine> code, Dictionary<string, List<Overload>> declared)
    {
        foreach (var (line, method, arguments) in Calls(code))
        {
            if (!declared.TryGetValue(method, out var overloads))
            {
                continue;
            }

            var names = arguments.Select(argument => Literal.Match(argument.Trim()))
                .Select(match => match.Success ? match.Groups["name"].Value : null)
                .ToList();
            for (var at = 0; at < names.Count; at++)
            {
                var fitting = overloads.Where(overload => overload.Takes(names.Count) && overload.At(at) != null)
                    .ToList();
                var kinds = fitting.Select(overload => overload.At(at)!.Value).Distinct().ToList();
                if (names[at] is not { } name || kinds.Count == 0 || kinds.Contains(Kind.None))
                {
                    continue;
                }

                var sprite = fitting is [var only]
                    ? names.Where((_, i) => only.At(i) == Kind.Sprite).FirstOrDefault()
                    : null;
                if (!kinds.Any(kind => IsKnown(kind, name, sprite)))
                {
                    var what = string.Join(" or ", kinds.Order().Select(kind => kind.ToString().ToLowerInvariant()));
                    yield return line.Fault(sprite != null && kinds is [Kind.Clip]
                        ? $"no clip \"{name}\" of the sprite \"{sprite}\""
                        : $"no {what} \"{name}\"");
                }
            }
        }
    }

    static bool IsKnown(Kind kind, string name, string? sprite) => kind switch
    {
        Kind.Term => Terms.Has(name),
        Kind.Action => Controls.Actions.Any(action => action.Name == name && action.Bindings.Count > 0),
        Kind.Sprite => Art.Has(name),
        Kind.Clip when sprite != null && Art.Has(sprite) => Art.Clips(sprite).Find(name) != null,
        Kind.Clip => Art.Names.Any(each => Art.Clips(each).Find(name) != null),
        Kind.Room => Scenes.Has(name),
        _ => true,
    };

    /// <summary>Each opening of a method's brackets, and what stands between its commas on the same line.</summary>
    static IEnumerable<(SourceLine Line, string Method, List<string> Arguments)> Calls(List<SourceLine> lines) =>
        from line in lines
        from match in Opening.Matches(line.Text)
        select (line, match.Groups["method"].Value, Arguments(line.Text, match.Index + match.Length));

    /// <summary>A generic's brackets follow a name; those of a comparison or an arrow do not count.</summary>
    static List<string> Arguments(string text, int start)
    {
        var (arguments, depth, angles, from, quoted) = (new List<string>(), 0, 0, start, false);
        for (var at = start; at < text.Length; at++)
        {
            var letter = text[at];
            quoted ^= letter == '"';
            if (quoted || letter == '"')
            {
                continue;
            }

            angles += letter switch
            {
                '<' when char.IsLetterOrDigit(text[at - 1]) => 1,
                '>' when angles > 0 => -1,
                _ => 0,
            };
            depth += letter is '(' or '[' or '{' ? 1 : letter is ')' or ']' or '}' ? -1 : 0;
            if (depth < 0 || (letter == ',' && depth == 0 && angles == 0))
            {
                arguments.Add(text[from..at].Trim());
                from = at + 1;
                if (depth < 0)
                {
                    return arguments is [""] ? [] : arguments;
                }
            }
        }

        return arguments;
    }
}
