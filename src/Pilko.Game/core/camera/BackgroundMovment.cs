namespace Pilko.Game;

/// <summary>Keeps its node at the centre of the picture.</summary>
public sealed class BackgroundMovment : Component
{
    protected override void OnAfterUpdate() => Position = Lens.View.Centre;
}
