namespace Pilko.Game;

/// <summary>Base of the screens that a shopkeeper or a totem opens.</summary>
public class BaseStoreCanvas : Component
{
    public NPCStore npc = null!;

    /// <summary>Off for a moment at first, so that the press which opened the screen buys nothing.</summary>
    public bool canInteract;
    public float delayToInteract = 1;

    protected override void OnCreate()
    {
        Input.UIControl();
        After(delayToInteract, UnlockInteract);
    }

    public void UnlockInteract() => canInteract = true;

    public virtual void CloseCanvas()
    {
        npc.CloseStore();
        Hud.ShowMainCanvas();
        Node.Destroy();
    }
}
