/*
 * Builds a clip and its motion from phrases, sorted by their first word. Read takes in the
 * headings first, as they settle the length, rate, stance and usual ease that the other lines
 * depend on, then makes the motion and hands each remaining phrase to the method for its kind.
 * Those methods add to the lists and the motion held here, and Read gathers them into a ClipSource
 * at the end. Nothing is reset, so a reader serves for one clip only.
 */
namespace Pilko.Tools;

/// <summary>Reads one clip: its heading, then keys, waves, events, tracks and transitions in any order.</summary>
public sealed class ClipReader(Rig rig, PoseReader poses, ICollection<string> clipNames)
{
    const float DefaultSeconds = 1;
    const int MostFrames = 600;

    static readonly Dictionary<string, Ease> Eases = new()
    {
        ["smooth"] = Ease.InOut,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.In,
        ["out"] = Ease.Out,
        ["back"] = Ease.Overshoot,
        ["snap"] = Ease.Hold,
    };

    /// <summary>
    /// The pose from which keys start unless they say "same". Headings alter it in place, so they
    /// must all be read before any key copies it.
    /// </summary>
    readonly PartPose[] stance = rig.RestPose();
    readonly List<Clip.Event> events = [];
    readonly List<Track> tracks = [];
    readonly List<Transition> transitions = [];
    Motion motion = null!;
    Ease usualEase = Ease.InOut;
    float seconds = DefaultSeconds;
    float rate;
    bool loops;
    bool vanishes;
    /// <summary>
    /// A rig without shapes has nothing to draw, and its clips get no frames.
    /// </summary>
    bool pictured = rig.Parts.Exists(part => part.Shape != null);

    /// <param name="phrases">With the heading and lines of the clip that it is like, if any, before its own.</param>
    public ClipSource Read(string name, IReadOnlyList<Phrase> phrases, float usualRate)
    {
        rate = usualRate;
        // Later headings overrule earlier ones, so a clip's own settings win over those of the
        // clip it is like.
        foreach (var heading in phrases.Where(phrase => phrase[0] == "clip"))
        {
            ReadHeading(heading);
        }

        motion = new(seconds, loops);
        // There is thus a key at time 0 from the start, and ReadKey can count on finding one at or
        // before any time it is given.
        motion.Keys.Add((0, stance, usualEase));
        foreach (var phrase in phrases.Where(phrase => phrase[0] != "clip"))
        {
            Action<Phrase> read = phrase[0] switch
            {
                "wave" => ReadWave,
                "track" => ReadTrack,
                "->" => ReadTransition,
                _ => ReadKey,
            };
            read(phrase);
        }

        // A clip that vanishes gets one more track, which sets Active to 0 at the very end.
        var clip = new Clip(name, seconds)
        {
            Loops = loops,
            Events = [.. events.OrderBy(clipEvent => clipEvent.Time)],
            Tracks = vanishes ? [.. tracks, new("", Channel.Active, new(0, 1), new(seconds, 0))] : [.. tracks],
            Transitions = [.. transitions],
        };
        // Half a second at 12 frames a second gives 6 frames. A moving clip gets at least 2,
        // however short it is.
        var frames = motion.IsStill ? 1 : Math.Clamp((int)MathF.Round(seconds * rate), 2, MostFrames);
        return new(clip, motion, pictured ? frames : 0);
    }

    void ReadHeading(Phrase phrase)
    {
        foreach (var word in phrase.Words.Skip(2).Where(word => !word.StartsWith("like=", StringComparison.Ordinal)))
        {
            switch (word.Split('='))
            {
                case ["loop"]:
                    loops = true;
                    break;
                case ["vanish"]:
                    vanishes = true;
                    break;
                case ["nopicture"]:
                    pictured = false;
                    break;
                case ["fps", var number]:
                    rate = phrase.Number(number);
                    break;
                // The order of the cases matters: a bare number is the length and a known name is
                // an ease, while any word left over is taken as a change to the stance.
                case [var number] when Phrase.IsNumeric(number):
                    seconds = phrase.Number(number) > 0 ? phrase.Number(number) : throw phrase.Fault("no time to play");
                    break;
                case [var ease] when Eases.ContainsKey(ease):
                    usualEase = Eases[ease];
                    break;
                default:
                    poses.Apply(stance, phrase, [word]);
                    break;
            }
        }
    }

