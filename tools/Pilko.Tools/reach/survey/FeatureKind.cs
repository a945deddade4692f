namespace Pilko.Tools;

/// <summary>What a <see cref="Feature"/> does to the hero. The solid kinds come first, then the ledges.</summary>
public enum FeatureKind
{
    Solid,

    /// <summary>A stomp digs through it, and an uppercut breaks it.</summary>
    Block,

    /// <summary>Only an uppercut breaks it.</summary>
    HardBlock,

    /// <summary>Only the Eletric form breaks it, by touching it; it throws any other back.</summary>
    EnergyCell,
    Button,
    Cage,

    /// <summary>Throws up whoever lands on it.</summary>
    Spring,
    Ledge,

    /// <summary>A ledge that a stomp goes through.</summary>
    Trapdoor,
    Hazard,
    Enemy,
    Chest,

    /// <summary>Throws up whoever falls into it.</summary>
    Berry,
    LowGravity,

    /// <summary>An updraught, which lifts a glide.</summary>
    RisingAir,

    /// <summary>A vine that he catches and slides down; its bounds are those of the area under it.</summary>
    Vine,
    Crystal,
    Coin,
    Bag,
    Exit,

    /// <summary>A place to stand still in.</summary>
    Spot,

    /// <summary>Sends whoever steps in to the foot of its pair, which lets him be until he steps out.</summary>
    Portal,
}
