/*
 * Packs layers into one uint, a bit for each index, so union is a bitwise or.
 */
namespace Pilko.Engine;

/// <summary>The layers that a query looks at.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet None => default;

    public static LayerSet All => new(uint.MaxValue);

    /// <summary>
    /// Index 3 gives 8, the fourth bit.
    /// </summary>
    public static implicit operator LayerSet(Layer layer) => new(1u << layer.Index);

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
