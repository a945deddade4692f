/*
 * Keeps one action's picture or key name up to date while the prompt is enabled. StandFor stores
 * the operation that matches the action; running it asks Input for the current resource and hands
 * that to SetSprite. The operation runs again on enabling, when the device or the keys change, and
 * when the language differs from the one last drawn. StandFor must run and text must be set before
 * the prompt is enabled, because enabling draws at once.
 */
namespace Pilko.Game;

/// <summary>Shows what performs an action, following the device in use, the remaps and the language.</summary>
public abstract class Prompt : Component
{
    /// <summary>The one of this prompt's operations that it shows.</summary>
    public Action swapButtoSprite = null!;

    /// <summary>The key's name, on a key cap that is its parent.</summary>
    public Label text = null!;

    /// <summary>
    /// The language in force at the last SetSprite.
    /// </summary>
    string language = "";

    /// <summary>A key cap that grows with the name on it.</summary>
    public static Image KeyCap(out Label name)
    {
        name = new Label(new(Font.Named("body")) { Color = Color.Hex(0x1a2250) }).At(0, 1);
        return new Image(Art.Sprite("KeyCap")).Row(padX: 5).Sized(0, 16).Holding(name);
    }

    public void CangePilkoButton() => SetSprite(Input.SpriteButtonChangePilko());

    public void JumpButton() => SetSprite(Input.SpriteButtonJump());

    public void StompButton() => SetSprite(Input.SpriteButtonStomp());

    public void LeftButton() => SetSprite(Input.SpriteButtonLeft());

    public void RightButton() => SetSprite(Input.SpriteButtonRight());

    public void PauseButton() => SetSprite(Input.SpriteButtonPause());

    public void DashButton() => SetSprite(Input.SpriteButtonDash());

    public void ConfirmButton() => SetSprite(Input.SpriteButtonConfirm());

    public void CancelButton() => SetSprite(Input.SpriteButtonCancel());

    public void MapButton() => SetSprite(Input.SpriteButtonMap());

    public void InteractButton() => SetSprite(Input.SpriteButtonInteract());

    /// <summary>
    /// Shows either the picture or the key cap. Hiding the label's parent takes the whole cap away,
    /// not just its text.
    /// </summary>
    public void SetSprite(GameInputManager.RequestInputResourceData data)
    {
        language = Terms.Language;
        ShowPicture(data.sprite);
        text.Parent!.Visible = data.sprite == null;
        text.Text = data.keyName ?? "";
    }

    protected abstract void ShowPicture(Sprite? sprite);

    /// <summary>
    /// An unknown action throws here, while the prompt is being built, and not later when it is
    /// drawn.
    /// </summary>
    protected void StandFor(string action) => swapButtoSprite = action switch
    {
        "SPilko" => CangePilkoButton,
        "Jump" => JumpButton,
        "Stomp" => StompButton,
        "Left" => LeftButton,
        "Right" => RightButton,
        "Pause" => PauseButton,
        "Dash" => DashButton,
        "UIConfirm" => ConfirmButton,
        "UIBack" => CancelButton,
        "Map" => MapButton,
        "InteractNPC" => InteractButton,
        _ => throw new ArgumentException($"There is no prompt for \"{action}\".", nameof(action)),
    };

    /// <summary>
    /// Draws at once, since changes made while it was disabled raised no event here. An override
    /// must call this one, or the prompt stays blank and deaf to changes.
    /// </summary>
    protected override void OnEnabled()
    {
        Controls.InUseChanged += OnControllerChanged;
        Input.OnChangeControllerKeys += ChangedControllerKeys;
        swapButtoSprite();
    }

    protected override void OnDisabled()
    {
        Controls.InUseChanged -= OnControllerChanged;
        Input.OnChangeControllerKeys -= ChangedControllerKeys;
    }

    /// <summary>
    /// SetSprite records the new language, so a change costs one redraw and not one a frame.
    /// </summary>
    protected override void OnAfterUpdate()
    {
        if (language != Terms.Language)
        {
            swapButtoSprite();
        }
    }

    void OnControllerChanged() => swapButtoSprite();

    void ChangedControllerKeys() => swapButtoSprite();
}
