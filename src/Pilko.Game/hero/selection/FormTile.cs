/*
 * A button with a form's icon and a lock image over it. The constructor fixes the form and size
 * but sets no icon, so Show must run to give it one, and runs again whenever skin or lock state
 * changes.
 */
namespace Pilko.Game;

/// <summary>One form's face on a selector, in one of its skins.</summary>
public sealed class FormTile : Button
{
    public static readonly Color lockedColor = Color.Hex(0x40385c);

    readonly Image pilkoImage;
    readonly Image blockImage;

    public FormTile(God.Pilkos form, float size)
        : base(Art.Sprite("Tile"))
    {
        Form = form;
        Size = new(size);
        pilkoImage = Add(new Image());
        blockImage = Add(Ui.Icon("SelectorLock").Hidden());
    }

    public God.Pilkos Form { get; }

    public void Show(int skin, bool isUnlocked)
    {
        pilkoImage.Sprite = Skins.Icon(Form, skin);
        pilkoImage.Color = isUnlocked ? Color.White : lockedColor;
        blockImage.Visible = !isUnlocked;
    }
}
