using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pilko.Desktop;

/// <summary>The window and its loop: feed the devices, run the frames that are due, paint.</summary>
sealed class MainWindow : Microsoft.Xna.Framework.Game
{
    public const string Title = "Pilko Journey";

    readonly Host host;
    readonly GraphicsDeviceManager graphics;
    readonly FramePacer pacer = new();
    readonly DrawList picture = new();
    readonly Stopwatch sinceUpdate = new();
    readonly Stopwatch sincePicture = Stopwatch.StartNew();
    readonly PadFeed pads = new();
    readonly Speaker speaker = new();
    readonly KeyboardAndMouse desk;
    readonly CardPainter painter;
    WindowMode mode;
    bool loaded = true;

    MainWindow(Host host)
    {
        if (!Sdl.HasDisplay)
        {
            throw new NoDisplayException();
        }

        this.host = host;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        graphics = new(this) { GraphicsProfile = GraphicsProfile.HiDef, HardwareModeSwitch = false };
        graphics.PreferredDepthStencilFormat = DepthFormat.None;
        ApplyWindowMode();
        painter = new(GraphicsDevice);
        desk = new(Window);
        Window.Title = Title;
        Sdl.SetMinimumSize(Window.Handle, (int)(Picture.Height * Picture.NarrowestAspect), Picture.Height);
        Sdl.SetIcon(Window.Handle, DrawIcon());
        Activated += (_, _) => Platform.SetFocus(true);
        Deactivated += (_, _) => Platform.SetFocus(false);
    }

    /// <summary>The part of the window that the picture fills; bars take the rest.</summary>
    Rectangle PictureArea
    {
        get
        {
            var (width, height) = (Window.ClientBounds.Width, Window.ClientBounds.Height);
            var fitWidth = Math.Min(width, Maths.Round(height * Picture.WidestAspect));
            var fitHeight = Math.Min(height, Maths.Round(width / Picture.NarrowestAspect));
            return new((width - fitWidth) / 2, (height - fitHeight) / 2, Math.Max(1, fitWidth), Math.Max(1, fitHeight));
        }
    }

    public static MainWindow Open(Host host)
    {
        try
        {
            return new(host);
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new NoDisplayException(failure);
        }
    }

    protected override void Update(GameTime gameTime)
    {
        speaker.PlayOnMeanwhile();
        var area = PictureArea;
        Picture.Aspect = area.Width / (float)area.Height;
        desk.Feed(area);
        pads.Feed();

        // The first picture of a scene uploads its art, which is loading time too.
        var seconds = loaded ? 0 : sinceUpdate.Elapsed.TotalSeconds;
        sinceUpdate.Restart();
        loaded = pacer.Advance(seconds);
        if (loaded)
        {
            painter.ForgetUnused();
        }

        IsMouseVisible = host.CursorVisible || (Pointer.InUse && Pointer.Wanted);
        if (host.Window != mode || graphics.SynchronizeWithVerticalRetrace != host.VerticalSync > 0)
        {
            ApplyWindowMode();
        }

        if (host.QuitRequested)
        {
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        Picture.Compose(picture, pacer.Blend);
        painter.Paint(picture, PictureArea);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        HoldTheFrameRate();
        speaker.HandBack();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        pads.StopRumble();
        speaker.Dispose();
        base.OnExiting(sender, args);
    }

    static Bitmap DrawIcon()
    {
        var head = Art.Sprite("BasePilko");
        var list = new DrawList();
        list.Begin(Rect.Around(head.Bounds.Centre, System.Numerics.Vector2.One), new(Maths.PixelsPerUnit));
        list.Draw(head, default, Engine.Color.White);
        return SoftwarePainter.Paint(list, zoom: 4);
    }

    void ApplyWindowMode()
    {
        mode = host.Window;
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        graphics.IsFullScreen = mode.IsFullScreen;
        graphics.PreferredBackBufferWidth = mode.IsFullScreen ? display.Width : mode.Width;
        graphics.PreferredBackBufferHeight = mode.IsFullScreen ? display.Height : mode.Height;
        graphics.SynchronizeWithVerticalRetrace = host.VerticalSync > 0;
        graphics.ApplyChanges();
        host.RefreshRate = Sdl.RefreshRate(Window.Handle) ?? host.RefreshRate;
    }

    /// <summary>For drivers that ignore the vertical sync. Waking early leaves the timing to those that honour it.</summary>
    void HoldTheFrameRate()
    {
        var rate = Math.Min(host.TargetFrameRate, host.VerticalSync > 0 ? host.RefreshRate / host.VerticalSync : int.MaxValue);
        var spare = TimeSpan.FromSeconds(1.0 / rate) - sincePicture.Elapsed;
        if (spare.TotalMilliseconds > 2)
        {
            Thread.Sleep(spare);
        }

        sincePicture.Restart();
    }
}
