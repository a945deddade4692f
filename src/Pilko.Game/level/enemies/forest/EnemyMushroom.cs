/*
 * Runs a lunge as a loop in Sprint: see the hero, halt, play the attack clip, then follow the
 * clip's events. AtackInstance toggles atacking, and Sprint waits for it to turn true and then
 * false, so the clip sets the length of the lunge. While lerpVelocity is set, OnUpdate eases the
 * body's speed towards Pace.
 */
namespace Pilko.Game;

/// <summary>A mushroom warrior, who lunges in time with his attack clip.</summary>
public sealed class EnemyMushroom : Charger
{
    const float EaseRate = 10;

    public float atackDelay;
    public bool atacking;

    bool lerpVelocity;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Walker<EnemyMushroom>(props).Node;

    /// <summary>Fired twice: as the lunge begins, and as it ends.</summary>
    [ClipEvent]
    public void AtackInstance() => atacking = !atacking;

    protected override void OnUpdate()
    {
        if (lerpVelocity)
        {
            // The share is the frame's time times 10, so a frame of 0.02 seconds closes a fifth of
            // the gap.
            _rigid.VelocityX = Maths.Lerp(_rigid.VelocityX, Pace, Clock.Delta * EaseRate);
        }
    }

    protected override IEnumerator<Wait> Sprint()
    {
        while (alive)
        {
            yield return Watch(() => SeesHeroAhead(minDistance));
            Alert();
            SetPace(0);
            _anim.Play("EnemyMushroomAtacking");
            Audio.PlayGenericFx("event:/SFX/Enemies/InfestedForest/WarMushroom");
            lerpVelocity = true;
            yield return Wait.Until(() => atacking);

            currentVelFactor = velFactorMultiplyer;
            yield return Wait.Until(() => !atacking);

            _anim.Play("EnemyMushroomWalking");
            currentVelFactor = 1;
            yield return Wait.Seconds(atackDelay);

            lerpVelocity = false;
            SetVelocity();
        }
    }
}
