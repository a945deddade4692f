namespace Pilko.Engine;

/// <summary>A kind of collider, which knows the kinds that it meets and the kinds that stop it.</summary>
/// <param name="name">Shown in messages.</param>
/// <param name="index">0 to 31. Of two colliders that touch, the one with the lower index is told first.</param>
public sealed class Layer(string name, int index)
{
    /// <summary>Meets nothing.</summary>
    public static readonly Layer Default = new(nameof(Default), 31);

    public string Name => name;

    public int Index => index;

    internal LayerSet Met { get; private set; }

    internal LayerSet Blocked { get; private set; }

    public static LayerSet operator |(Layer a, Layer b) => (LayerSet)a | b;

    /// <summary>Both ways, overlaps are reported, unless both colliders are solid and block each other.</summary>
    public void Meets(params ReadOnlySpan<Layer> others)
    {
        foreach (var other in others)
        {
            Met |= other;
            other.Met |= this;
        }
    }

    /// <summary>Both ways, solid colliders stop each other and report contacts.</summary>
    public void Blocks(params ReadOnlySpan<Layer> others)
    {
        foreach (var other in others)
        {
            Blocked |= other;
            other.Blocked |= this;
        }
    }

    public override string ToString() => name;
}
