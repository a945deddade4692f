namespace Pilko.Engine;

/// <summary>
/// The root of widgets: it covers the screen, or stands in the world. One inside another is laid out as any child,
/// but drawn at its own order. Disabling it stops its drawing and its clicks, and nothing else.
/// </summary>
public sealed class Canvas : Widget
{
    readonly Painter painter;

    public Canvas(int order = Drawable.OverlayOrder)
    {
        Anchor = Anchor.Fill;
        painter = Node.Add(new Painter(this) { Order = order });
    }

    /// <summary>Among all that is drawn; higher is nearer.</summary>
    public int Order
    {
        get => painter.Order;
        set => painter.Order = value;
    }

    public bool IsInWorld { get; private init; }

    /// <summary>A canvas at a point of the world, 32 pixels to the unit. It never shows mirrored.</summary>
    public static Canvas InWorld(int order, Node? parent = null, Vector2 at = default)
    {
        var canvas = new Canvas(order) { IsInWorld = true };
        canvas.Node.Scale = Vector2.One / Maths.PixelsPerUnit;
        canvas.Node.LocalPosition = at;
        parent?.AddChild(canvas.Node);
        return canvas;
    }

    protected override void OnEnabled()
    {
        PointerRouter.Canvases.Add(this);
        ArrangeNow();
    }

    protected override void OnDisabled() => PointerRouter.Canvases.Remove(this);

    private protected override void ArrangeAsRoot()
    {
        if (IsInWorld)
        {
            base.ArrangeAsRoot();
            return;
        }

        // What carries it may be mirrored, and the screen is not.
        if (Node.WorldScale.X < 0)
        {
            Node.ScaleX = -Node.ScaleX;
        }

        var centre = Vector2.Round(Picture.Size / 2, MidpointRounding.ToNegativeInfinity);
        if (Position != centre)
        {
            Position = centre;
        }

        Occupy(Picture.Size);
    }

    sealed class Painter(Canvas canvas) : Drawable
    {
        protected internal override void Draw(DrawList list)
        {
            if (!canvas.Enabled)
            {
                return;
            }

            // Once more, for what changed after the layout and for a window resized between frames.
            OnAfterUpdate();
            canvas.DrawTree(list, canvas.IsInWorld ? Unmirrored(list) : Node.ToWorld * list.CanvasSpace, Color.White);
        }

        protected override void OnAfterUpdate()
        {
            if (canvas.Parent == null)
            {
                canvas.ArrangeNow();
            }
        }

        Matrix3x2 Unmirrored(DrawList list) => Matrix3x2.CreateScale(Vector2.Abs(Node.WorldScale))
            * Matrix3x2.CreateTranslation(Maths.SnapToPixel(DrawnPose(list).Translation))
            * list.WorldSpace;
    }
}
