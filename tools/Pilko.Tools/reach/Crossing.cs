namespace Pilko.Tools;

/// <summary>A way through a room, from one of its neighbours to another, or back to the same.</summary>
/// <param name="ByName">
/// It loads the next room by name, as the village's gate does, which puts the hero down at a mark of that room: the
/// ways from its marks go on from it.
/// </param>
public sealed record Crossing(string? From, string Room, string To, bool ByName = false)
{
    public bool LeadsTo(Crossing next) => next.From == (ByName ? null : Room) && next.Room == To;

    /// <summary>The gates that a room holds, each a way from it to the room that it loads.</summary>
    public static IEnumerable<Crossing> GatesIn(Survey survey) => survey.Contents.OfType<EvilGate>()
        .Select(gate => new Crossing(null, survey.Room.Name, gate.firstEvilScene, ByName: true));
}
