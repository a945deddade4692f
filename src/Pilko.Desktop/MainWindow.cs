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
    readonly Speaker speaker;
    readonly KeyboardAndMouse desk;
    readonly CardPainter painter;
    WindowMode mode;
    bool loaded = true;
    int sceneShown = -1;
    Action<GraphicsDevice>? bareDraw;
    bool focused = true;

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
        speaker = new();
        Window.Title = Title;
        Sdl.SetMinimumSize(Window.Handle, (int)(Picture.Height * Picture.NarrowestAspect), Picture.Height);
        Sdl.SetIcon(Window.Handle, DrawIcon());
        Activated += (_, _) => SetFocus(true);
        Deactivated += (_, _) => SetFocus(false);
    }

    /// <summary>For measuring: one frame for each picture, as fast as they come.</summary>
    public bool IsUnpaced { get; set; }

    public int DrawCalls => painter.DrawCalls;

    /// <summary>How many bitmaps the last picture sent to the graphics card.</summary>
    public int Uploads => painter.Uploads;

    /// <summary>For measuring: the graphics card's copies of bitmaps.</summary>
    public TextureShelf Shelf => painter.Shelf;

    /// <summary>Whether the last picture was the first of its scene.</summary>
    public bool IsScenesFirstPicture { get; private set; }

    /// <summary>The last picture, as it was drawn.</summary>
    public DrawList LastPicture => picture;

    /// <summary>For measuring: keeps what the game sends to the graphics card.</summary>
    public BareReplay? Recorder { get => painter.Recorder; set => painter.Recorder = value; }

    /// <summary>The part of the window that the picture fills; bars take the rest.</summary>
    Rectangle PictureArea
    {
        get
        {
            var (width, height) = (Math.Max(1, Window.ClientBounds.Width), Math.Max(1, Window.ClientBounds.Height));
            var fitWidth = Math.Min(width, Maths.Round(height * Picture.WidestAspect));
            var fitHeight = Math.Min(height, Maths.Round(width / Picture.NarrowestAspect));
            return new((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
        }
    }

    public static MainWindow Open(Host host)
    {
        // Asked first where it is known, because the system's own libraries complain at length when they find none.
        string[] displayVariables = ["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER"];
        if (OperatingSystem.IsLinux() && displayVariables.All(name => Environment.GetEnvironmentVariable(name) == null))
        {
            throw new NoDisplayException();
        }

        try
        {
            return new(host);
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new NoDisplayException(failure);
        }
    }

    /// <summary>For measuring: a picture drawn by other means than the game's, and presented.</summary>
    public void Present(Action<GraphicsDevice> draw)
    {
        draw(GraphicsDevice);
        base.EndDraw();
    }

    /// <summary>For measuring: a whole frame of the window, its devices and events, with no game in it.</summary>
    public void RunBareFrame(Action<GraphicsDevice> draw)
    {
        bareDraw = draw;
        RunOneFrame();
        bareDraw = null;
    }

    protected override void Update(GameTime gameTime)
    {
        if (bareDraw != null)
        {
            return;
        }

        speaker.PlayOnMeanwhile();
        var area = PictureArea;
        Picture.Aspect = area.Width / (float)area.Height;
        desk.Feed(area);
        pads.Feed();

        FaultScreen.ShowAny();

        // The first picture of a scene uploads its art, which is loading time too.
        var seconds = IsUnpaced ? Clock.Step : loaded ? 0 : sinceUpdate.Elapsed.TotalSeconds;
        sinceUpdate.Restart();
        loaded = pacer.Advance(seconds);

        IsMouseVisible = host.CursorVisible || host.IsPhone || (Pointer.InUse && Pointer.Wanted);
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
        if (bareDraw != null)
        {
            bareDraw(GraphicsDevice);
            return;
        }

        (IsScenesFirstPicture, sceneShown) = (Scenes.ChangeCount != sceneShown, Scenes.ChangeCount);

        Picture.Compose(picture, pacer.Blend);
        painter.Paint(picture, PictureArea, IsScenesFirstPicture ? Stage.Bitmaps() : null);
        host.PicturesDrawn++;

        // A new scene has freed the last one's and sent its own to the card.
        if (IsScenesFirstPicture)
        {
            NativeHeap.GiveBack();
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (bareDraw != null)
        {
            return;
        }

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
        var head = Art.Sprite("BasePilko", "Icon");
        var list = new DrawList();
        list.Begin(Rect.Around(head.Bounds.Centre, System.Numerics.Vector2.One), new(Maths.PixelsPerUnit));
        list.Draw(head, default, Engine.Color.White);
        return SoftwarePainter.Paint(list, zoom: 4);
    }

    /// <summary>The focus that a window gets on opening is no change, and must not pause the game.</summary>
    void SetFocus(bool now)
    {
        if (now != focused)
        {
            Platform.SetFocus(focused = now);
        }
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

        // The game aims at the display's rate, which is known only now that there is a window.
        var rate = Sdl.RefreshRate(Window.Handle) ?? host.RefreshRate;
        host.TargetFrameRate = host.TargetFrameRate == host.RefreshRate ? rate : host.TargetFrameRate;
        host.RefreshRate = rate;
    }

    /// <summary>For lower frame rates, and for drivers that ignore the vertical sync.</summary>
    void HoldTheFrameRate()
    {
        var period = Math.Max(1.0 / host.TargetFrameRate, host.VerticalSync / (double)host.RefreshRate);
        var spare = TimeSpan.FromSeconds(period) - sincePicture.Elapsed;

        // A sleep may overrun, so a small remainder is left to the sync.
        if (spare.TotalMilliseconds > 2 && !IsUnpaced)
        {
            Thread.Sleep(spare);
        }

        sincePicture.Restart();
    }
}
