/*
 * Turns the pointer's state into calls on widgets: enter, press, drag, release, click and wheel.
 * Each Route first finds the widget under the pointer, then handles a press, a release or a
 * movement, at most one of them, and the wheel last. The pressed widget is remembered until it is
 * let go, wherever the pointer goes meanwhile. Canvases enter and leave the list as they are
 * enabled and disabled.
 */
namespace Pilko.Engine;

/// <summary>Hands the pointer to the widgets at the start of each frame.</summary>
static class PointerRouter
{
    /// <summary>Pixels that a pressed pointer may wander before it drags.</summary>
    const float DragSlack = 3;

    static Widget? dragged;
    static Vector2 lastPosition;

    /// <summary>
    /// A new boot discards the old widgets, so no press or drag may carry over to them.
    /// </summary>
    static PointerRouter() => Stage.Booting += () => Hovered = Pressed = dragged = null;

    public static List<Canvas> Canvases { get; } = [];

    public static Widget? Hovered { get; private set; }

    public static Widget? Pressed { get; private set; }

    public static void Route()
    {
        Pointer.Wanted = Pointer.InUse && Canvases.Exists(static canvas => canvas.TakesClicks());
        try
        {
            Deliver();
        }
        catch (Exception exception)
        {
            // A handler that throws costs the rest of this frame's delivery, but not the frame
            // itself.
            Log.Exception(exception);
        }
    }

    static void Deliver()
    {
        Hover(Pointer.InUse || Pointer.Held ? UnderPointer() : null);
        if (Pointer.Pressed)
        {
            lastPosition = Pointer.Position;
            Pressed = Hovered;
            Pressed?.Press();
        }
        else if (Pressed != null && (!Pointer.Held || !Pressed.IsRunning))
        {
            LetGo(Pressed);
        }
        else if (Pressed != null && Pointer.Moved)
        {
            Drag(Pressed);
        }

        if (Pointer.Wheel != 0)
        {
            Hovered?.Turn(Pointer.Wheel);
        }
    }

    static Widget? UnderPointer()
    {
        Widget? nearest = null;
        // On equal orders the canvas later in the list wins, since the test below lets a tie
        // through.
        var order = int.MinValue;
        foreach (var canvas in Canvases)
        {
            if (canvas.Order >= order && canvas.UnderPointer() is { } found)
            {
                (nearest, order) = (found, canvas.Order);
            }
        }

        return nearest;
    }

    static void Hover(Widget? widget)
    {
        var changed = widget != Hovered;
        Hovered = widget;
        // A widget that appears under a resting pointer becomes Hovered but is not entered, nor is
        // one passed during a drag.
        if (changed && Pointer.Moved && dragged == null)
        {
            widget?.Enter();
        }
    }

    static void Drag(Widget pressed)
    {
        // Until a drag begins, lastPosition stays where the press was, so slow steps add up. Two
        // steps of 2 pixels make 4, more than the slack, and the first Drag gets all 4.
        var movement = Pointer.Position - lastPosition;
        if (dragged == null && movement.Length() > DragSlack && pressed.DragTaker is { Interactable: true } taker)
        {
            dragged = taker;
            taker.BeginDrag();
        }

        if (dragged != null)
        {
            lastPosition = Pointer.Position;
            dragged.Drag(movement);
        }
    }

    static void LetGo(Widget pressed)
    {
        var drag = dragged;
        // Cleared before the handlers run, so that one that throws leaves no press behind.
        Pressed = dragged = null;
        pressed.Release();
        drag?.EndDrag();
        // A click needs a release over the same widget and no drag since the press.
        if (drag == null && pressed == Hovered)
        {
            pressed.Click();
        }
    }
}
