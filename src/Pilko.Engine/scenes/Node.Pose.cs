namespace Pilko.Engine;

// Position, angle and scale, in the parent's space and in the world's.
public sealed partial class Node
{
    Matrix3x2 toWorld = Matrix3x2.Identity;
    bool stale;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            NotifyMoved();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalAngle
    {
        get;
        set
        {
            field = value;
            NotifyMoved();
        }
    }

    /// <summary>The local scale. A negative x mirrors the children and colliders too.</summary>
    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            NotifyMoved();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => Parent == null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float ScaleX
    {
        get => Scale.X;
        set => Scale = Scale with { X = value };
    }

    /// <summary>Degrees in the world. Under a mirrored parent a local turn counts the other way.</summary>
    public float Angle
    {
        get => Parent == null ? LocalAngle : Parent.Angle + Parent.Handedness * LocalAngle;
        set => LocalAngle = Parent == null ? value : (value - Parent.Angle) * Parent.Handedness;
    }

    public Vector2 WorldScale => Parent == null ? Scale : Scale * Parent.WorldScale;

    /// <summary>The node's x axis in the world, whatever its scale.</summary>
    public Vector2 Right => Maths.Direction(Angle);

    public Vector2 Up => Maths.Direction(Angle + 90);

    /// <summary>Added to the drawn position of this subtree, to smooth a body between physics steps.</summary>
    public Vector2 DrawLead { get; set; }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (stale)
            {
                var axis = LocalAngle == 0 ? Vector2.UnitX : Maths.Direction(LocalAngle);
                var local = new Matrix3x2(
                    axis.X * Scale.X, axis.Y * Scale.X,
                    -axis.Y * Scale.Y, axis.X * Scale.Y,
                    LocalPosition.X, LocalPosition.Y);
                toWorld = Parent == null ? local : local * Parent.ToWorld;
                stale = false;
            }

            return toWorld;
        }
    }

    internal Vector2 DrawnPosition => Position + TotalLead;

    Vector2 TotalLead => Parent == null ? DrawLead : DrawLead + Parent.TotalLead;

    float Handedness => WorldScale.X * WorldScale.Y < 0 ? -1 : 1;

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    void NotifyMoved()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        foreach (var component in components)
        {
            component.OnMoved();
        }

        foreach (var child in children)
        {
            child.NotifyMoved();
        }
    }
}
