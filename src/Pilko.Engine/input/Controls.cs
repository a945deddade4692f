namespace Pilko.Engine;

/// <summary>The player's named actions, as the map category in force derives them from the devices.</summary>
public static partial class Controls
{
    static readonly Dictionary<string, GameAction> actionsByName = [];
    static readonly List<GameAction> actions = [];

    static Controls() => ResetDevices();

    /// <summary>Raised first thing in each frame, once the devices have been read.</summary>
    public static event Action? Sampled;

    /// <summary>The map category whose bindings are on.</summary>
    public static int Category { get; set; }

    public static IReadOnlyList<GameAction> Actions => actions;

    /// <summary>The action of that name, which can be listened to before anything is bound to it.</summary>
    public static GameAction Action(string name)
    {
        if (!actionsByName.TryGetValue(name, out var action))
        {
            actionsByName[name] = action = new GameAction(name);
            actions.Add(action);
        }

        return action;
    }

    public static bool Held(string action) => Action(action).Held;

    public static float Axis(string action) => Action(action).Axis;

    /// <summary>True for one frame of updates, and for exactly one physics step.</summary>
    public static bool Pressed(string action) =>
        Clock.InStep ? Action(action).PressedForThisStep : Action(action).Pressed && WasThereBefore(Clock.Frame);

    public static bool Released(string name) =>
        Action(name) is { Released: true } action && WasThereBefore(action.PressFrame);

    /// <summary>A key by itself, whatever it is bound to, and even when the keyboard drives no actions.</summary>
    public static bool KeyPressed(Key key) => Keyboard[(int)key].WentDown && WasThereBefore(Clock.Frame);

    public static bool KeyReleased(Key key) => Keyboard[(int)key].WentUp && WasThereBefore(Clock.Frame);

    /// <summary>Keeps every press so far, and the release that will end it, from whoever has not yet seen it.</summary>
    public static void Consume()
    {
        foreach (var action in actions)
        {
            action.Consume();
        }

        foreach (var device in devices)
        {
            device.Consume();
        }
    }

    /// <summary>Holds or lets go of the key that performs an action, for tests and recorded routes.</summary>
    public static void Simulate(string action, bool held)
    {
        var key = ElementOf(action, DeviceKind.Keyboard) ?? throw new ArgumentException($"No key performs {action}.");
        Keyboard.Set(key, held);
    }

    /// <summary>The element that stands for an action on a kind of device, whichever map is on.</summary>
    public static InputElement? ElementOf(string action, DeviceKind device) =>
        Action(action).OwnBindings(device).LastOrDefault()?.Element;

    /// <summary>The first step of a frame: takes in what was fed since the last one.</summary>
    internal static void Sample()
    {
        Pointer.Sample();
        SampleDevices();
        foreach (var action in actions)
        {
            action.Sample(devices, Category);
        }

        Sampled?.Invoke();
    }

    internal static void RaiseEvents()
    {
        // By index: a listener may name a new action.
        for (var i = 0; i < actions.Count; i++)
        {
            try
            {
                actions[i].RaiseEvents();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static void Reset()
    {
        actionsByName.Clear();
        actions.Clear();
        Category = 0;
        Sampled = null;
        ResetDevices();
        Pointer.Reset();
    }

    /// <summary>A press that shows a screen must not also act on it, neither at once nor with its release.</summary>
    static bool WasThereBefore(int frame) => Stage.Running is not { } reader || reader.EnabledFrame < frame;
}
