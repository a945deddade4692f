using System.Globalization;

namespace Pilko.Game;

/// <summary>How far a sign's dialog has been read. Two records of the same dialog are equal.</summary>
public sealed class DialogProgress
{
    public int id;
    public int currentIndex;

    public override string ToString() => id.ToString(CultureInfo.InvariantCulture);

    public override bool Equals(object? obj) => obj is DialogProgress other && other.id == id;

    public override int GetHashCode() => id;
}
