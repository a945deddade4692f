/*
 * Edits the layout of the on-screen buttons on previews, leaving the real ones alone until the
 * player confirms or restores the defaults. OnCreate records the assembled layout and then applies
 * the stored one. OpenCustomizer lays out the previews, dragging and the slider change them, and
 * ConfirmChanges reads them back, stores them and moves the real buttons. Real buttons, previews
 * and VButtonType values are matched by position in their lists, so the three must keep one order.
 */
namespace Pilko.Game;

/// <summary>Lets the player move and resize the on-screen buttons, and puts them where he last left them.</summary>
public sealed class VirtualControllerCustomizer : Component
{
    public const string StoreKey = "CustomControllerMobi";

    const float SmallestSize = 0.75f;
    const float LargestSize = 1.5f;
    const float SizeStep = 0.125f;

    public Widget panel = null!;
    public VButtonGroupData data = null!;

    /// <summary>The previews and the buttons themselves, both in the order of <see cref="VButtonType"/>.</summary>
    public List<Image> fakeButtons = [];
    public List<Image> realButtons = [];
    public Slider sizeSlider = null!;

    /// <summary>The layout that the buttons were assembled in, as JSON.</summary>
    public string defaultController = "";
    public Action? callbackClose;

    public static VirtualControllerCustomizer Instance { get; private set; } = null!;

    public bool IsOpenned => panel.Visible;

    /// <summary>
    /// Entries whose number fits a button. The cast turns a negative number into a huge one (-1
    /// becomes 4294967295), so one comparison rejects both ends before Apply uses the number as an
    /// index.
    /// </summary>
    IEnumerable<VButtonData> KnownButtons => data.buttons.Where(entry => (uint)entry.buttonType < realButtons.Count);

    public static Node Build(List<Image> realButtons)
    {
        var editor = new Node(nameof(VirtualControllerCustomizer)).Add<VirtualControllerCustomizer>();
        editor.realButtons = realButtons;
        editor.fakeButtons = realButtons.ConvertAll(VButtonItem.PreviewOf);
        editor.sizeSlider = Ui.Slider(120);
        (editor.sizeSlider.Min, editor.sizeSlider.Max) = (SmallestSize, LargestSize);
        // Attached after the range is set, since SetSize writes to data, which is null until
        // OnCreate.
        editor.sizeSlider.Changed += editor.SetSize;

        var choices = new Menu();
        choices.Offer(Ui.Button("confirm", editor.ConfirmChanges, 170));
        choices.Offer(Ui.Button("layout_undo", editor.CancelChanges, 170));
        choices.Offer(Ui.Button("restoreDefaults", editor.ResetToDefault, 170));
        choices.Offer(Ui.Button("close", editor.CloseCustomzer, 170));
        var box = Ui.Panel("settings_touchLayout", spacing: 6).Popping().Holding(
            Ui.Label("layout_help").Sized(180),
            new Widget().Row(spacing: 8).Holding(Ui.Label("layout_size"), editor.sizeSlider),
            choices);

        editor.panel = new Canvas(UiOrder.TouchLayout).Hidden().Holding([Ui.Dimmer(0.4f), box, .. editor.fakeButtons]);
        editor.Node.AddChild(editor.panel.Node);
        return editor.Node;
    }

    public void OpenCustomizer(Action callbackClose)
    {
        this.callbackClose = callbackClose;
        LayOutPreviews();
        panel.Visible = true;
    }

    /// <summary>
    /// Scales the previews at once; the real buttons follow when the layout is applied to them.
    /// </summary>
    public void SetSize(float size)
    {
        data.size = size;
        fakeButtons.ForEach(preview => preview.Node.Scale = new(size));
    }

    public void ConfirmChanges()
    {
        // Settles the arrangement before the previews' offsets are read.
        panel.ArrangeNow();
        data = LayoutOf(fakeButtons, data.size);
        // The layout turns into JSON here through its implicit conversion to string.
        PlayerSettingsData.SetString(StoreKey, data);
        PlayerSettingsData.Save();
        Apply(realButtons);
        CloseCustomzer();
    }

    /// <summary>Puts the previews back. The size stays as the slider has it.</summary>
    public void CancelChanges()
    {
        Audio.PlayConfirm();
        LayOutPreviews();
    }

    /// <summary>
    /// Takes effect on the real buttons without a confirmation, and brings the size back to 1. With
    /// the key deleted, the next start falls back on the assembled layout.
    /// </summary>
    public void ResetToDefault()
    {
        Audio.PlayConfirm();
        data = (VButtonGroupData)defaultController!;
        LayOutPreviews();
        Apply(realButtons);
        PlayerSettingsData.DeleteKey(StoreKey);
        PlayerSettingsData.Save();
    }

    public void CloseCustomzer()
    {
        Audio.PlayConfirm();
        Controls.Consume();
        // Runs before the panel is hidden, so whoever opened the editor is told while it is still
        // visible.
        callbackClose?.Invoke();
        panel.Visible = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Has to be read before Apply moves the real buttons, or the defaults would be the
        // player's own layout.
        defaultController = LayoutOf(realButtons, 1);
        // Stored JSON that yields no layout, no list of buttons or a list with a null in it
        // converts to null, and the assembled layout is used instead.
        data = (VButtonGroupData?)PlayerSettingsData.GetString(StoreKey, defaultController) ?? LayoutOf(realButtons, 1);
        // Brings a stored size into the slider's range: 3 becomes 1.5.
        data.size = Math.Clamp(data.size, SmallestSize, LargestSize);
        Apply(realButtons);
    }

    protected override void OnUpdate()
    {
        if (!IsOpenned)
        {
            return;
        }

        // Six steps lead from the smallest size to the largest: (1.5 - 0.75) / 0.125.
        sizeSlider.Value += Menu.HorizontalStep * SizeStep;
        if (Controls.KeyPressed(Key.Escape) || Controls.Pressed("UIBack"))
        {
            CloseCustomzer();
        }
    }

    /// <summary>
    /// Pairs types and buttons by position, and stops at the shorter of the two.
    /// </summary>
    static VButtonGroupData LayoutOf(List<Image> buttons, float size) => new()
    {
        size = size,
        buttons = [.. Enum.GetValues<VButtonType>().Zip(buttons, EntryOf)],
    };

    static VButtonData EntryOf(VButtonType type, Image button) => new() { buttonType = type, position = button.Offset };

    void LayOutPreviews()
    {
        // Restarted, which ends any glide; and from the real buttons first, which a stored layout may not all name.
        panel.ArrangeNow();
        foreach (var (preview, real) in fakeButtons.Zip(realButtons))
        {
            preview.Node.Restart();
            // If the layout names only Jump, the other previews keep this offset, and Apply then
            // moves Jump's.
            preview.Offset = real.Offset;
        }

        Apply(fakeButtons);
        // Apply has already scaled the named previews, so the slider has only to show the size.
        sizeSlider.SetQuietly(data.size);
    }

    /// <summary>
    /// Serves previews and real buttons alike. A button that the layout does not name keeps both
    /// its place and its scale.
    /// </summary>
    void Apply(List<Image> buttons)
    {
        foreach (var entry in KnownButtons)
        {
            buttons[(int)entry.buttonType].Offset = entry.position;
            buttons[(int)entry.buttonType].Node.Scale = new(data.size);
        }
    }
}
