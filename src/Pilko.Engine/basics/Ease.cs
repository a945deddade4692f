namespace Pilko.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    Overshoot,
    Hold,
}
