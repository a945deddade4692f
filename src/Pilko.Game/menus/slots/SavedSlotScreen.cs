/*
 * Lists the save slots and carries out the choice of one. Build makes a button per slot, and
 * OpenScreen sets whether a new game or a saved one is wanted before showing the list. Keys and
 * pointer both go through Select, and a click comes back from the slot's item to ItemSelected,
 * which starts, asks or loads. Selecting and choosing both stop while TakesInput is false.
 */
namespace Pilko.Game;

/// <summary>The title's choice of a save slot, to continue or to start anew. The title handles going back.</summary>
public sealed class SavedSlotScreen : Component
{
    public NewGameScreen newGameScreen = null!;
    public SelectionCursor frameObj = new();
    public Button selectedButton = null!;
    public List<Button> buttons = [];
    public bool isNewGame;

    Label heading = null!;

    public bool IsOpened { get; private set; }

    bool TakesInput => newGameScreen.TakesInput && !newGameScreen.confirmDeleteSavedLevel.Visible;

    public static SavedSlotScreen Build(NewGameScreen title)
    {
        var panel = Ui.Panel("title_newGame", spacing: 6).Popping();
        var screen = Ui.Dimmer(0.3f).Holding(panel).Node.Add(new SavedSlotScreen { newGameScreen = title });
        // Found before the slots are added, since they bring labels of their own.
        screen.heading = panel.Node.GetBelow<Label>()!;

        // With room at the sides for the selected slot to stand out.
        var column = panel.Add(new Widget()).Column(spacing: 6, padX: title.posiSelected, padY: 6);
        for (var slot = 1; slot <= SaveLoadManager.Instance.maxSlot; slot++)
        {
            // Declared inside the loop, so each Entered handler keeps its own button.
            var button = column.Add(SavedSlotScreenItem.Build(screen, slot));
            button.Entered += () => screen.Select(button);
            screen.buttons.Add(button);
        }

        panel.Add(Ui.Button("back", title.Cancel));
        return screen;
    }

    /// <summary>
    /// Needs at least one slot. If input is not being taken, Select leaves the earlier selection.
    /// </summary>
    protected override void OnEnabled() => Select(buttons[0]);

    protected override void OnUpdate()
    {
        if (Menu.VerticalStep is not 0 and var step)
        {
            // Wraps at both ends: with three slots, a step of -1 from the first (0) gives the last
            // (2).
            Select(buttons[Maths.Wrap(buttons.IndexOf(selectedButton) + step, buttons.Count)]);
        }
        else if (Controls.Pressed("UIConfirm"))
        {
            selectedButton.Click();
        }
    }

    /// <summary>
    /// The mode matters for a slot that holds a game; an empty one starts a new game either way.
    /// </summary>
    public void OpenScreen(bool isNewGame)
    {
        this.isNewGame = isNewGame;
        heading.Term = isNewGame ? "title_newGame" : "title_continue";
        Show(true);
    }

    public void CloseScreen() => Show(false);

    public void SetFramePosition() => newGameScreen.MarkSelected(buttons, selectedButton, frameObj);

    public void ItemSelected(int slot)
    {
        // Once the question is up or the fade has begun, the slot that is about to be wiped must not change.
        if (!TakesInput)
        {
            return;
        }

        var saves = SaveLoadManager.Instance;
        // Set before any branch, because neither StartNewGame nor the question is handed the slot.
        saves.currentSaveSlot = slot;
        if (!saves.SaveDataFileExist(slot))
        {
            newGameScreen.StartNewGame();
        }
        else if (isNewGame)
        {
            newGameScreen.confirmDeleteSavedLevel.Visible = true;
        }
        else
        {
            saves.LoadSavedData(slot, clear: false);
            // Run on the title, so the routine belongs to it and not to this list.
            newGameScreen.Run(newGameScreen.ChangeScene(newGame: false));
        }
    }

    void Show(bool open)
    {
        IsOpened = open;
        newGameScreen.panelHome.Visible = !open;
        newGameScreen.panelSlots.Visible = open;
    }

    void Select(Button button)
    {
        // Keeps the frame on the chosen slot when the pointer crosses others while the question is
        // up.
        if (TakesInput)
        {
            selectedButton = button;
            SetFramePosition();
        }
    }
}
