namespace Pilko.Tools;

/// <summary>Puts <see cref="Buttons"/> and other actions on the keyboard, and remembers which keys are down.</summary>
public static class ButtonKeys
{
    static readonly (Buttons Button, string Action)[] Actions =
        [.. Enum.GetValues<Buttons>().Skip(1).Select(button => (button, button.ToString()))];

    static readonly SortedSet<int> Down = [];

    /// <summary>The keys held just now, by number.</summary>
    public static IReadOnlyCollection<int> HeldKeys => Down;

    /// <summary>Holds these, and lets go of the others.</summary>
    public static void Hold(this Buttons held)
    {
        foreach (var (button, action) in Actions)
        {
            Set(action, (held & button) != 0);
        }
    }

    /// <summary>Holds or lets go of the key of an action.</summary>
    public static void Set(string action, bool held)
    {
        var key = Controls.ElementOf(action, DeviceKind.Keyboard)
            ?? throw new ArgumentException($"No key performs {action}.");
        Set(key.Id, held);
    }

    public static void Set(int key, bool held)
    {
        Controls.Keyboard.Set(new InputElement(DeviceKind.Keyboard, key), held);
        _ = held ? Down.Add(key) : Down.Remove(key);
    }
}
