namespace Pilko.Engine;

/// <summary>Something scattered over the ground, so many to a cell on average.</summary>
public sealed record Growth(Site Site, float Density, Flipbook[] Variants);
