namespace Pilko.Game;

/// <summary>Walks to the side of its own position on which the finger is: sliding across turns the hero.</summary>
public sealed class WalkLeftButton : TouchArea
{
    public Image buttonImage = null!;

    /// <summary>Idle, walking left, and walking right.</summary>
    public Sprite[] buttonSprite = [];

    protected override void OnPointerDown() => OnUpdate();

    protected override void OnPointerUp()
    {
        Walk(0);
        buttonImage.Sprite = buttonSprite[0];
    }

    protected override void OnUpdate()
    {
        if (pressed)
        {
            var left = Pointer.Position.X < Position.X;
            Walk(left ? -1 : 1);
            buttonImage.Sprite = buttonSprite[left ? 1 : 2];
        }
    }
}
