/*
 * Fills the actions in Controls with default bindings for keyboard, pad and touch. Install clears
 * them, then adds directions, buttons, debug keys and touch elements, mostly through Bind, which
 * appends. Categories say in which situations a binding counts, so one key may serve several
 * actions. Stored remaps alter these same bindings, so they have to be applied after Install,
 * which would otherwise wipe them.
 */
using static Pilko.Engine.PadElement;

namespace Pilko.Game;

/// <summary>Which key, pad button and on-screen button does what, until the player remaps them.</summary>
public static class ControlScheme
{
    // The map categories are the values of GameInputManager.ControllerMapType.
    static readonly int[] Playing = [0, 1];
    /// <summary>
    /// Playing covers this category too, so talk and play bindings can overlap, while Menus stands
    /// apart: Enter is InteractNPC in 1 and UIConfirm in 2.
    /// </summary>
    static readonly int[] Talking = [1];
    static readonly int[] Menus = [2];
    static readonly int[] Always = [0, 1, 2];

    /// <summary>The touch device's elements: one for each action that an on-screen button performs.</summary>
    static readonly (string Action, int[] Categories)[] TouchButtons =
    [
        ("Jump", Playing), ("Stomp", Playing), ("Dash", Playing), ("Map", Playing), ("Pause", Always),
        ("SPilkoMobile", Playing), ("NormalPilko", Playing), ("FirePilko", Playing), ("LeafPilko", Playing),
        ("RockPilko", Playing), ("EletricPilko", Playing), ("InteractNPC", Talking),
        ("Left", Playing), ("Right", Playing), ("UIConfirm", Menus),
    ];

    /// <summary>Holds or lets go of an action with a finger.</summary>
    public static void Touch(string action, bool down) => Controls.Touch.Set(TouchElement(action), down);

    /// <summary>The elements whose task in play cannot be moved: the alternates, pause, the debug keys.</summary>
    public static IEnumerable<InputElement> Reserved(DeviceKind device) =>
        from action in Controls.Actions
        from binding in action.Bindings
        where binding.Element.Device == device && Playing.Any(binding.IsIn)
        where Input.actionsNames.Contains(action.Name)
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

        Bind("Jump", Playing, [Key.Space, South], alternates: [Key.Z]);
        Bind("Dash", Playing, [Key.X, West]);
        Bind("Stomp", Playing, [Key.C, East]);
        Bind("SPilko", Playing, [Key.V, RightShoulder]);
        Bind("Map", Playing, [Key.Tab, LeftShoulder]);
        Bind("InteractNPC", Talking, [Key.Enter, North], alternates: [Key.UpArrow]);
        Bind("Pause", Always, [Key.Escape, Start]);
        Bind("UIConfirm", Menus, [Key.Enter, South], alternates: [Key.Space, Key.Z]);
        Bind("UIBack", Menus, [Key.Escape, East], alternates: [Key.X]);

        Bind("Reset", Always, [Key.F10]);
        for (var number = 1; number <= 9; number++)
        {
            // F1 to F9 must be consecutive in Key: number 1 gives F1 + 0, and number 9 gives F1 +
            // 8, which is F9.
            Bind($"Debug{number}", Always, [Key.F1 + (number - 1)]);
        }

        foreach (var (action, categories) in TouchButtons)
        {
            // An action may already have keys by now: Jump keeps Space and South and gains touch
            // element 0.
            Bind(action, categories, [TouchElement(action)]);
        }

        // The on-screen Left and Right also drive the axis, with -1 to turn the left one's push
        // negative.
        Controls.Action("AxisX").Bindings.AddRange(
            new Binding(TouchElement("Left"), Playing) { Sign = -1 }, new Binding(TouchElement("Right"), Playing));
    }

    /// <summary>
    /// The id is the action's place in TouchButtons, so Jump is 0 and Pause is 4. The action must
    /// be in that table, or the index runs past its end and throws.
    /// </summary>
    static InputElement TouchElement(string action)
    {
        var id = 0;
        while (TouchButtons[id].Action != action)
        {
            id++;
        }

        return new(DeviceKind.Touch, id);
    }

    /// <summary>
    /// One direction feeds three actions: the move itself, its HUD twin for menus, and an axis with
    /// a sign. Left, for example, puts the arrow, the stick and the cross on AxisX with -1.
    /// </summary>
    static void BindDirection(string direction, string axis, int sign, Key key, PadElement stick, PadElement cross)
    {
        Bind(direction, Always, [key, stick], alternates: [cross]);

        // Never remapped, so that the menus stay usable whatever the player has done to the others.
        Bind($"HUD{direction}", Menus, [key, cross], alternates: [stick]);
        Controls.Action(axis).Bindings.AddRange(
            new Binding(key, Always) { Sign = sign },
            new Binding(stick, Always) { Sign = sign },
            new Binding(cross, Always) { Sign = sign, IsAlternate = true });
    }

    /// <summary>
    /// Alternates are marked as such because Reserved lists them among the elements that cannot be
    /// moved; null means there are none.
    /// </summary>
    static void Bind(string action, int[] categories, InputElement[] elements, InputElement[]? alternates = null)
    {
        var bindings = Controls.Action(action).Bindings;
        bindings.AddRange(elements.Select(element => new Binding(element, categories)));
        bindings.AddRange((alternates ?? []).Select(other => new Binding(other, categories) { IsAlternate = true }));
    }
}
