namespace Pilko.Engine;

/// <summary>One key, pad button, stick direction or on-screen button.</summary>
public readonly record struct InputElement(DeviceKind Device, int Id)
{
    /// <summary>The name of its <see cref="Key"/> or <see cref="PadElement"/>; for any other, its number.</summary>
    public string Name => Device switch
    {
        DeviceKind.Keyboard => ((Key)Id).ToString(),
        DeviceKind.Pad => ((PadElement)Id).ToString(),
        _ => $"{Id}",
    };

    public static implicit operator InputElement(Key key) => new(DeviceKind.Keyboard, (int)key);

    public static implicit operator InputElement(PadElement element) => new(DeviceKind.Pad, (int)element);
}
