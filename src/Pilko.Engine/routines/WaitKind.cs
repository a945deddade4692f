namespace Pilko.Engine;

/// <summary>The kinds of <see cref="Wait"/>.</summary>
enum WaitKind
{
    Frame,
    EndOfFrame,
    Step,
    Seconds,
    RealSeconds,
    Condition,
    Routine,
    Steps,
}
