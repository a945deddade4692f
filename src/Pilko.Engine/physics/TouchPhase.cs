namespace Pilko.Engine;

/// <summary>How far an overlap or a contact has got.</summary>
enum TouchPhase
{
    Begin,
    Stay,
    End,
}
