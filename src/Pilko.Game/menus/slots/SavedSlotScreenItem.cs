/*
 * Builds one slot's button and fills it from the save file. Build sets up the labels and images
 * empty; OnEnabled gives them their contents, so a game saved or wiped in the meantime shows at
 * the next opening. A click does no more than pass the slot's number to the screen, which decides
 * what to do.
 */
namespace Pilko.Game;

/// <summary>One slot's button, which tells whether it holds a game and how many combo coins that has earned.</summary>
public sealed class SavedSlotScreenItem : Component
{
    public SavedSlotScreen savedSlotScreen = null!;
    public int slot;
    public Label text = null!;

    Label title = null!;
    Image portrait = null!;
    Image coin = null!;

    public static Button Build(SavedSlotScreen screen, int slot)
    {
        var item = new SavedSlotScreenItem
        {
            savedSlotScreen = screen,
            slot = slot,
            portrait = new Image().Filling(),
            title = Ui.Text(style: Ui.Bold).At(Anchor.Left, 50, 9),
            text = Ui.Text().At(Anchor.Left, 50, -6),
            coin = Ui.Icon("HudCoin").At(Anchor.Right, -10, 1),
        };
        var frame = Ui.Inset().At(Anchor.Left, 6, 1).Sized(36, 36).Holding(item.portrait);
        var button = Ui.BlankButton().Sized(220, 48).Holding(frame, item.title, item.text, item.coin);
        button.Node.Add(item);
        return button.OnClick(item.Click);
    }

    // Each time it is shown, since the language may have changed.
    protected override void OnEnabled()
    {
        var saves = SaveLoadManager.Instance;
        // The file is read only if it exists; null then stands for an empty slot in the lines
        // below.
        var save = saves.SaveDataFileExist(slot) ? saves.LoadSaveDataFile(slot) : null;
        title.Text = $"{Terms.Get("title_slot")} {slot}";
        text.Text = save == null ? Terms.Get("title_empty") : $"{save.totalCoins} {Terms.Get("title_comboCoins")} ";
        // The text of activePilko names the sprite's sheet, so art has to exist under that name.
        portrait.Sprite = save == null ? null : Art.Sprite(save.activePilko.ToString(), "Icon");
        coin.Visible = save != null;
    }

    public void Click() => savedSlotScreen.ItemSelected(slot);
}
