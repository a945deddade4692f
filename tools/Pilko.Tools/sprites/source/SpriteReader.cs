/*
 * Turns the expanded statements of one sprite into a SpriteSource. Sort acts at once on colours,
 * settings and pose definitions, but only stores the lines of parts, rests and clips. ReadParts
 * then builds the rig with the finished palette, and ReadClips runs last because clips need the
 * finished rig and poses. While sorting, openClip is the clip that takes the lines under its
 * heading.
 */
namespace Pilko.Tools;

/// <summary>
/// Reads a sprite's statements: colours first, then parts, then clips, so that whatever a sprite changes also
/// reaches the lines that it has from another.
/// </summary>
public sealed class SpriteReader
{
    const float DefaultRate = 15;

    readonly SpriteSource sprite;
    readonly Palette palette;
    readonly PoseReader poses;
    readonly List<Phrase> partLines = [];
    readonly List<Phrase> restLines = [];
    readonly OrderedDictionary<string, List<Phrase>> clipLines = [];
    List<Phrase>? openClip;
    /// <summary>
    /// The last "fps" holds for all clips, even those written above it.
    /// </summary>
    float rate = DefaultRate;

    SpriteReader(SpriteText text, Palette shared)
    {
        sprite = new(text);
        palette = new(shared);
        poses = new(sprite.Rig, palette);
    }

    public static SpriteSource Read(SpriteLibrary library, SpriteText text)
    {
        var reader = new SpriteReader(text, library.Palette);
        library.Expand(text).ForEach(reader.Sort);
        reader.ReadParts();
        if (reader.clipLines.Count == 0)
        {
            // A sprite without clips gets one named "Idle", so that it still has something to
            // draw.
            reader.Sort(text.Heading with { Words = ["clip", "Idle"] });
        }

        reader.ReadClips();
        return reader.sprite;
    }

    void Sort(Phrase phrase)
    {
        switch (phrase[0])
        {
            case "ramp":
                palette.AddRamp(phrase, phrase[1], phrase.Words[2..]);
                break;
            case "ramps":
                palette.AddAliases(phrase);
                break;
            case "inks":
                palette.AddInks(phrase);
                break;
            case "fps":
                rate = phrase.Number(phrase[1]);
                break;
            case "slice":
                // One number stands for all four edges: "3" becomes "3,3,3,3".
                var edges = phrase[1].Contains(',') ? phrase[1] : string.Join(',', Enumerable.Repeat(phrase[1], 4));
                var border = Array.ConvertAll(phrase.Numbers(edges, 4), edge => (int)edge);
                sprite.Border = new(border[0], border[1], border[2], border[3]);
                break;
            case "crop":
                var (min, max) = (Vector2.Round(phrase.Point(phrase[1])), Vector2.Round(phrase.Point(phrase[2])));
                sprite.Crop = Vector2.LessThanAll(min, max) ? (min, max) : throw phrase.Fault("lower left goes first");
                break;
            case "picture":
                sprite.Picture = new(phrase);
                break;
            case "pose":
                poses.Define(phrase);
                break;
            case "rest":
                restLines.Add(phrase);
                break;
            case "clip":
                // The list starts with a copy of the model's lines, heading included, so lines
                // added here do not reach the model. The clip's own heading follows them.
                openClip = [.. Model(phrase), phrase];
                // A clip that is named again replaces the old lines but keeps its place in the
                // order. It may still be "like" its former self, since the model is looked up
                // first.
                clipLines[phrase[1]] = openClip;
                break;
            case var word when word is "wave" or "track" or "->" or "end" || Phrase.IsNumeric(word):
                (openClip ?? throw phrase.Fault("this line belongs under a clip")).Add(phrase);
                break;
            default:
                partLines.Add(phrase);
                // A part's line closes the clip, so a key or wave after it is a fault until the
                // next heading.
                openClip = null;
                break;
        }
    }

    /// <summary>The lines of the clip that a heading says it is like.</summary>
    List<Phrase> Model(Phrase heading) => new Options(heading, heading.Words).Text("like") is { } name
        ? clipLines.GetValueOrDefault(name) ?? throw heading.Fault($"no clip \"{name}\" above this line")
        : [];

    void ReadParts()
    {
        var reader = new PartReader(sprite.Rig, palette);
        for (var i = 0; i < partLines.Count; i++)
        {
            var phrase = partLines[i];
            var pieces = string.Join(' ', phrase.Words).Split('|', StringSplitOptions.TrimEntries).ToList();
            // Grid rows on lines of their own were sorted as parts, and are gathered here into the
            // part above. After "eye grid gold 0,0 |ab", a line "|cd" gives the rows "ab" and
            // "cd". Skipping one piece drops the empty text before the first bar.
            while (i + 1 < partLines.Count && partLines[i + 1][0][0] == '|')
            {
                pieces.AddRange(string.Concat(partLines[++i].Words).Split('|').Skip(1));
            }

            reader.Read(phrase with { Words = pieces[0].Split(' ') }, pieces[1..]);
        }

        // Rest lines wait until all parts exist, so they may name any of them. They build on each
        // other in one array, which is then written back as the rest that clips start from.
        var rest = sprite.Rig.RestPose();
        restLines.ForEach(phrase => poses.Apply(rest, phrase, phrase.Words.Skip(1)));
        sprite.Rig.Parts.ForEach(part => part.Rest = rest[part.Index]);
    }

    void ReadClips()
    {
        foreach (var (name, phrases) in clipLines)
        {
            sprite.Clips.Add(new ClipReader(sprite.Rig, poses, clipLines.Keys).Read(name, phrases, rate));
        }
    }
}
