namespace Pilko.Tools;

/// <summary>What the hero can do besides running and jumping twice.</summary>
[Flags]
public enum Moves
{
    None = 0,
    Stomp = 1,
    WallJump = 2,
    Dash = 4,
    WallDash = 8,
    Uppercut = 16,
    BaseForm = Stomp | WallJump | Dash | WallDash,
    RockForm = BaseForm | Uppercut,
}
