namespace Pilko.Game;

/// <summary>What the hero's form lets him do besides running and jumping twice.</summary>
[Flags]
public enum Moves
{
    None = 0,
    Stomp = 1,
    WallJump = 2,
    Dash = 4,
    WallDash = 8,

    /// <summary>The base form's bought third jump, its special move.</summary>
    TripleJump = 16,

    /// <summary>The Rock form's special move.</summary>
    Uppercut = 32,

    /// <summary>The Fire form's special move.</summary>
    FireDash = 64,

    /// <summary>The Leaf form's special move.</summary>
    Glide = 128,

    /// <summary>The Eletric form's special move: the dive, and the flight to a target that ends it.</summary>
    Dive = 256,
    /// <summary>The Evil form's special move.</summary>
    Teleport = 512,

    /// <summary>The Leaf form's bought jump after the double jump, which is not its special move.</summary>
    ExtraJump = 1024,
    BaseForm = Stomp | WallJump | Dash | WallDash,
    RockForm = BaseForm | Uppercut,
    FireForm = BaseForm | FireDash,
    LeafForm = BaseForm | Glide,
    EletricForm = BaseForm | Dive,
    EvilForm = BaseForm | Teleport,
}
