namespace Pilko.Game;

/// <summary>Opens the room's door when it is stomped.</summary>
public sealed class FloorButton : Component, IInteractableObject
{
    public ClipPlayer _anim = null!;
    public Door? levelDoor;
    public int currentButton;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(FloorButton)) { Layer = Layers.Block };
        ButtonRamps.Add(node);
        node.Add(new FloorButton { _anim = node.Animate(nameof(FloorButton), Orders.Objects) });
        return node;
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
