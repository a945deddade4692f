namespace Pilko.Tools;

/// <summary>A way through a room, from one of its neighbours to another, or back to the same.</summary>
public sealed record Crossing(string? From, string Room, string To)
{
    public bool LeadsTo(Crossing next) => next.From == Room && next.Room == To;
}