    void ReadKey(Phrase phrase)
    {
        var time = Time(phrase, phrase[0]);
        var calls = phrase.Words.Where(word => word[0] == '!').ToList();
        events.AddRange(calls.Select(call => new Clip.Event(time, call[1..])));
        var words = phrase.Words.Skip(1).Where(word => word[0] != '!').ToList();
        // A line with nothing but events must not add a key, which would pull the parts back to
        // the stance at that moment.
        if (calls.Count > 0 && words.Count == 0)
        {
            return;
        }

        var before = motion.Keys.FindLastIndex(key => key.Time <= time);
        // Copied, because Apply writes into the array, and the stance or the earlier key has to
        // stay as it was.
        PartPose[] pose = [.. words.Remove("same") ? motion.Keys[before].Pose : stance];
        poses.Apply(pose, phrase, words.Where(word => !Eases.ContainsKey(word)));
        var ease = words.Find(Eases.ContainsKey) is { } easeName ? Eases[easeName] : usualEase;
        // Inserting after the last key that is not later keeps the keys in order of time. If that
        // key has the very same time, the new one replaces it, so a key at 0 takes over from the
        // opening stance. Events, waves and tracks only add up.
        motion.Keys.Insert(before + 1, (time, pose, ease));
        if (motion.Keys[before].Time == time)
        {
            motion.Keys.RemoveAt(before);
        }
    }

    void ReadWave(Phrase phrase)
    {
        var settings = phrase.Words.Where(word => word.Contains('=')).ToList();
        var options = new Options(phrase, settings);
        // A wave is a change and not a pose, so it starts from neutral for each part instead of
        // from the stance.
        var change = rig.Parts.ConvertAll(_ => PartPose.Neutral).ToArray();
        poses.Apply(change, phrase, phrase.Words.Skip(1).Where(word => !settings.Contains(word)));
        motion.Waves.Add((change, options.Number("cycles") ?? 1, options.Number("phase") ?? 0));
        options.RefuseTheRest();
    }

    void ReadTrack(Phrase phrase)
    {
        // TryParse also accepts numbers, even ones that no channel has, so they are turned away
        // separately.
        if (!Enum.TryParse<Channel>(phrase[2], ignoreCase: true, out var channel) || Phrase.IsNumeric(phrase[2]))
        {
            throw phrase.Fault($"no channel \"{phrase[2]}\": {string.Join(", ", Enum.GetNames<Channel>())}");
        }

        var keys = new List<Track.Key>();
        var ease = Ease.Linear;
        // An ease holds for the keys written after it until another is named: in "0:0 out 1:5",
        // only the second key gets Out.
        foreach (var word in phrase.Words.Skip(4).Prepend(phrase[3]))
        {
            if (word.Split(':') is [var time, var value])
            {
                keys.Add(new(Time(phrase, time), phrase.Number(value), ease));
            }
            else if (!Eases.TryGetValue(word, out ease))
            {
                throw phrase.Fault($"\"{word}\" should be like time:value");
            }
        }

        tracks.Add(keys.Count > 0
            ? new(phrase[1] == "." ? "" : phrase[1], channel, [.. keys.OrderBy(key => key.Time)])
            : throw phrase.Fault("a track needs a time:value"));
    }

    void ReadTransition(Phrase phrase)
    {
        // "speed>3" asks for more than 3 and "speed<3" for less. A bare name asks that it be true,
        // and one with "!" in front that it be false.
        Transition.Condition Condition(string word) => word.Split('<', '>') switch
        {
            [var name, var value] => new(name, word.Contains('>'), phrase.Number(value)),
            _ => new(word.TrimStart('!'), word[0] != '!'),
        };

        var words = phrase.Words.Skip(2).ToList();
        // A transition without any conditions waits for the end, as if "end" had been written. The
        // word is removed so that it is not read as a condition.
        var atEnd = words.Remove("end") || words.Count == 0;
        transitions.Add(clipNames.Contains(phrase[1])
            ? new(phrase[1], atEnd, [.. words.Select(Condition)])
            : throw phrase.Fault($"no clip \"{phrase[1]}\""));
    }

    /// <summary>
    /// Takes seconds, a percentage or "end": in a clip of 2 s, "50%" is 1. Both ends of the clip
    /// are allowed, and anything outside them is a fault.
    /// </summary>
    float Time(Phrase phrase, string word)
    {
        var time = word == "end" ? seconds
            : word.EndsWith('%') ? phrase.Number(word[..^1]) / 100 * seconds
            : phrase.Number(word);
        return time >= 0 && time <= seconds ? time : throw phrase.Fault($"{word} is outside a clip of {seconds} s");
    }
}
