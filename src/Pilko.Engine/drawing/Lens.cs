namespace Pilko.Engine;

/// <summary>The camera. The one enabled last frames the picture; with none, the view is around the origin.</summary>
public sealed class Lens : Component
{
    /// <summary>The half height at which a sprite's pixel is one view pixel.</summary>
    public const float NaturalHalfHeight = Picture.Height / 2f / Maths.PixelsPerUnit;

    static Rect lastView;

    public static Color DefaultBackground => Color.Hex(0x140c24);

    public static Lens Current { get; private set; } = null!;

    /// <summary>The part of the world on the screen.</summary>
    public static Rect View => Current.Exists()
        ? ViewAround(Current.Node.DrawnPosition, Current.HalfHeight)
        : ViewAround(Vector2.Zero, NaturalHalfHeight);

    public float HalfHeight { get; set; } = NaturalHalfHeight;

    public float HalfWidth => HalfHeight * Picture.Aspect;

    public Color Background { get; set; } = DefaultBackground;

    public static bool Sees(Rect bounds) => View.Overlaps(bounds);

    /// <summary>Where a point of the world is on the canvas, in pixels from the bottom left.</summary>
    public static Vector2 ToCanvas(Vector2 point) => (point - View.Min) / View.Size * Picture.Size;

    public static Vector2 FromCanvas(Vector2 pixel) => View.Min + pixel / Picture.Size * View.Size;

    protected override void OnEnabled() => Current = this;

    internal static void RememberView() => lastView = View;

    internal static Rect DrawnView(float blend) => ViewAround(
        Drawable.Glide(lastView.Centre, View.Centre, blend),
        Maths.Lerp(lastView.Height > 0 ? lastView.Height : View.Height, View.Height, blend) / 2);

    static Rect ViewAround(Vector2 centre, float halfHeight) =>
        Rect.Around(centre, Picture.Size * (2 * halfHeight / Picture.Height));
}
