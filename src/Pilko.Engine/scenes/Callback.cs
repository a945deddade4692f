namespace Pilko.Engine;

/// <summary>The moments at which the stage calls a component.</summary>
[Flags]
enum Callback
{
    None = 0,
    Step = 1 << 0,
    Update = 1 << 1,
    Animate = 1 << 2,
    AfterUpdate = 1 << 3,
    View = 1 << 4,
    Create = 1 << 5,
    Start = 1 << 6,
    Enabled = 1 << 7,
    Disabled = 1 << 8,
    Destroyed = 1 << 9,
}
