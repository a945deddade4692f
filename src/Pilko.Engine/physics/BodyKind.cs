namespace Pilko.Engine;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Falls, takes forces, and is stopped by solids.</summary>
    Dynamic,

    /// <summary>Goes where its velocity takes it, and pushes dynamic bodies aside.</summary>
    Kinematic,
}
