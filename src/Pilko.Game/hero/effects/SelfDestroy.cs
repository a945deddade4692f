namespace Pilko.Game;

/// <summary>Lets a clip destroy its node.</summary>
public sealed class SelfDestroy : Component
{
    [ClipEvent]
    public void AutoDestroy() => Node.Destroy();
}
