namespace Pilko.Game;

/// <summary>The left half of a phone's screen: the hero runs to the side of an anchor on which the finger is.</summary>
public sealed class MoveTouchInput : TouchArea
{
    /// <summary>A hero who starts further right than this is taken to have come in from the right.</summary>
    const float RightSideFrom = 5;

    public Vector2 referencePoint;
    public Vector2 lastTouchPosition;
    public bool isTheFirstClick = true;

    /// <summary>Its x is the step that every distance here is counted in.</summary>
    public Vector2 touchOffset = Picture.Size / 100;

    /// <summary>True after running left: the anchor then lies to the right.</summary>
    public bool wasRunnigRight;

    protected override void OnPointerDown()
    {
        if (isTheFirstClick)
        {
            isTheFirstClick = false;
            Anchor(toTheRight: Hero.Exists() && Hero.Position.X > RightSideFrom, steps: 2);
            return;
        }

        var leftward = (lastTouchPosition.X - Pointer.Position.X) / touchOffset.X;
        Anchor(toTheRight: MathF.Abs(leftward) > 2 ? leftward > 0 : wasRunnigRight, steps: 4);
    }

    protected override void OnPointerUp() => Walk(0);

    protected override void OnUpdate()
    {
        if (!pressed)
        {
            return;
        }

        // Rounded, so that an anchor just put two steps away does not read as a hair more.
        var lead = MathF.Round((Pointer.Position.X - referencePoint.X) / touchOffset.X, 3);
        if (lead > 1)
        {
            Walk(1);
            wasRunnigRight = false;
            if (lead > 2)
            {
                Anchor(toTheRight: false, steps: 0.5f);
            }
        }
        else if (lead < -2)
        {
            Walk(-1);
            Anchor(toTheRight: true, steps: 0.5f);
        }

        lastTouchPosition = Pointer.Position;
    }

    void Anchor(bool toTheRight, float steps)
    {
        wasRunnigRight = toTheRight;
        referencePoint = new(Pointer.Position.X + (toTheRight ? steps : -steps) * touchOffset.X, 0);
    }
}
