namespace Pilko.Engine;

/// <summary>What a track changes. Switches are 0 or 1. The first six are the node's own, and local.</summary>
public enum Channel
{
    X,
    Y,
    ScaleX,
    ScaleY,
    Angle,
    Active,
    Collider,
    Visible,
    Alpha,
    Flash,
    Fill,
    Width,
    Height,
    Rise,
}
