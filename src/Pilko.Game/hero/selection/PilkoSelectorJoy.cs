/*
 * Turns keys, stick and clicks into a choice of form and skin, one move at a time. OnEnabled loads
 * the worn form and skins from the save, and OnUpdate sends input to StepForm or StepSkin, which
 * share the lock in TakeMove with the tiles' clicks. BackPress hides the node, and Apply settles
 * the skins first and the form last.
 */
namespace Pilko.Game;

/// <summary>The row of forms that keys and pads choose from. At the wardrobe it chooses their skins as well.</summary>
public sealed partial class PilkoSelectorJoy : FormSelector
{
    /// <summary>One for each form, or none where skins are not on offer.</summary>
    public SkinData[] skinsPilkos = [];

    /// <summary>
    /// Apply goes back to this form when changeOnClose is false.
    /// </summary>
    God.Pilkos openedWith;

    /// <summary>One move for each press, or each push of the stick.</summary>
    bool buttonXPressed;

    bool OffersSkins => skinsPilkos.Length > 0;

    public void RightButtonPress() => StepForm(1, arrowRight);

    public void LeftButtonPress() => StepForm(-1, arrowLeft);

    public void UpButtonPress() => StepSkin(1);

    public void DownButtonPress() => StepSkin(-1);

    public void ButtonPress(int index)
    {
        if (TakeMove())
        {
            currentPilko = index;
            SetFramePosition();
        }
    }

    public void BackPress()
    {
        Input.InteractNPCControl();
        Node.Active = false;
    }

    public static void ChangeSkin(God.Pilkos pilko, int skin)
    {
        Hud.FlashWithSound();
        PilkoManager.Instance.ChangePilko(pilko, ignoreIfSame: true);
        PilkoManager.Instance.ChangePilkoSkin(pilko, skin);
    }

    /// <summary>For developers: every special skin counts as received.</summary>
    public static void TestSkins()
    {
        foreach (var form in Enum.GetValues<God.Pilkos>())
        {
            // Starts at 1 because skin 0 needs no receiving. Skins.Received returns a reference,
            // so the assignment writes to the save.
            for (var skin = 1; skin < Skins.Count(form); skin++)
            {
                Skins.Received(Save, form, skin) = true;
            }
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Save.receivedKingSkin = true;
        Array.ForEach(skinsPilkos, skins => skins.Open());
        openedWith = Save.activePilko;
        currentPilko = (int)openedWith;
        arrowLeft.Visible = arrowRight.Visible = pilkos.Count(tile => tile.Visible) > 1;

        // A direction that is still held from running is not a choice.
        buttonXPressed = true;
        SetFramePosition();
    }

    protected override void OnUpdate()
    {
        if (Controls.Released("UIBack") || Controls.Released("UIConfirm"))
        {
            BackPress();
            return;
        }

        var (across, down) = (Menu.HorizontalStep, Menu.VerticalStep);
        var stick = Controls.Axis("AxisX");
        if (down != 0)
        {
            // The sign is turned so that a step down does the same as DownButtonPress. A vertical
            // step also wins over a sideways one in the same frame.
            StepSkin(-down);
        }
        else if (across > 0 || stick > StickThreshold)
        {
            RightButtonPress();
        }
        else if (across < 0 || stick < -StickThreshold)
        {
            LeftButtonPress();
        }

        // This can only clear the lock. A key leaves the stick at rest, so its lock ends with this
        // frame, while a pushed stick keeps the lock until it falls back within the threshold.
        buttonXPressed &= MathF.Abs(stick) > StickThreshold;
    }

    protected override void Apply(BasePilko hero)
    {
        foreach (var skins in skinsPilkos)
        {
            // Close comes before the comparison because it puts back previousSkin for a locked
            // skin, which then counts as no change.
            skins.Close();
            if (skins.currentSkin != skins.previousSkin)
            {
                ChangeSkin(skins.Form, skins.currentSkin);
            }
        }

        // Must follow the loop, since ChangeSkin also changes the hero's form and could leave him
        // in the last one whose skin was changed.
        PilkoManager.Instance.ChangePilko(changeOnClose ? (God.Pilkos)currentPilko : openedWith, ignoreIfSame: true);
        if (Hero.canApplyVelocity)
        {
            SaveLoadManager.Instance.SaveGame();
        }
    }

    bool TakeMove()
    {
        // The flag is read before it is set, and it is set even when the move is refused.
        var isFree = !buttonXPressed && changeOnClose;
        buttonXPressed = true;
        return isFree;
    }

    void StepForm(int by, Widget arrow)
    {
        if (!TakeMove())
        {
            return;
        }

        // Steps at least once and passes over hidden tiles, so it needs one visible tile to end.
        // With 5 tiles, a step right from index 4 wraps to 0.
        do
        {
            currentPilko = Maths.Wrap(currentPilko + by, pilkos.Length);
        }
        while (!pilkos[currentPilko].Visible);

        arrow.Node.GetBelow<ClipPlayer>()!.Replay("Pop");
        Audio.PlayCursor();
        SetFramePosition();
    }

    void StepSkin(int by)
    {
        // OffersSkins is tested first, so that an up or down press without skins does not use up
        // the move.
        if (OffersSkins && TakeMove())
        {
            var skins = skinsPilkos[currentPilko];
            skins.Step(by);
            pilkos[currentPilko].Show(skins.currentSkin, skins.IsUnlocked);
            SetFramePosition();
            Audio.PlayCursor();
        }
    }
}
