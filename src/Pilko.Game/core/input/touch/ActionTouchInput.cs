namespace Pilko.Game;

/// <summary>The right half of a phone's screen: a tap hops, a hold jumps high, and a swipe downwards stomps.</summary>
public sealed class ActionTouchInput : TouchArea
{
    const float StillWithinPixels = 0.1f;

    /// <summary>A finger is down, and what it means is not yet known.</summary>
    public bool isPressing;
    public float timer;
    public Vector2 referencePoint;

    /// <summary>Seconds after which a touch is a hold.</summary>
    public float delay = 0.2f;

    protected override void OnPointerDown()
    {
        timer = Clock.Now;
        referencePoint = Pointer.Position;
        isPressing = true;
    }

    protected override void OnPointerUp()
    {
        if (isPressing && IsRunning)
        {
            Tap("Jump");
        }

        ControlScheme.Touch("Jump", false);
        isPressing = false;
    }

    protected override void OnStep()
    {
        if (!isPressing)
        {
            return;
        }

        var swipe = Pointer.Position - referencePoint;
        if (swipe.Length() > StillWithinPixels)
        {
            isPressing = false;
            if (-swipe.Y > MathF.Abs(swipe.X))
            {
                Tap("Stomp");
            }
        }
        else if (Clock.Now > timer + delay)
        {
            isPressing = false;
            ControlScheme.Touch("Jump", true);
        }
    }
}
