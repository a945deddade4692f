namespace Pilko.Game;

/// <summary>Assembles a phone's controls: two gesture areas, and the on-screen buttons over them.</summary>
static class TouchControls
{
    /// <summary>Larger than its picture: a thumb is not exact.</summary>
    const float ButtonSize = 50;
    const float Opacity = 0.8f;

    /// <summary>The height of the centres of the buttons of play above the picture's foot.</summary>
    const float Band = 30;

    /// <returns>The buttons that the player can rearrange, in the order of <see cref="VButtonType"/>.</returns>
    public static List<Image> AddTo(GameInputManager input)
    {
        var canvas = new Canvas(UiOrder.Touch).Named("TouchControls").Hidden();
        canvas.Node.Add<MobileController>();
        canvas.Add(new Widget()).At(new Anchor(Vector2.Zero, new(0.5f, 1))).Node.Add<MoveTouchInput>();
        canvas.Add(new Widget()).At(new Anchor(new(0.5f, 0), Vector2.One)).Node.Add<ActionTouchInput>();

        // The walk buttons hang by the edges that face each other, which is where a sliding finger turns the hero.
        // Every button of play sits in the band under the floor, which the camera keeps in the picture's lowest fifth,
        // or by the HUD at the top, so that the hero's way and the ground stay in sight at 16:9 and at 4:3.
        var left = WalkButton(input.buttonLeft[0], "Left").At(Anchor.BottomLeft, 60, Band).Pivoted(Anchor.Right);
        var right = WalkButton(input.buttonRight[0], "Right").At(Anchor.BottomLeft, 60, Band).Pivoted(Anchor.Left);
        var jump = Button(input.buttonJump[0], "Jump", new JumpButton()).At(Anchor.BottomRight, -32, Band);
        var stomp = Button(input.buttonStomp[0], "Stomp", new DashButton()).At(Anchor.BottomRight, -86, Band);
        var dash = Button(input.buttonDash[0], "Dash", new("Dash")).At(Anchor.BottomRight, -140, Band);
        var form = Button(input.buttonChangePilko[0], "SPilko", new("SPilkoMobile")).At(Anchor.TopLeft, 128, -72);
        var map = Button(input.buttonMap[0], "Map", new("Map")).At(Anchor.TopLeft, 78, -72);
        var pause = Button(input.buttonPause[0], "Pause", new("Pause")).At(Anchor.TopLeft, 28, -72);
        var talk = Button(input.buttonInteract[0], "InteractNPC", new("InteractNPC")).At(Anchor.Bottom, 0, 34);
        var buttons = canvas.Add(new Widget()).Filling().Holding(left, right, jump, stomp, dash, form, map);

        // No gesture pauses or talks, so these two stay when the others are switched off.
        canvas.Holding(pause, talk);
        var debug = canvas.Add(Ui.SmallButton("Debug", input.OpenDebugPanel)).At(Anchor.Left, 4, 24);
        debug.Visible = Platform.IsDevelopment;

        input.touchController = input.Node.AddChild(canvas.Node);
        input.buttonsInterface = buttons.Node;
        input.stompButton = stomp.Node;
        input.dashButton = dash.Node;
        input.mapButton = map.Node;
        input.changePilkoButton = form.Node;
        input.talkButton = talk.Node;
        input.pilkos = input.Node.AddChild(PilkoSelector.Build(withEvil: false));
        input.pilkosWithEvil = input.Node.AddChild(PilkoSelector.Build(withEvil: true));
        return [left, right, jump, stomp, dash, form, map, pause];
    }

    static Image Button(Sprite picture, string name, BaseButton behaviour)
    {
        behaviour.buttonImage = Face(picture, name);
        behaviour.buttonSprite = [picture, Art.Sprite("TouchButtonsDown", name)];
        behaviour.buttonImage.Node.Add(behaviour);
        return behaviour.buttonImage;
    }

    static Image WalkButton(Sprite picture, string side)
    {
        var (face, down) = (Face(picture, side), Art.Sprite("TouchButtonsDown", side));
        Sprite[] looks = side == "Left" ? [picture, down, picture] : [picture, picture, down];
        face.Node.Add(new WalkLeftButton { buttonImage = face, buttonSprite = looks });
        return face;
    }

    static Image Face(Sprite picture, string name) =>
        new Image(picture) { Alpha = Opacity }.Named(name).Sized(ButtonSize, ButtonSize).Pivoted(Anchor.Centre);
}
