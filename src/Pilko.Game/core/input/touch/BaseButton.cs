namespace Pilko.Game;

/// <summary>An on-screen button, which holds its action for as long as the finger is down.</summary>
public class BaseButton(string action) : TouchArea
{
    public Image buttonImage = null!;

    /// <summary>Released, and pressed.</summary>
    public Sprite[] buttonSprite = [];

    protected override void OnPointerDown()
    {
        buttonImage.Sprite = buttonSprite[1];
        ControlScheme.Touch(action, true);
    }

    protected override void OnPointerUp()
    {
        buttonImage.Sprite = buttonSprite[0];
        ControlScheme.Touch(action, false);
    }
}
