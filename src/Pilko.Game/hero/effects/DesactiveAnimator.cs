namespace Pilko.Game;

/// <summary>Plays its clips only while it is on the screen.</summary>
public class DesactiveAnimator : Component
{
    public ClipPlayer _anim = null!;

    protected override void OnEnteredView() => _anim.Enabled = true;

    protected override void OnLeftView() => _anim.Enabled = false;
}
