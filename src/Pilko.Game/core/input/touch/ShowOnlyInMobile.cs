namespace Pilko.Game;

/// <summary>Hides its node unless the touch controls are in use.</summary>
public sealed class ShowOnlyInMobile : Component
{
    protected override void OnStart() => Node.Active = Input.mobileControllerEnabled;
}
