using System.Runtime.InteropServices;

namespace Pilko.Desktop;

/// <summary>The few things that MonoGame's window library can do but MonoGame does not pass on.</summary>
static class Sdl
{
    const string Library = "SDL2";
    const uint RgbaBytes = 0x16762004;
    const int MouseButtonDown = 0x401;
    const int MouseButtonUp = 0x402;
    const int ButtonOffset = 16;
    const int LeftButton = 1;

    // Held here so that the collector leaves it to the native side.
    static EventWatch? watch;

    // Other libraries of this assembly are found the usual way.
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int EventWatch(nint unused, nint happening);

    /// <summary>With no display the library falls back on drivers that draw where nobody can see it.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetVideoDriver()) is not (null or "offscreen" or "dummy");

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>Of the display that the window is on, if it is known.</summary>
    public static int? RefreshRate(nint window) =>
        GetDisplayMode(GetDisplayIndex(window), out var mode) == 0 && mode.RefreshRate > 0 ? mode.RefreshRate : null;

    public static void SetIcon(nint window, Bitmap icon)
    {
        var pixels = GCHandle.Alloc(icon.Pixels, GCHandleType.Pinned);
        var pitch = icon.Width * 4;
        var surface = CreateSurface(pixels.AddrOfPinnedObject(), icon.Width, icon.Height, 32, pitch, RgbaBytes);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
        pixels.Free();
    }

    /// <summary>Reports each press and release. Polling would miss a touchpad's tap between two frames.</summary>
    public static void WatchLeftButton(Action<bool> changed)
    {
        watch = (_, happening) =>
        {
            var kind = Marshal.ReadInt32(happening);
            if (kind is MouseButtonDown or MouseButtonUp && Marshal.ReadByte(happening, ButtonOffset) == LeftButton)
            {
                changed(kind == MouseButtonDown);
            }

            return 0;
        };
        AddEventWatch(watch, 0);
    }

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    static extern nint GetVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    static extern int GetDisplayIndex(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    static extern int GetDisplayMode(int display, out DisplayMode mode);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    static extern void AddEventWatch(EventWatch callback, nint unused);

    readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}
