namespace Pilko.Tools;

/// <summary>The only way in which a player of ours acts on the game.</summary>
public static class Hands
{
    static readonly (Buttons Button, string Action)[] actions =
        [.. Enum.GetValues<Buttons>().Skip(1).Select(button => (button, button.ToString()))];

    /// <summary>Holds these buttons, and lets go of the others.</summary>
    public static void Hold(Buttons buttons)
    {
        foreach (var (button, action) in actions)
        {
            Controls.Simulate(action, buttons.HasFlag(button));
        }
    }
}
