using static Pilko.Engine.PadElement;

namespace Pilko.Game;

/// <summary>Which key, pad button and on-screen button does what, until the player remaps them.</summary>
public static class ControlScheme
{
    // The map categories are the values of GameInputManager.ControllerMapType.
    static readonly int[] playing = [0, 1];
    static readonly int[] talking = [1];
    static readonly int[] menus = [2];
    static readonly int[] always = [0, 1, 2];

    /// <summary>The touch device's elements: one for each action that an on-screen button performs.</summary>
    static readonly (string Action, int[] Categories)[] touchButtons =
    [
        ("Jump", playing), ("Stomp", playing), ("Dash", playing), ("Map", playing), ("Pause", always),
        ("SPilkoMobile", playing), ("NormalPilko", playing), ("FirePilko", playing), ("LeafPilko", playing),
        ("RockPilko", playing), ("EletricPilko", playing), ("InteractNPC", talking),
        ("Left", playing), ("Right", playing), ("UIConfirm", menus),
    ];

    /// <summary>Holds or lets go of an action with a finger.</summary>
    public static void Touch(string action, bool down) => Controls.Touch.Set(TouchElement(action), down);

    /// <summary>The elements whose task in play cannot be moved: the alternates, pause, the debug keys.</summary>
    public static IEnumerable<InputElement> Reserved(DeviceKind device) =>
        from action in Controls.Actions
        from binding in action.Bindings
        where binding.Element.Device == device && playing.Any(binding.IsIn)
        where GameInputManager.Instance.actionsNames.Contains(action.Name)
            ? binding.IsAlternate
            : action.Name is "Pause" or "Reset" || action.Name.StartsWith("Debug")
        select binding.Element;

    public static void Install()
    {
        foreach (var action in Controls.Actions)
        {
            action.Bindings.Clear();
        }

        BindDirection("Left", "AxisX", -1, Key.LeftArrow, StickLeft, CrossLeft);
        BindDirection("Right", "AxisX", 1, Key.RightArrow, StickRight, CrossRight);
        BindDirection("Down", "AxisY", -1, Key.DownArrow, StickDown, CrossDown);
        BindDirection("Up", "AxisY", 1, Key.UpArrow, StickUp, CrossUp);

        Bind("Jump", playing, [Key.Space, South], alternates: [Key.Z]);
        Bind("Dash", playing, [Key.X, West]);
        Bind("Stomp", playing, [Key.C, East]);
        Bind("SPilko", playing, [Key.V, RightShoulder]);
        Bind("Map", playing, [Key.Tab, LeftShoulder]);
        Bind("InteractNPC", talking, [Key.Enter, North], alternates: [Key.UpArrow]);
        Bind("Pause", always, [Key.Escape, Start]);
        Bind("UIConfirm", menus, [Key.Enter, South], alternates: [Key.Space, Key.Z]);
        Bind("UIBack", menus, [Key.Escape, East], alternates: [Key.X]);

        Bind("Reset", always, [Key.F10]);
        for (var number = 1; number <= 9; number++)
        {
            Bind($"Debug{number}", always, [Key.F1 + (number - 1)]);
        }

        foreach (var (action, categories) in touchButtons)
        {
            Bind(action, categories, [TouchElement(action)]);
        }

        Controls.Action("AxisX").Bindings.AddRange(
            new Binding(TouchElement("Left"), playing) { Sign = -1 }, new Binding(TouchElement("Right"), playing));
    }

    static InputElement TouchElement(string action)
    {
        var id = 0;
        while (touchButtons[id].Action != action)
        {
            id++;
        }

        return new(DeviceKind.Touch, id);
    }

    static void BindDirection(string direction, string axis, int sign, Key key, PadElement stick, PadElement cross)
    {
        Bind(direction, always, [key, stick], alternates: [cross]);

        // Never remapped, so that the menus stay usable whatever the player has done to the others.
        Bind($"HUD{direction}", menus, [key, cross], alternates: [stick]);
        Controls.Action(axis).Bindings.AddRange(
            new Binding(key, always) { Sign = sign },
            new Binding(stick, always) { Sign = sign },
            new Binding(cross, always) { Sign = sign, IsAlternate = true });
    }

    static void Bind(string action, int[] categories, InputElement[] elements, InputElement[]? alternates = null)
    {
        var bindings = Controls.Action(action).Bindings;
        bindings.AddRange(elements.Select(element => new Binding(element, categories)));
        bindings.AddRange((alternates ?? []).Select(other => new Binding(other, categories) { IsAlternate = true }));
    }
}
