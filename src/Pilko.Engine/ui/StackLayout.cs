/*
 * Lines children up along one axis at their measured sizes and stretches them across the other.
 * Content adds up both axes, then keeps the sum along the stack and the maximum across it.
 */
namespace Pilko.Engine;

/// <summary>A row from the left, or a column from the top.</summary>
public sealed class StackLayout(bool vertical) : Layout
{
    private protected override Vector2 Content(List<Widget> children)
    {
        // Gaps lie only between children: heights of 10 and 20 with a spacing of 4 make 34.
        var sum = Spacing * Math.Max(0, children.Count - 1);
        var most = Vector2.Zero;
        foreach (var child in children)
        {
            sum += child.Measured;
            most = Vector2.Max(most, child.Measured);
        }

        return vertical ? new(most.X, sum.Y) : new(sum.X, most.Y);
    }

    private protected override void Place(List<Widget> children, Rect inside, Rect content)
    {
        var (left, top) = (content.Min.X, content.Max.Y);
        foreach (var child in children)
        {
            var size = child.Measured;
            // Across the stack a child gets all the room inside the padding, so Gather only shifts
            // the stack lengthwise.
            child.PlaceIn(vertical
                ? new Rect(inside.Min.X, top - size.Y, inside.Width, size.Y)
                : new Rect(left, inside.Min.Y, size.X, inside.Height));
            left += size.X + Spacing.X;
            top -= size.Y + Spacing.Y;
        }
    }
}
