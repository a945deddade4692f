namespace Pilko.Tools;

/// <summary>What a player holds in one frame. Each is named after its action.</summary>
[Flags]
public enum Buttons : byte
{
    None = 0,
    Left = 1,
    Right = 2,
    Jump = 4,
    Dash = 8,
    Stomp = 16,
    SPilko = 32,
}

/// <summary>Puts <see cref="Buttons"/> on the keyboard.</summary>
public static class ButtonKeys
{
    /// <summary>Holds these, and lets go of the others.</summary>
    public static void Hold(this Buttons held)
    {
        foreach (var button in Enum.GetValues<Buttons>().AsSpan(1))
        {
            Controls.Simulate(button.ToString(), held.HasFlag(button));
        }
    }
}
