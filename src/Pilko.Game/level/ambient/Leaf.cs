/*
 * Enters to the right of the view with one of three clips, drifts left and down, and enters again
 * after leaving.
 */
namespace Pilko.Game;

/// <summary>A leaf that falls across the view from the right.</summary>
public sealed class Leaf : Windborne
{
    const int FramesPerCheck = 10;

    public int frameRate;

    [Template]
    static Node Build() => Assemble(new Leaf());

    protected override void OnEnabled() => EnterAt(RightOfView);

    protected override void OnStart() => _anim.Play($"ML_Leaf{Dice.Range(1, 4)}");

    protected override void OnUpdate()
    {
        // Counts from 0 to 9 and round again, so the position is tested on every tenth update
        // only.
        frameRate = (frameRate + 1) % FramesPerCheck;
        if (frameRate == 0 && (IsBelowView || LeftOfView > 0))
        {
            EnterAt(RightOfView);
        }
    }

    protected override Vector2 DrawVelocity() => new(-Dice.Range(3, 7), -Dice.Range(0.5f, 1.5f));
}
