/*
 * Holds the state of one part, blends it towards another or lays changes over it, and makes the
 * matrix that places the part.
 */
namespace Pilko.Tools;

/// <summary>How one part stands at one moment.</summary>
public readonly record struct PartPose(
    Vector2 Move, float Turn, Vector2 Scale, float Alpha, float Light, bool Shown, Color[]? Ramp)
{
    public static readonly PartPose Neutral = new(Vector2.Zero, 0, Vector2.One, 1, 0, true, null);

    /// <summary>
    /// Shown and Ramp are not blended: they stay as they are in this pose, whatever the share.
    /// </summary>
    public PartPose Towards(PartPose next, float share) => this with
    {
        Move = Vector2.Lerp(Move, next.Move, share),
        Turn = float.Lerp(Turn, next.Turn, share),
        Scale = Vector2.Lerp(Scale, next.Scale, share),
        Alpha = float.Lerp(Alpha, next.Alpha, share),
        Light = float.Lerp(Light, next.Light, share),
    };

    /// <summary>This pose with some share of another's changes laid over it.</summary>
    public PartPose Plus(PartPose change, float share) => this with
    {
        Move = Move + change.Move * share,
        Turn = Turn + change.Turn * share,
        Scale = Scale * Vector2.Lerp(Vector2.One, change.Scale, share),
        Alpha = Alpha * float.Lerp(1, change.Alpha, share),
        Light = Light + change.Light * share,
    };

    /// <summary>
    /// The leftmost matrix acts first: scale and then turn, both about the pivot, and the move
    /// last, so that Move is neither scaled nor turned.
    /// </summary>
    public Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), pivot)
        * Matrix3x2.CreateTranslation(Move);
}
