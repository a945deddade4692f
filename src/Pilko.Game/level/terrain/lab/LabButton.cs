namespace Pilko.Game;

/// <summary>Works machines when it is stomped. Buttons that share a machine keep in step.</summary>
public sealed class LabButton : Component, IInteractableObject
{
    const float FastestBlink = 4;

    /// <summary>It is timed: it stays down, then blinks, then releases itself.</summary>
    public bool auto = true;

    /// <summary>If it is not timed, it stays down for good.</summary>
    public bool singlePress = true;

    public bool pressed;
    public float interval = 1;
    public float mantainActive = 2;
    public float blinkTime = 3;
    public ClipPlayer _anim = null!;
    public MovableBlock[] moving = [];
    public float nextPress;
    public List<LabButton> syncButtons = [];

    /// <summary>It only mimics a sibling, and leaves the machines and the hero alone.</summary>
    public bool isSyncing;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(LabButton)) { Layer = Layers.Block };
        ButtonRamps.Add(node);
        return node.Add(new LabButton { _anim = node.Animate(nameof(LabButton), Orders.Objects) }).Node;
    }

    public void CollideWithPilko(StompState stompState)
    {
        var isHeavy = stompState == StompState.Stomp
            || (stompState == StompState.Dash && Save.activePilko == God.Pilkos.RockPilko);
        if (!isHeavy || Clock.Now < nextPress || (pressed && (auto || singlePress)))
        {
            return;
        }

        // The hero's own press always works the machines, even on a button that a sibling put down.
        isSyncing = false;
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/Button");
        Hero.BrakeBoxJump();
        PressButton(needSync: true);
        if (auto)
        {
            Run(ReleaseAfter(mantainActive, blinkTime));
        }
    }

    public void PressButton(bool needSync)
    {
        pressed = !pressed;
        nextPress = Clock.Now + interval;
        _anim.Speed = 1;
        _anim.Replay(pressed ? "ActiveteButton" : "DeactivateButton");
        if (!isSyncing)
        {
            Array.ForEach(moving, machine => machine.StartMoveBlock(pressed));
        }

        isSyncing &= pressed;
        if (needSync && !isSyncing)
        {
            syncButtons.ForEach(sibling => sibling.SyncButtonState(mantainActive, blinkTime));
        }
    }

    public void SyncButtonState(float duration, float blinkTime)
    {
        isSyncing = true;
        PressButton(needSync: false);
        if (auto)
        {
            Run(ReleaseAfter(duration, blinkTime));
        }
    }

    [ClipEvent]
    public void Tick() => Audio.PlayGenericFx("event:/SFX/SurfacesProps/ButtonTick");

    protected override void OnStart()
    {
        foreach (var other in Stage.FindAll<LabButton>())
        {
            if (other != this && moving is [var first, ..] && other.moving.Contains(first))
            {
                other.syncButtons.Add(this);
            }
        }
    }

    IEnumerator<Wait> ReleaseAfter(float steadySeconds, float blinkSeconds)
    {
        yield return Wait.Seconds(steadySeconds);
        _anim.Play("Blink");
        for (var elapsed = 0f; elapsed < blinkSeconds; elapsed += Clock.Delta)
        {
            _anim.Speed = Maths.Lerp(1, FastestBlink, elapsed / blinkSeconds);
            yield return Wait.Frame;
        }

        PressButton(needSync: false);
        nextPress = Clock.Now;
    }
}
