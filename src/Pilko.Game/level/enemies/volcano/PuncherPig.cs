namespace Pilko.Game;

/// <summary>A pig with a gauntlet of basalt. He winds up where he stands, then charges fist first.</summary>
public sealed class PuncherPig : Charger
{
    const float FootReach = 0.01f;

    /// <summary>A punch thrown within this long after the wind-up of the last one is a follow-up.</summary>
    const float FollowUpSeconds = 1;

    public float punchDelay;

    /// <summary>The wind-up of a first punch; its clip's first second is played in this time.</summary>
    public float prepareToAtackTime;

    /// <summary>The wind-up of a follow-up punch.</summary>
    public float sequenceAtackTime;

    public Vector2 targetVelocity;

    /// <summary>A punch is under way.</summary>
    public bool running;

    float followUpUntil;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Walker<PuncherPig>(props).Node;

    public override void SetVelocity()
    {
        base.SetVelocity();
        targetVelocity = _rigid.Velocity;
    }

    /// <summary>A wall or a ledge cuts a charge short, and he walks on.</summary>
    public override void Flip()
    {
        base.Flip();
        SetPace(1);
    }

    [ClipEvent]
    public void StartAtack() => _anim.Speed = 1;

    [ClipEvent]
    public void Punched() => SetVelocity();

    [ClipEvent]
    public void FinishAtack() => running = false;

    protected override IEnumerator<Wait> WallCheck() => WalkLedge(FootReach);

    protected override IEnumerator<Wait> Sprint()
    {
        yield return Wait.EndOfFrame;
        running = false;
        followUpUntil = 0;
        while (alive)
        {
            yield return Watch(() => SeesHeroAhead(minDistance));
            running = true;
            Alert();
            SetPace(0);
            var windUp = followUpUntil < Clock.Now ? prepareToAtackTime : sequenceAtackTime;
            _anim.Speed = 1 / windUp;
            _anim.Replay("PuncherPigAtacking");
            Audio.PlayGenericFx("event:/SFX/Enemies/VulcanAltar/PunchPig");
            followUpUntil = Clock.Now + 1 / prepareToAtackTime + FollowUpSeconds;

            // The charge begins on the clip's Punched.
            currentVelFactor = velFactorMultiplyer;
            yield return Wait.Until(() => !running);

            _anim.Play("PuncherPig");
            SetPace(1);
            yield return Wait.Seconds(punchDelay);
        }
    }
}
