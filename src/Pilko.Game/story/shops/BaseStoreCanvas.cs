namespace Pilko.Game;

/// <summary>Base of the screens that a shopkeeper or a totem opens.</summary>
public class BaseStoreCanvas : Component
{
    /// <summary>A question stands this long before a confirm can answer it: a spare press buys nothing.</summary>
    const float QuestionSeconds = 0.5f;

    float askedAt;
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

    /// <summary>Notes that a question is on screen from now.</summary>
    protected void Asked() => askedAt = Clock.RealNow;

    /// <summary>Whether a question has stood long enough to have been seen.</summary>
    protected bool HasBeenSeen => Clock.RealNow >= askedAt + QuestionSeconds;

    public virtual void CloseCanvas()
    {
        npc.CloseStore();
        Hud.ShowMainCanvas();
        Node.Destroy();
    }
}
