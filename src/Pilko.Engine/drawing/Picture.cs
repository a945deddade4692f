namespace Pilko.Engine;

/// <summary>Turns the stage into a <see cref="DrawList"/>.</summary>
public static class Picture
{
    /// <summary>View pixels from top to bottom, whatever the window's size.</summary>
    public const int Height = 324;

    public const float NarrowestAspect = 4f / 3;
    public const float WidestAspect = 16f / 9;

    static readonly List<Drawable> drawables = [];
    static int nextSerial;

    static Picture() => Stage.Booting += () => Aspect = WidestAspect;

    /// <summary>Width over height. The host sets its window's; the picture follows it as far as it can.</summary>
    public static float Aspect { get; set => field = Math.Clamp(value, NarrowestAspect, WidestAspect); } = WidestAspect;

    public static Vector2 Size => new(MathF.Round(Height * Aspect), Height);

    internal static bool NeedsSorting { get; set; }

    /// <summary>What the player sees, blended between the last frame (0) and the current one (1).</summary>
    public static void Compose(DrawList list, float blend = 1)
    {
        list.Begin(Lens.DrawnView(blend), Size, blend);
        DrawUpTo(int.MaxValue, list);
    }

    /// <summary>Any part of the world at its natural size, without the user interface.</summary>
    public static void ComposeWorld(DrawList list, Rect view)
    {
        list.Begin(view, view.Size * Maths.PixelsPerUnit);
        DrawUpTo(Drawable.OverlayOrder - 1, list);
    }

    internal static void Add(Drawable drawable)
    {
        if (!drawable.IsListed)
        {
            drawable.IsListed = true;
            drawables.Add(drawable);
        }

        drawable.Serial = nextSerial++;
        NeedsSorting = true;
    }

    internal static void RememberPoses()
    {
        drawables.RemoveAll(static drawable => !(drawable.IsListed = drawable.IsRunning));
        foreach (var drawable in drawables)
        {
            drawable.RememberPose();
        }

        Lens.RememberView();
    }

    static void DrawUpTo(int highestOrder, DrawList list)
    {
        if (NeedsSorting)
        {
            NeedsSorting = false;
            drawables.Sort(static (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial)));
        }

        list.Background = Lens.Current.Exists() ? Lens.Current.Background : Lens.DefaultBackground;
        foreach (var drawable in drawables)
        {
            if (drawable.IsRunning && drawable.Order <= highestOrder && list.LeavesOutHidden)
            {
                list.Space = list.WorldSpace;
                drawable.AddCover(list);
            }
        }

        foreach (var drawable in drawables)
        {
            if (drawable.IsRunning && drawable.Order <= highestOrder)
            {
                list.Space = list.WorldSpace;
                list.Clip = null;
                drawable.Draw(list);
            }
        }
    }
}
