/*
 * Lets a drag, a tap or the stick pick a form while the panel is open. Build wires the presses and
 * releases; each choice goes through Choose, which moves the highlight, and a release starts
 * InvokeClose. The form is changed only in Apply, which the base class calls as the panel is
 * disabled.
 */
using static Pilko.Game.God.Pilkos;

namespace Pilko.Game;

/// <summary>The touch controls' fan of forms: drag towards one, or tap it. No choice is the basic form.</summary>
public sealed class PilkoSelector : FormSelector
{
    /// <summary>A hundred pixels of a phone's screen, in the canvas's.</summary>
    const float ShortestDrag = 30;

    /// <summary>Where each form's tile stands: in the direction that picks it.</summary>
    static readonly Vector2[] Places = [new(0, 0), new(-6, 72), new(54, 54), new(54, -54), new(-6, -72), new(76, 0)];

    Vector2 touchStartPosition;
    bool closeInvoked;

    /// <summary>
    /// Choices index the tiles by enum value, so this asks whether Evil's value has a tile.
    /// </summary>
    bool HasEvil => pilkos.Length > (int)God.Pilkos.EvilPilko;

    /// <summary>A hidden panel, for the touch controls to hold.</summary>
    public static Node Build(bool withEvil)
    {
        var forms = Enum.GetValues<God.Pilkos>().Where(form => withEvil || form != God.Pilkos.EvilPilko);
        var canvas = new Canvas(UiOrder.Screen).Hidden();
        var fan = canvas.Node.Add<PilkoSelector>();
        fan.pilkos = [.. forms.Select(form => new FormTile(form, TileSize))];
        var pad = canvas.Add(Ui.Dimmer(0.45f));
        pad.Pressed += fan.TouchingStart;
        pad.Released += fan.TouchingEnd;
        pad.Released += () => fan.Run(fan.InvokeClose());
        foreach (var tile in fan.pilkos)
        {
            canvas.Add(tile).Offset = Places[(int)tile.Form];
            tile.Pressed += () => fan.Choose(tile.Form);
            tile.Released += () => fan.Run(fan.InvokeClose());
        }

        canvas.Add(fan.formName).At(Anchor.Centre, 0, -108);
        return canvas.Node;
    }

    public void TouchingStart() => touchStartPosition = Pointer.Position;

    public void Touching() => Aim(atRelease: false);

    public void TouchingEnd() => Aim(atRelease: true);

    public IEnumerator<Wait> InvokeClose()
    {
        // Lets only the first release through; enabling the panel clears the flag.
        if (closeInvoked)
        {
            yield break;
        }

        closeInvoked = true;
        // Counts frames, not seconds, because the open panel holds the clock's scale at 0.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Input.SPilkoPressed();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        closeInvoked = false;
        TouchingStart();
        // Must come before SetFramePosition, which highlights the tile at this index.
        currentPilko = (int)God.Pilkos.BasePilko;
        SetFramePosition();
    }

    protected override void OnUpdate()
    {
        if (!Input.mobileControllerEnabled)
        {
            FollowStick();
        }
        else if (Pointer.Held && !Array.Exists(pilkos, static tile => tile.IsPressed))
        {
            // Skipped while a tile is pressed, so a drag cannot override the form tapped.
            Touching();
        }
    }

    protected override void Apply(BasePilko hero)
    {
        if (changeOnClose && hero.canApplyVelocity)
        {
            PilkoManager.Instance.ChangePilko((God.Pilkos)currentPilko, ignoreIfSame: true);
        }
    }

    /// <summary>
    /// Up and down are tested first, so a stick at (0.5, 0.5) picks Fire. A centred stick keeps the
    /// last choice.
    /// </summary>
    void FollowStick() => Choose((Controls.Axis("AxisX"), Controls.Axis("AxisY")) switch
    {
        (_, > StickThreshold) => FirePilko,
        (_, < -StickThreshold) => LeafPilko,
        ( > StickThreshold, _) => RockPilko,
        ( < -StickThreshold, _) => EletricPilko,
        _ => (God.Pilkos)currentPilko,
    });

    void Aim(bool atRelease)
    {
        var drag = Pointer.Position - touchStartPosition;
        if (drag.Length() < ShortestDrag)
        {
            return;
        }

        var aim = drag.Normalized();
        var (leafFrom, rockFrom) = !HasEvil ? (0.5f, 0.5f) : atRelease ? (0.4f, 0.4f) : (0.6f, 0.5f);
        // Works on the unit direction. Without Evil, a drag of (30, 40) becomes (0.6, 0.8):
        // upwards, with X above 0.5, so Leaf. With Evil, a nearly level drag picks it, to the left
        // as well as the right.
        Choose(aim.Y switch
        {
            >= -0.2f and <= 0.2f when HasEvil => God.Pilkos.EvilPilko,
            > 0 => aim.X > leafFrom ? LeafPilko : FirePilko,
            _ => aim.X > rockFrom ? RockPilko : EletricPilko,
        });
    }

    void Choose(God.Pilkos form)
    {
        // A locked form leaves the earlier choice standing, and the same form again, as a held
        // stick sends each frame, does no work.
        if (Save.PilkoIsUnlocked(form) && (int)form != currentPilko)
        {
            currentPilko = (int)form;
            SetFramePosition();
        }
    }
}
