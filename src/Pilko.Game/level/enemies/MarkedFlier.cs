namespace Pilko.Game;

/// <summary>Flies level between two marks, or between walls if the marks are at one point.</summary>
public abstract class MarkedFlier : BaseEnemy
{
    const float MarkMargin = 0.2f;

    /// <summary>The marks, in units to the right of its place.</summary>
    public float leftTarget;

    public float rightTarget;

    float homeX;

    /// <summary>At the mark ahead or past it, so that no speed can carry it through unnoticed.</summary>
    protected bool IsAtMark =>
        leftTarget != rightTarget && (homeX + (dir < 0 ? leftTarget : rightTarget) - Node.X) * dir < MarkMargin;

    protected virtual bool IsAtEndOfBeat => IsAtMark || IsWallAhead;

    protected override void OnCreate()
    {
        base.OnCreate();
        homeX = Node.X;
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        while (alive)
        {
            if (!isAttacking && IsAtEndOfBeat)
            {
                Flip();
            }

            yield return Wait.Seconds(verifyPositionRate);
        }
    }
}
