namespace Pilko.Game;

/// <summary>Lets a clip hide its node.</summary>
public class SetActiveFalse : Component
{
    [ClipEvent(Optional = true)]
    public void SetThisObjectDisable() => Node.Active = false;
}
