namespace Pilko.Engine;

/// <summary>Which side of its cutoff a voice's filter lets through.</summary>
enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
