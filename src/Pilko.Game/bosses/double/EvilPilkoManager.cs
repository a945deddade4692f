namespace Pilko.Game;

/// <summary>
/// Plays the double's script: walks an order of slots, draws one group of moves for each, and plays its moves on the
/// body by holding and pressing its buttons. A move ends by time, by a count of jumps, dashes or stomps, on its
/// target, or under the hero's hits. It also shoots the double's orbs, teleports it, and shows its dust.
/// </summary>
public sealed partial class EvilPilkoManager : Component, IMoveEffects
{
    public enum EvilPilkoActionType
    {
        Run,
        Jump,
        Stomp,
        Dash,
        Shoot,
        JumpWithStomp,
        LookToPilko,
        Teleport,
    }

    /// <summary>
    /// Where the double heads during a move: fixed as the move begins, but for the two that follow the hero.
    /// </summary>
    public enum Direction
    {
        Left,
        Center,
        Right,

        /// <summary>The nearer border.</summary>
        Border,

        /// <summary>The border that it faces.</summary>
        BorderForward,
        Stopped,

        /// <summary>Follows the hero.</summary>
        Pilko,

        /// <summary>Keeps stepping away from the hero.</summary>
        PilkoInvert,

        /// <summary>The farther border.</summary>
        OppositeBorder,

        /// <summary>The border of the half in which the hero is not.</summary>
        OppositeBorderPilko,
    }

    public float borderLeft = 1.5f;
    public float borderRight = 23.5f;

    /// <summary>The double as a foe: its life, and its hits.</summary>
    public EvilPilko boss = null!;

    /// <summary>The double as a body, which the script drives.</summary>
    public DoubleBody _evilPilko = null!;
    public Effect jumpFx = null!;
    public Effect landingFx = null!;
    public Effect landingImpactFx = null!;
    public Effect dashFx = null!;
    public Effect doubleJumpFx = null!;
    public Effect wallJumpFx = null!;
    public Effect wallStomp = null!;

    /// <summary>Sent off from where each stomp ends.</summary>
    public Func<Node> stompExplosion = null!;

    /// <summary>Hurts what is under the double while its stomp falls.</summary>
    public Node stompTrigger = null!;

    /// <summary>The intro has been seen in this run of the game, and a later one is without the king's words.</summary>
    public static bool playBossAgain;

    static EvilPilkoManager() => Stage.Booting += () => playBossAgain = false;

    public void JumpFx() => ShowAtDouble(jumpFx);

    public void DoubleJumpFx() => ShowAtDouble(doubleJumpFx);

    public void DashFx() => ShowAtDouble(dashFx);

    public void LandingFx() => ShowAtDouble(landingFx);

    public void LandingImpactFx() => ShowAtDouble(landingImpactFx);

    public void WallJumpFx(int direction) => ShowAtDouble(wallJumpFx, -direction);

    public void WallStompFx(int direction) => ShowAtDouble(wallStomp, -direction);

    public void ShakeFx() => ShakeEffect._shake.Shake();

    /// <summary>It bounces off no enemy, so it scores no hit.</summary>
    public void HitAnEnemy(Vector2 position, int type, bool addHit) { }

    /// <summary>A hit on the double counts towards the end of the move, and of the group.</summary>
    public void ReceiveHit()
    {
        currentHitsRemainToCancel--;
        hitsToCancelGroupRemain--;
    }

    /// <summary>The double is beaten: its script stops at once, wherever it is.</summary>
    public void Killed()
    {
        StopRoutines();
        stompTrigger.Active = false;
    }

    public void OnEndStomp() => EndStomp();

    public void OnEndGroundStomp() => EndStomp();

    public void OnEndDash() => waitingDash = false;

    /// <summary>A lost fight takes its storm with it; a won one leaves it to the scene of the double's end.</summary>
    protected override void OnDestroyed()
    {
        if (boss.alive)
        {
            Audio.EvilPilkoAmbience(false);
        }
    }

    void EndStomp()
    {
        waitingStomp = false;
        Stage.Spawn(stompExplosion(), _evilPilko.Position);
    }

    void ShowAtDouble(Effect effect, int facing = 1)
    {
        effect.Node.ScaleX = facing;
        effect.Node.RestartAt(_evilPilko.Position);
    }
}
