namespace Pilko.Game;

/// <summary>Pauses a clip player while its picture is off the screen.</summary>
public class AnimatorVisibility : Component
{
    public ClipPlayer anim = null!;

    protected override void OnEnteredView() => anim.Enabled = true;

    protected override void OnLeftView() => anim.Enabled = false;
}
