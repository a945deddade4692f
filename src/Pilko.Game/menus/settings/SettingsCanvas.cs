/*
 * Runs the settings screen: which rows are offered, which one is selected, and what input does to
 * it. OnUpdate and the pointer handlers both work on currentSelected, an index in the order of Row
 * that also picks from buttons and buttonsObj. Screens opened from here replace this one by making
 * its node inactive. That runs OnDisabled, which saves the preferences, and coming back runs
 * OnEnabled, which reads them again.
 */
namespace Pilko.Game;

/// <summary>The settings, which take effect at once. The title and the pause menu each have a copy.</summary>
public sealed partial class SettingsCanvas : Component
{
    /// <summary>
    /// Counts on Close staying the last row: its number is 10, so there are 11.
    /// </summary>
    const int RowCount = (int)Row.Close + 1;

    /// <summary>The pause menu or the title that it belongs to: one or the other.</summary>
    public SetupCanvas? setupCanvas;
    public NewGameScreen? newGameCanvas;

    public Node controllersSettingsGroup = null!;
    public Node joysticsSettingsGroup = null!;

    /// <summary>Each row's name, and the row itself, in the order of <see cref="Row"/>.</summary>
    public Label[] buttons = new Label[RowCount];
    public Widget[] buttonsObj = new Widget[RowCount];
    public Color selectedColor = Ui.Gold;
    /// <summary>
    /// The number of a Row. Changing it alone shows nothing; ShowSelection has to follow.
    /// </summary>
    public int currentSelected;

    readonly SelectionCursor cursor = new();
    CreditsScroll? credits;

    /// <summary>
    /// The order is that of the two arrays and of the rows in the panel. The names matter too,
    /// since AddRow asks for each row's icon by its name.
    /// </summary>
    public enum Row
    {
        Language,
        Resolution,
        Effects,
        Music,
        Vibration,
        TouchButtons,
        Keyboard,
        Pad,
        TouchLayout,
        Credits,
        Close,
    }

    public bool isNewGameScene => newGameCanvas != null;

    /// <summary>
    /// Tells whichever owner there is, then puts the selection back to the first row for the next
    /// opening.
    /// </summary>
    public void Close()
    {
        Controls.Consume();
        setupCanvas?.CloseSettings();
        newGameCanvas?.CloseSettings();
        currentSelected = 0;
        ChangeSelected();
    }

    /// <summary>
    /// Acts on the selected row. Language, resolution and the volumes have no case here, as they
    /// answer to left and right.
    /// </summary>
    public void Confirm()
    {
        switch ((Row)currentSelected)
        {
            case Row.Vibration or Row.TouchButtons:
                Adjust(1);
                break;
            case Row.Keyboard or Row.Pad:
                OpenControllerSettings(isKeyboard: (Row)currentSelected == Row.Keyboard);
                break;
            case Row.TouchLayout:
                OpenCustomizerVirtualController();
                break;
            case Row.Credits:
                OpenCreditPanel();
                break;
            case Row.Close:
                Close();
                break;
        }
    }

    /// <summary>
    /// Moves the index without showing it, as PressedDown does; ChangeSelected or ShowSelection
    /// must follow.
    /// </summary>
    public void PressedUp() => Step(-1);

    public void PressedDown() => Step(1);

    public void ChangeSelected()
    {
        ShowSelection();
        Audio.PlayCursor();
    }

    /// <summary>
    /// The keyboard's screen opens unconditionally, the pads' one if a pad is connected. Otherwise
    /// this screen stays as it is.
    /// </summary>
    public void OpenControllerSettings(bool isKeyboard)
    {
        if (isKeyboard || Controls.Pads.Count > 0)
        {
            foreach (var pad in isKeyboard ? [] : Controls.Pads)
            {
                Log.Info($"Controller name: {pad.Name}");
            }

            (isKeyboard ? controllersSettingsGroup : joysticsSettingsGroup).Active = true;
            Node.Active = false;
        }
    }

