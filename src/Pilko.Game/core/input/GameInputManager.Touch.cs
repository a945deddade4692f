/*
 * Shows and hides the on-screen buttons and turns taps into actions. The visibility methods
 * combine the touch settings with what Save says the hero has gained. UpdateFormButtons runs the
 * form panel: SPilkoPressed decides whether it may open or close, ChosenForm reads its buttons,
 * and ShowFormButtons carries out the change. They share switchPilkoButonsEnabled, which decides
 * what the next press does.
 */
namespace Pilko.Game;

// The on-screen controls.
public sealed partial class GameInputManager
{
    /// <summary>The form panel's buttons after the first, in the order of <see cref="God.Pilkos"/>.</summary>
    static readonly string[] FormActions = ["FirePilko", "LeafPilko", "RockPilko", "EletricPilko"];

    public Node touchController = null!;
    public Node buttonsInterface = null!;
    public Node stompButton = null!;
    public Node dashButton = null!;
    public Node mapButton = null!;
    public Node changePilkoButton = null!;
    public Node talkButton = null!;
    public Node pilkosWithEvil = null!;
    public Node pilkos = null!;

    /// <summary>The panel of form buttons is open.</summary>
    public bool switchPilkoButonsEnabled;

    public Node Pilkos => Save.finalHistoryShowed ? pilkosWithEvil : pilkos;

    public void ActiveMobileController()
    {
        touchController.Active = mobileControllerEnabled;
        // The order counts: SetVirtualButtons may set changePilkoButton too, and the last line of
        // this method then decides it by whether a boss has been killed.
        SetVirtualButtons();
        buttonsInterface.Active = showTouchCOntroller;
        changePilkoButton.Active = Save.bossKilled.ContainsValue(true);
    }

    public void DeactiveMobileController() => touchController.Active = false;

    public void ShowAndHideMobileController() => ShowAndHideMobileController(!showTouchCOntroller);

    public void ShowAndHideMobileController(bool show)
    {
        showTouchCOntroller = show;
        ActiveMobileController();
    }

    /// <summary>Shows the on-screen buttons of the moves that the hero has learnt.</summary>
    public void SetVirtualButtons()
    {
        if (mobileControllerEnabled)
        {
            stompButton.Active = Save.stomp;
            dashButton.Active = Save.dash;
            mapButton.Active = Save.map;
            changePilkoButton.Active = Save.changePilko;
        }
    }

    public void SPilkoPressed()
    {
        // The conditions on the hero matter for opening alone; a panel that is already open can be
        // closed without them.
        var mayOpen = PilkoManager.Instance.Exists() && !PilkoManager.Instance.PilkoIsDead && !FormSelector.IsAnyOpen;
        if (mobileControllerEnabled && (switchPilkoButonsEnabled || mayOpen))
        {
            ShowFormButtons(!switchPilkoButonsEnabled);
        }
    }

    static God.Pilkos? ChosenForm()
    {
        if (Controls.Released("NormalPilko"))
        {
            return God.Pilkos.BasePilko;
        }

        for (var i = 0; i < FormActions.Length; i++)
        {
            // Relies on the forms following FirePilko in the order of FormActions: i = 2 is
            // "RockPilko" and gives FirePilko + 2. A locked form is passed over.
            var form = God.Pilkos.FirePilko + i;
            if (Controls.Pressed(FormActions[i]) && Save.PilkoIsUnlocked(form))
            {
                return form;
            }
        }

        return null;
    }

    /// <summary>Where nothing on the screen takes clicks, as in a dialog, a tap anywhere confirms.</summary>
    void UpdateTapToConfirm()
    {
        // The release is passed on without conditions, so a confirm held while the menus close is
        // still let go.
        if (Pointer.Released || (Pointer.Pressed && !Pointer.Wanted && IsInMenus))
        {
            ControlScheme.Touch("UIConfirm", Pointer.Pressed);
        }
    }

    void UpdateFormButtons()
    {
        // The press opens the panel and the lift closes it again, so a form can be picked while
        // the button is held. If the press closed the panel or could not open it, the lift does
        // nothing.
        if (Controls.Pressed("SPilkoMobile") || (Controls.Released("SPilkoMobile") && switchPilkoButonsEnabled))
        {
            SPilkoPressed();
        }

        if (switchPilkoButonsEnabled && ChosenForm() is { } form)
        {
            // The selector applies its choice as it is hidden.
            Pilkos.Require<PilkoSelector>().currentPilko = (int)form;
            ShowFormButtons(false);
        }
    }

    /// <summary>
    /// Flag, panel and map button change together, and the map button gives way while the panel is
    /// open.
    /// </summary>
    void ShowFormButtons(bool open)
    {
        switchPilkoButonsEnabled = open;
        Pilkos.Active = open;
        mapButton.Active = !open;
    }

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(GameInputManager));
        var buttons = TouchControls.AddTo(node.Add<GameInputManager>());
        node.AddChild(VirtualControllerCustomizer.Build(buttons));
        return node;
    }
}
