/*
 * Enters above the view with a random tint and velocity, and enters again once it is below the
 * view or more than LeftMargin past its left.
 */
namespace Pilko.Game;

/// <summary>A slip of paper that comes down across the view from above.</summary>
public sealed class Confetti : Windborne
{
    const float LeftMargin = 5;

    public Vector2 maxVel = new(7, 1.5f);
    public Vector2 minVel = new(3, 0.5f);
    public Color[] colors = [Color.White];

    /// <summary>
    /// The range reaches beyond the right edge because the paper drifts left. The cast avoids
    /// whole-number division, which would lose the small height offset.
    /// </summary>
    static Vector2 AboveView => InView(Dice.Range(1 / 3f, 1.5f), 1 + Dice.Range(0, 3) / (float)Picture.Height);

    [Template]
    static Node Build() => Assemble(new Confetti());

    protected override void OnCreate() => _renderer.Tint = Dice.Pick(colors);

    protected override void OnEnabled() => EnterAt(AboveView);

    protected override void OnUpdate()
    {
        if (IsBelowView || LeftOfView > LeftMargin)
        {
            EnterAt(AboveView);
        }
    }

    protected override Vector2 DrawVelocity() => new(-Dice.Range(minVel.X, maxVel.X), -Dice.Range(minVel.Y, maxVel.Y));
}
