namespace Pilko.Tools;

/// <summary>Puts <see cref="Buttons"/> on the keyboard.</summary>
public static class ButtonKeys
{
    static readonly (Buttons Button, string Action)[] Actions =
        [.. Enum.GetValues<Buttons>().Skip(1).Select(button => (button, button.ToString()))];

    /// <summary>Holds these, and lets go of the others.</summary>
    public static void Hold(this Buttons held)
    {
        foreach (var (button, action) in Actions)
        {
            Controls.Simulate(action, (held & button) != 0);
        }
    }
}
