namespace Pilko.Game;

/// <summary>
/// A slab of basalt that turns about its middle between lying and standing, every few seconds, after its cracks have
/// glowed for half a second. A blast turns it at once. Its origin is its middle.
/// </summary>
public sealed class SpiningPlatform : Component, IInteractableObject
{
    const float WarningSeconds = 0.5f;
    const float Length = 3;
    const float Thickness = 0.5f;

    public enum PlatformState
    {
        Vertical,
        Horizontal,
    }

    public float timeToSwitch;
    public Box horizontalCollider = null!;
    public Box verticalCollider = null!;
    public ClipPlayer animator = null!;

    /// <summary>The stills of its two positions: lying, then standing.</summary>
    public string[] starterPositionSprite = ["PlatformHorizontal", "PlatformVertical"];

    public PlatformState platformState = PlatformState.Vertical;

    bool IsLying => platformState == PlatformState.Horizontal;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(SpiningPlatform)) { Layer = Layers.Block };
        var platform = node.Add(new SpiningPlatform
        {
            animator = node.Animate(nameof(SpiningPlatform), Orders.Objects),
            horizontalCollider = node.Add(new Box(Length, Thickness)),
            verticalCollider = node.Add(new Box(Thickness, Length)),
        });
        var trigger = node.AddChild("BlastCatcher");
        trigger.Layer = Layers.Blast;
        trigger.Add(new Box(Length, Length) { IsTrigger = true });
        trigger.Add(new SpiningPlatTrigger { platf = platform });
        return node;
    }

    public void CollideWithPilko(StompState stompState) { }

    /// <summary>Begins a turn, through which nothing stands on it.</summary>
    public void Rotate()
    {
        horizontalCollider.Enabled = verticalCollider.Enabled = false;
        animator.Replay(IsLying ? "SpiningPlatform" : "SpiningPlatform2");
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/SpiningPlatform");
    }

    /// <summary>The end of a turn.</summary>
    [ClipEvent]
    public void SwitchState() => Settle(IsLying ? PlatformState.Vertical : PlatformState.Horizontal);

    protected override void OnStart()
    {
        Settle(platformState);
        Run(TurnOnBeat());
    }

    void Settle(PlatformState state)
    {
        platformState = state;
        horizontalCollider.Enabled = IsLying;
        verticalCollider.Enabled = !IsLying;
        animator.Play(starterPositionSprite[IsLying ? 0 : 1]);
    }

    IEnumerator<Wait> TurnOnBeat()
    {
        while (true)
        {
            yield return Wait.Seconds(timeToSwitch - WarningSeconds);
            animator.Replay(IsLying ? "HorizontalWarning" : "VerticalWarning");
            yield return Wait.Seconds(WarningSeconds);
            Rotate();
        }
    }
}
