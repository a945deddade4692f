namespace Pilko.Tools;

/// <summary>The lines of one sprite, or of a rig, which is only there for sprites to use.</summary>
/// <param name="Folder">Below content/art, with forward slashes.</param>
public sealed record SpriteText(string Name, string Folder, bool IsRig, Phrase Heading)
{
    public List<Phrase> Body { get; } = [];

    /// <summary>The sprites of one top folder are baked together.</summary>
    public string Album => Folder == "" ? "art" : Folder.Split('/')[0];

    /// <summary>To its own name, its file's, or a folder that it is in.</summary>
    public bool AnswersTo(string name) =>
        name == Name
        || name == Path.GetFileName(Heading.Line.File)
        || $"{Folder}/".StartsWith($"{name.TrimEnd('/')}/", StringComparison.Ordinal);
}
