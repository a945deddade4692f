namespace Pilko.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Image
{
    readonly Sprite onSprite;

    public Toggle(Sprite off, Sprite on)
        : base(off)
    {
        onSprite = on;
        Clicked += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    /// <summary>Raised by the player's clicks, and not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    protected override Sprite? Shown => IsOn ? onSprite : Sprite;
}
