namespace Pilko.Game;

/// <summary>Opens the room's door when it is stomped.</summary>
public sealed class FloorButton : Component, IInteractableObject
{
    const float TopWidth = 1.25f;
    const float Height = 0.3f;

    /// <summary>How far each ramp runs out from the top, so that a walking hero steps up and over.</summary>
    const float RampLength = 0.45f;

    public ClipPlayer _anim = null!;
    public Door? levelDoor;
    public int currentButton;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(FloorButton)) { Layer = Layers.Block };
        node.Add(Box.Standing(TopWidth, Height));
        AddRamp(node, 1);
        AddRamp(node, -1);
        node.Add(new FloorButton { _anim = node.Animate(nameof(FloorButton), Orders.Objects) });
        return node;
    }

    /// <summary>A wedge on one side, which lifts a walking hero on to the top, where only a stomp presses it.</summary>
    static void AddRamp(Node node, int side)
    {
        const float top = TopWidth / 2;
        const float foot = top + RampLength;
        var ramp = node.AddChild("Ramp");
        ramp.Layer = Layers.Ground;
        ramp.Add(new Hull(new(side * top, 0), new(side * foot, 0), new(side * top, Height)));
    }

    protected override void OnStart()
    {
        levelDoor ??= Stage.Find<Door>();
        currentButton = levelDoor?.AddDoorButton(this) ?? 0;
    }

    public void CollideWithPilko(StompState stompState)
    {
        if (stompState == StompState.Stomp)
        {
            PressButton();
            Hero.BrakeBoxJump();
        }
    }

    public void PressButton()
    {
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/Button");
        levelDoor?.ButtonPressed(currentButton);

        // A door with a short timer has set the button blinking already.
        if (!_anim.IsPlaying("Active"))
        {
            _anim.Replay("PressingButton");
        }
    }

    public void ReleaseButton()
    {
        if (!_anim.IsPlaying("Idle"))
        {
            _anim.Play("UnpressingButton");
        }
    }

    public void StartBlinkButton() => _anim.Play("Active");
}
