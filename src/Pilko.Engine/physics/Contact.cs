namespace Pilko.Engine;

/// <summary>Two solids pressed together. The normal points from the other one towards the one being told.</summary>
public readonly record struct Contact(Collider Other, Vector2 Normal, Vector2 Point);
