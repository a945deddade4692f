using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Pilko.Engine;

// The devices: which are connected, which was used last, typing and rumble.
public static partial class Controls
{
    static readonly List<Device> devices = [];
    static readonly List<Device> pads = [];
    static readonly StringBuilder typewriter = new();
    static int nextPadId;
    static int rumbleMilliseconds;

    public static event Action<Device>? PadConnected;

    /// <summary>Raised while the pad is still listed.</summary>
    public static event Action<Device>? PadDisconnecting;

    public static event Action<Device>? PadDisconnected;

    /// <summary>Raised when <see cref="InUse"/> changes.</summary>
    public static event Action? InUseChanged;

    public static Device Keyboard { get; private set; }

    /// <summary>Fed by the on-screen buttons.</summary>
    public static Device Touch { get; private set; }

    public static IReadOnlyList<Device> Pads => pads;

    /// <summary>The device that was pressed or plugged in last.</summary>
    public static Device InUse { get; private set; }

    /// <summary>An element that went down in this frame, bound or not: what a screen that remaps listens for.</summary>
    public static InputElement? AnyPress { get; private set; }

    /// <summary>While set, the keys that write or erase drive no actions.</summary>
    public static bool Typing { get; set; }

    /// <summary>The characters typed in this frame, with '\b' for each erasure.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Whether the pads should shake just now.</summary>
    public static bool Rumbling => rumbleMilliseconds > 0;

    public static void Type(char character) => typewriter.Append(character);

    /// <summary>Shakes the pads for a span of real time. A longer shake in progress runs on.</summary>
    public static void Rumble(int milliseconds) => rumbleMilliseconds = Math.Max(rumbleMilliseconds, milliseconds);

    public static Device Connect(string name)
    {
        var pad = new Device(DeviceKind.Pad, name, nextPadId++);
        devices.Add(pad);
        pads.Add(pad);
        PadConnected?.Invoke(pad);
        Use(pad);
        return pad;
    }

    public static void Disconnect(Device pad)
    {
        PadDisconnecting?.Invoke(pad);

        // It stays among the devices for one more frame, so that what it held is released.
        pad.Unplug();
        pads.Remove(pad);
        PadDisconnected?.Invoke(pad);
        if (InUse == pad)
        {
            Use(pads.FirstOrDefault() ?? (Keyboard.Enabled ? Keyboard : Touch));
        }
    }

    internal static bool IsTaken(InputElement element) =>
        Typing && element.Device == DeviceKind.Keyboard && (Key)element.Id is Key.Backspace or Key.Space
            or (>= Key.Digit0 and <= Key.KeypadDivide) or >= Key.Semicolon;

    static void SampleDevices()
    {
        AnyPress = null;
        devices.RemoveAll(static device => device.IsSpent);
        for (var i = 0; i < devices.Count; i++)
        {
            var device = devices[i];
            device.IsSpent = device.Kind == DeviceKind.Pad && !pads.Contains(device);
            device.Sample();
            if (device.Enabled && !device.IsSpent && device.FirstPress is { } press)
            {
                AnyPress ??= press;
                Pointer.InUse &= device == Touch;
                if (device != Touch || !Keyboard.Enabled)
                {
                    Use(device);
                }
            }
        }

        Typed = typewriter.ToString();
        typewriter.Clear();
        rumbleMilliseconds = Math.Max(0, rumbleMilliseconds - (int)MathF.Round(Clock.RealDelta * 1000));
    }

    static void Use(Device device)
    {
        if (InUse != device)
        {
            InUse = device;
            InUseChanged?.Invoke();
        }
    }

    [MemberNotNull(nameof(Keyboard), nameof(Touch), nameof(InUse))]
    static void ResetDevices()
    {
        PadConnected = PadDisconnecting = PadDisconnected = null;
        InUseChanged = null;
        InUse = Keyboard = new Device(DeviceKind.Keyboard, "Keyboard");
        Touch = new Device(DeviceKind.Touch, "Touch");
        devices.Clear();
        devices.AddRange(Keyboard, Touch);
        pads.Clear();
        typewriter.Clear();
        Typed = "";
        Typing = false;
        AnyPress = null;
        nextPadId = rumbleMilliseconds = 0;
    }
}
