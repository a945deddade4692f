/*
 * Adds chainable setters to widgets of any type. Each acts at once and returns the same widget
 * under its own type, so a chain begun on a Button can still end in a Button. The plain settings
 * go through With, and the three layouts through Laid. Repeating a setting replaces the earlier
 * one, but click handlers and children add up.
 */
namespace Pilko.Engine;

/// <summary>Settings that chain, so that assembling a screen takes a line a widget.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            // The offset is written as well, so naming an anchor alone sets the offset back to
            // zero.
            widget.Anchor = anchor;
            return widget.At(x, y);
        }

        public T At(float x, float y) => widget.With(each => each.Offset = new(x, y));

        /// <summary>0 along an axis is as large as the content.</summary>
        public T Sized(float width, float height = 0) => widget.With(each => each.Size = new(width, height));

        // A pivot is a single point, so a stretching anchor counts by its middle: Anchor.Fill
        // gives (0.5, 0.5).
        public T Pivoted(Anchor pivot) => widget.With(each => each.Pivot = pivot.Middle);

        /// <summary>Covers its parent, less a margin, outside of any layout.</summary>
        public T Filling(float margin = 0) => widget.At(Anchor.Fill).Sized(-2 * margin, -2 * margin).Floating();

        public T Floating() => widget.With(each => each.Floats = true);

        public T Hidden() => widget.With(each => each.Visible = false);

        public T Named(string name) => widget.With(each => each.Node.Name = name);

        public T Row(float spacing = 0, float padX = 0, float padY = 0, Anchor? gather = null) =>
            widget.Laid(new StackLayout(vertical: false), spacing, new(padX, padY), gather);

        public T Column(float spacing = 0, float padX = 0, float padY = 0, Anchor? gather = null) =>
            widget.Laid(new StackLayout(vertical: true), spacing, new(padX, padY), gather);

        public T Grid(int columns, float spacing = 0, float padX = 0, float padY = 0, Anchor? gather = null) =>
            widget.Laid(new GridLayout(columns), spacing, new(padX, padY), gather);

        // Children are added in the order given, after those that the widget already has.
        public T Holding(params Widget[] children) =>
            widget.With(each => Array.ForEach(children, child => each.Add(child)));

        public T OnClick(Action action) => widget.With(each => each.Clicked += action);

        // The way to set in a chain what has no method here; the action gets the widget as its own
        // type.
        public T With(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }

        T Laid(Layout layout, float spacing, Vector2 padding, Anchor? gather)
        {
            // One number serves both axes, so a grid has equal gaps between columns and between
            // rows.
            layout.Spacing = new(spacing);
            layout.Padding = padding;
            layout.Gather = gather ?? Anchor.Centre;
            widget.Layout = layout;
            return widget;
        }
    }
}
