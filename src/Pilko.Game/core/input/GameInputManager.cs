namespace Pilko.Game;

/// <summary>Switches the controls between play, talk and menus, and keeps the touch buttons in step.</summary>
public sealed partial class GameInputManager : Component
{
    public static GameInputManager Instance = null!;

    /// <summary>The touch controls are in use: this is a phone.</summary>
    public bool mobileControllerEnabled;

    /// <summary>The on-screen buttons are shown, which they are not while a pad is plugged in.</summary>
    public bool showTouchCOntroller;
    public bool vibrate = true;
    public float axisX;
    public ControllerMapType currentControllerMap;

    /// <summary>The control modes. Each value is also the map category that the mode turns on.</summary>
    public enum ControllerMapType
    {
        Default,
        InteractNPC,
        UI,
    }

    public bool IsInMenus => currentControllerMap == ControllerMapType.UI;

    public void DefaultController()
    {
        ActiveMobileController();
        SetMap(ControllerMapType.Default);
    }

    /// <summary>Play goes on, and "InteractNPC" is heard too.</summary>
    public void InteractNPCControl()
    {
        ActiveMobileController();
        SetMap(ControllerMapType.InteractNPC);
    }

    /// <summary>For the edges of a talk zone. A menu keeps its keys: the hero may be walked past one.</summary>
    public void OfferTalk(bool near)
    {
        if (!IsInMenus)
        {
            ActiveMobileController();
            SetMap(near ? ControllerMapType.InteractNPC : ControllerMapType.Default);
        }
    }

    public void UIControl()
    {
        Log.Warn("Activatted UI MAP");
        if (PilkoManager.Instance.Exists())
        {
            PilkoManager.Instance.OnUIInputMapSet();
            if (switchPilkoButonsEnabled)
            {
                ShowFormButtons(false);
            }
        }

        DeactiveMobileController();
        SetMap(ControllerMapType.UI);
    }

    /// <summary>Shakes the pad, always equally hard, for so many seconds.</summary>
    public void Vibrate(float amount, float duration)
    {
        if (vibrate)
        {
            Controls.Rumble((int)(duration * 1000));
        }
    }

    public void OpenDebugPanel()
    {
        if (God._god.developmentBuild)
        {
            DebugPanel.Instance.OpenClose();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.Lasting = true;
        mobileControllerEnabled = showTouchCOntroller = Platform.IsPhone;
        Controls.Keyboard.Enabled = !Platform.IsPhone;
        ControlScheme.Install();
        LoadCustomizedInputMap();
        Controls.PadConnected += OnControllerConnected;
        Controls.PadDisconnecting += OnControllerPreDisconnect;
        Controls.PadDisconnected += OnControllerDisconnected;

        // Read with the devices, so that the hero moves in the very frame in which the key goes down.
        Controls.Sampled += () => axisX = Controls.Axis("AxisX");
    }

    protected override void OnStart() => SetModeAgain();

    protected override void OnUpdate()
    {
        UpdateTapToConfirm();
        UpdateFormButtons();
    }

    static string Describe(Device pad) => $"Name = {pad.Name} Id = {pad.Id} Type = Joystick";

    static void OnControllerPreDisconnect(Device pad) =>
        Log.Info($"A controller is being disconnected! {Describe(pad)}");

    void OnControllerConnected(Device pad)
    {
        Log.Info($"A controller was connected! {Describe(pad)}");
        showTouchCOntroller = false;
        SetModeAgain();
    }

    void OnControllerDisconnected(Device pad)
    {
        Log.Info($"A controller was disconnected! {Describe(pad)}");
        showTouchCOntroller = mobileControllerEnabled;
        SetModeAgain();
    }

    void SetModeAgain()
    {
        ActiveMobileController();
        if (IsInMenus)
        {
            UIControl();
        }
        else
        {
            SetMap(currentControllerMap);
        }
    }

    void SetMap(ControllerMapType map)
    {
        // Escape both pauses and resumes: the press that crosses between play and a menu ends there.
        if ((map == ControllerMapType.UI) != IsInMenus)
        {
            Controls.Consume();
        }

        currentControllerMap = map;
        Controls.Category = (int)map;
        talkButton.Active = map == ControllerMapType.InteractNPC;
    }
}
