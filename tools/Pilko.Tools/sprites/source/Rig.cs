/*
 * Keeps the parts in a list and by name, starting with the root "all".
 */
namespace Pilko.Tools;

/// <summary>The tree of a sprite's parts.</summary>
public sealed class Rig
{
    readonly Dictionary<string, Part> byName = [];

    public Rig() => Add(new("all"));

    /// <summary>In the order of their indices.</summary>
    public List<Part> Parts { get; } = [];

    public Part Root => Parts[0];

    public Part? Find(string name) => byName.GetValueOrDefault(name);

    public Part Get(Phrase phrase, string name) => Find(name) ?? throw phrase.Fault($"no part \"{name}\"");

    public void Add(Part part)
    {
        // Pose arrays are read by this index, so it must stay equal to the part's place in the
        // list.
        part.Index = Parts.Count;
        Parts.Add(part);
        byName[part.Name] = part;
    }

    public PartPose[] RestPose() => [.. Parts.Select(part => part.Rest)];
}
