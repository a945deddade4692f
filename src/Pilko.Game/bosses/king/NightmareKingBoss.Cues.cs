namespace Pilko.Game;

// His clips are the clock of the teleport and of both weapons. Their events come here.
public sealed partial class NightmareKingBoss
{
    public bool endHide;
    public bool endShow;
    public bool shootSequenceAnimationEnded;
    public bool shootAnimationEnded;

    [ClipEvent]
    public void EndHide()
    {
        endHide = true;
        _anim.Speed = 1;
    }

    [ClipEvent]
    public void EndShow()
    {
        endShow = true;
        _anim.Speed = 1;
    }

    [ClipEvent]
    public void EndShootSequenceAnimation() => shootSequenceAnimationEnded = true;

    /// <summary>The big orb begins to gather, and hums until it is gone.</summary>
    [ClipEvent]
    public void CallOrbSfx() => Audio.NightmareKingOrb(true);

    [ClipEvent]
    public void EndShootAnimation() => shootAnimationEnded = true;
}
