namespace Pilko.Game;

/// <summary>
/// The scroller's runner and all that it shows: it sets the runner off to the right, passes on the presses of the
/// action zones, and gives it the hero's dust and sparks.
/// </summary>
public sealed partial class PilkoManagerIntro : Component, IMoveEffects
{
    /// <summary>The runner of the scene now playing; the newest wins.</summary>
    public static PilkoManagerIntro? Instance;

    public PilkoIntro pilko = null!;

    public Effect jumpFx = null!;
    public Effect hitFx = null!;
    public Effect landingFx = null!;
    public Effect landingImpactFx = null!;
    public Effect dashFx = null!;
    public Effect doubleJumpFx = null!;
    public Effect wallJumpFx = null!;
    public Effect wallStomp = null!;
    public Pool<Effect> stoneFx = null!;
    public WalkDust walkPoolFX = null!;

    /// <summary>The least time, or distance run, between two puffs of dust.</summary>
    public float walkTimeInterval = 0.75f;
    public float walkDistanceInterval = 0.5f;

    /// <summary>An action zone is pressing the runner's buttons.</summary>
    public bool usingBeehaviour;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => pilko.moveRight = true;

    public void Jump() => pilko.PressedJumpButton();

    public void Stomp()
    {
        if (!pilko.stomped)
        {
            pilko.PressStompButton();
        }
    }

    public void Dash()
    {
        if (!pilko.isDashing)
        {
            pilko.pressingDashButton = false;
            pilko.PressedDashButton();
        }
    }

    public void JumpFx() => ShowAtRunner(jumpFx);

    public void DashFx() => ShowAtRunner(dashFx);

    public void DoubleJumpFx() => ShowAtRunner(doubleJumpFx);

    public void LandingFx() => ShowAtRunner(landingFx);

    public void LandingImpactFx() => ShowAtRunner(landingImpactFx);

    public void WallJumpFx(int direction) => ShowAtRunner(wallJumpFx, -direction);

    public void WallStompFx(int direction) => ShowAtRunner(wallStomp, -direction);

    public void ShakeFx() => ShakeEffect._shake.Shake();

    /// <summary>It counts no hits: it only shows the spark of one.</summary>
    public void HitAnEnemy(Vector2 position, int type, bool addHit)
    {
        if (addHit)
        {
            hitFx.Node.RestartAt(pilko.Position);
            hitFx.anim.Replay(PilkoManager.HitClips[type]);
        }
    }

    public void SetWalkFx() => walkPoolFX.Puff(pilko.Position, pilko.lookingDirection);

    /// <summary>A block that the runner broke, where no hero is about to show it.</summary>
    public void BrakeStoneFx(Vector2 position)
    {
        stoneFx.ShowNext(position);
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoBasic/Break");
        Input.Vibrate(1, 0.1f);
    }

    void ShowAtRunner(Effect effect, int facing = 1)
    {
        effect.Node.ScaleX = facing;
        effect.Node.RestartAt(pilko.Position);
    }
}