    public void OpenCustomizerVirtualController()
    {
        // The editor keeps this callback and runs it when it closes, which brings the settings
        // back.
        VirtualControllerCustomizer.Instance.OpenCustomizer(() => Node.Active = true);
        Node.Active = false;
    }

    public void OpenCreditPanel()
    {
        credits!.ShowPanel();
        Node.Active = false;
    }

    public void CloseCreditPanel() => Node.Active = true;

    protected override void OnEnabled()
    {
        if (Input.mobileControllerEnabled)
        {
            currentSelected = (int)Row.Resolution;
        }

        ShowRows();
        ReadStoredValues();
        ShowSelection();
        // Paired with the removals in OnDisabled. Without those, a second opening would add the
        // handlers twice, and a hidden screen would go on answering to pads.
        Controls.PadConnected += OnPadsChanged;
        Controls.PadDisconnected += OnPadsChanged;
        // Covers a quit while the screen is open; closing it saves in OnDisabled.
        Platform.Quitting += PlayerSettingsData.Save;
    }

    protected override void OnDisabled()
    {
        Controls.PadConnected -= OnPadsChanged;
        Controls.PadDisconnected -= OnPadsChanged;
        Platform.Quitting -= PlayerSettingsData.Save;
        Audio.PlayCancel();
        PlayerSettingsData.Save();
    }

    /// <summary>
    /// Handles one thing per update, with confirming before going back and going back before
    /// moving.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Controls.Released("UIConfirm"))
        {
            Confirm();
        }
        else if (Controls.Released("UIBack") || Controls.KeyPressed(Key.Escape))
        {
            Close();
        }
        else if (Menu.VerticalStep != 0)
        {
            Step(Menu.VerticalStep);
            ChangeSelected();
        }
        else if (Menu.HorizontalStep != 0)
        {
            Adjust(Menu.HorizontalStep);
        }
    }

    /// <summary>
    /// Passes over hidden rows and wraps at the ends. With no pad and no touch buttons, a step down
    /// from Music (3) skips 4 and 5 and lands on Keyboard (6). The loop ends because Language and
    /// Close are offered in all cases.
    /// </summary>
    void Step(int direction)
    {
        do
        {
            currentSelected = Maths.Wrap(currentSelected + direction, RowCount);
        }
        while (!buttonsObj[currentSelected].Visible);
    }

    /// <summary>
    /// The pointer both enters and presses a row, so selecting the same one again must not repeat
    /// the sound.
    /// </summary>
    void Select(Row row)
    {
        if (currentSelected != (int)row)
        {
            currentSelected = (int)row;
            ChangeSelected();
        }
    }

    /// <summary>
    /// Decides which rows are visible, and with that where Step can stop. The answer can change as
    /// pads come and go, so ShowRows has to be called again then.
    /// </summary>
    bool Offers(Row row) => row switch
    {
        Row.Resolution or Row.Keyboard => !Input.mobileControllerEnabled,
        Row.Vibration => Input.mobileControllerEnabled || Controls.Pads.Count > 0,
        Row.TouchButtons or Row.TouchLayout => Input.mobileControllerEnabled,
        Row.Pad => Controls.Pads.Count > 0,
        Row.Credits => isNewGameScene,
        _ => true,
    };

    void ShowRows()
    {
        foreach (var row in Enum.GetValues<Row>())
        {
            buttonsObj[(int)row].Visible = Offers(row);
        }
    }

    void ShowSelection()
    {
        for (var row = 0; row < RowCount; row++)
        {
            buttons[row].Color = row == currentSelected ? selectedColor : Color.White;
        }

        cursor.MoveTo(buttonsObj[currentSelected]);
    }

    void OnPadsChanged(Device pad)
    {
        ShowRows();
        SetTouchButton();
        // The change may have hidden the selected row. If the last pad goes while Pad is selected
        // in the pause menu without touch buttons, the selection moves down to Close.
        if (!buttonsObj[currentSelected].Visible)
        {
            PressedDown();
            ShowSelection();
        }
    }
}
