namespace Pilko.Game;

// How the panel is assembled.
public sealed partial class DebugPanel
{
    const float CellWidth = 126;

    Action? refreshSwitches;

    [Template]
    static Node Build()
    {
        var canvas = new Canvas(UiOrder.Debug).Named(nameof(DebugPanel));
        var debug = canvas.Node.Add<DebugPanel>();
        var meter = VsyncTest.AddTo(canvas);
        var list = Ui.ScrollView(404, 254);
        debug.message = Ui.Text(style: Ui.Body with { Color = Ui.Bad }).Sized(400, 11);
        debug.panel = canvas.Add(Ui.Panel()).Column(spacing: 3, padX: 12, padY: 12).Hidden();
        debug.panel.Holding(list, debug.message);
        list.Content.Column(spacing: 5).Holding(
            Title("Room"), debug.RoomCheats(),
            Title("Scenes"), debug.SceneJump(),
            Title("Save"), debug.SaveCheats(), debug.Switches(),
            Title("Display"), Switch("Map, Stomp and Dash try out frame rates", meter.ShowTrials),
            Title("Input"), DebugText.Build());
        return canvas.Node;
    }

    static Label Title(string text) => Ui.Text(text, Ui.Bold with { Color = Ui.Gold });

    static Widget Cells(params Widget[] cells) => new Widget().Grid(columns: 3, spacing: 3).Holding(cells);

    static Button Cell(string caption, Action onClick) =>
        Ui.SmallButton(caption, onClick).With(button => button.Size = button.Size with { X = CellWidth });

    static Widget Switch(string caption, Action<bool> set) =>
        Switch(caption, Ui.Toggle().With(toggle => toggle.Changed += set));

    static Widget Switch(string caption, Toggle toggle) =>
        new Widget().At(Anchor.Left).Row(spacing: 4, padX: 4).Holding(toggle, Ui.Text(caption));

    Widget RoomCheats()
    {
        hotKeys =
        [
            ("Debug1", "Kill enemies", KillAllEnemies),
            ("Debug2", "Next exit", TeleportToExit),
            ("Debug3", "Heal", RecoverPilkoLife),
            ("Debug4", "Next form", SwitchBetweenPilkos),
            ("Debug5", "Collect crystals", CollectAllCrystals),
            ("Debug6", "Open cages", CollectJail),
            ("Debug7", "Collect coins", CollectAllSceneComboCoins),
            ("Reset", "Restart room", () => Room.RestartScene()),
        ];
        return Cells(
        [
            .. hotKeys.Select(key => Cell(WithKey(key.Action, key.Caption), () => InPlay(key.Perform))),
            Switch(WithKey("Debug8", "Invulnerable"), isInvulnerable = Ui.Toggle()),
            Cell("Take a hit", () => InPlay(TakeHit)),
            Cell("Show or hide the HUD", HideCanvas),
            Cell(WithKey("Debug9", "Close"), OpenClose),
        ]);

        static string WithKey(string action, string caption) =>
            $"<em>{Controls.ElementOf(action, DeviceKind.Keyboard)?.Name}</> {caption}";
    }

    Widget SceneJump()
    {
        (sceneInput, sceneListInput) = (Ui.TextField(CellWidth), Ui.TextField(CellWidth));
        sceneInput.Submitted += OpenScene;
        sceneListInput.Changed += OnSceneListInputChange;
        sceneBtnBack = Cell("Previous of a,b,c", () => SceneListBtnAction(next: false));
        sceneBtnNext = Cell("Next of a,b,c", () => SceneListBtnAction(next: true));
        sceneBtnBack.Interactable = sceneBtnNext.Interactable = false;
        return Cells(
            sceneInput,
            Cell("Go there", () => OpenScene(sceneInput.Text)),
            Cell("Clear that arena", () => UnlockArena(sceneInput.Text)),
            sceneListInput,
            sceneBtnBack,
            sceneBtnNext);
    }

    Widget SaveCheats() => Cells(
        item1 = ItemList(0),
        item2 = ItemList(1),
        item3 = ItemList(2),
        Cell("1000 crystals", () => InPlay(() => ReceiveCrystals(1000))),
        Cell("20 coins", () => ReceiveCoins(20)),
        Cell("Boss replays", UnlockBosses),
        Cell("All animals", UnlockAllAnimals),
        Cell("Some animals", UnlockAlgunsAnimals),
        Cell("Reveal and reset maps", ClearAllMap),
        Cell("Log the save", PrintSaveData));

    Dropdown ItemList(int slot) => Ui.Dropdown(CellWidth).With(list =>
    {
        list.Options.AddRange(items);
        list.Changed += choice => ChangeItem(slot, choice);
    });

    Widget Switches() => Cells(
        Flag("Adamastor", () => Save.rescuredAdamastor, UnlokNPC_Adamastor),
        Flag("Alfredo", () => Save.rescuredAlfredo, UnlokNPC_Alfredo),
        Flag("Filomena", () => Save.rescuredFilomena, UnlokNPC_Filomena),
        Flag("Ursula", () => Save.recuredUrsula, UnlokNPC_Ursula),
        Flag("Barba Velha", () => Save.rescuredBarbaVelha, UnlokNPC_BarbaVelha),
        Flag("Fire form", () => Save.bossKilled["Fire"], UnlokNPC_PilkoFire),
        Flag("Leaf form", () => Save.bossKilled["Leaf"], UnlokNPC_PilkoLeaf),
        Flag("Rock form", () => Save.bossKilled["Rock"], UnlokNPC_PilkoRock),
        Flag("Electric form", () => Save.bossKilled["Eletric"], UnlokNPC_PilkoEletric),
        Flag("Evil form", () => Save.finalHistoryShowed, UnlokNPC_PilkoEvil));

    Widget Flag(string caption, Func<bool> read, Action<bool> write)
    {
        var toggle = Ui.Toggle();
        toggle.Changed += write;
        refreshSwitches += () => toggle.IsOn = read();
        return Switch(caption, toggle).Sized(CellWidth).With(row => row.Layout!.Gather = Anchor.Left);
    }
}
