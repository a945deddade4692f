namespace Pilko.Game;

/// <summary>
/// The pig king's end: he is thrown up and sinks into the lava, while his hammer flies up over the raft and turns
/// into the crystal of the Fire form. The walls of the arena close in on the raft.
/// </summary>
public sealed class BossDying : GuardianDying
{
    const float FlightShare = 1 / 30f;
    const float Arrived = 0.5f;
    const float FirstSpin = 10;
    const float LingerSeconds = 3;
    const float SinkLine = -0.5f;
    const float SinkSpeed = 0.7f;
    const float WallSeconds = 0.4f;

    /// <summary>Where the hammer flies to, and the crystal appears.</summary>
    static readonly Vector2 TargetPoint = new(9, 5);

    static readonly Vector2 CameraPoint = new(9, 4);

    public Body bossDyingRigd = null!;
    public Node bossWeapon = null!;
    public Node bossPosition = null!;
    public Node leftWall = null!;
    public Node rightWall = null!;

    /// <summary>How he is thrown: up, and on the way that he faced.</summary>
    public Vector2 throwVelocity;

    /// <summary>How far each wall moves in.</summary>
    public float leftWallShift = 2.1f;

    public float rightWallShift = -2.7f;

    /// <summary>His body falls through everything, behind the raft, the lava and the ground.</summary>
    [Template]
    static Node Build(Props props)
    {
        var dying = Assemble<BossDying>(props);
        dying.bossPosition = dying.bossSprite;
        dying.bossDyingRigd = dying.bossSprite.Add(new Body { GravityScale = props.Get<float>("gravity") });
        dying._renderer.Order = Orders.BehindGround;
        dying.bossWeapon = dying.Node.AddChild("Hammer", props.Get<Vector2>("hammerAt"));
        dying.bossWeapon.Animate("BossKingPigHammer", Orders.Effects - 1);
        return dying.Node;
    }

    /// <summary>His body is hidden as the crystal comes, and the blasts go on to their number.</summary>
    protected override bool BlastsEndWithWreck => false;

    protected override void OnStart()
    {
        base.OnStart();
        Run(Fall());
    }

    protected override IEnumerator<Wait> WalkHeroIn()
    {
        yield return Wait.For(base.WalkHeroIn());
        Run(Slide(leftWall, leftWallShift));
        Run(Slide(rightWall, rightWallShift));
    }

    protected override IEnumerator<Wait> Perish()
    {
        Cutscene.Begin(CameraPoint);
        Audio.PlayGenericFx("event:/SFX/Bosses/PigBoss/PigFinalCutscene");
        Run(Spin());
        while (Vector2.Distance(bossWeapon.Position, TargetPoint) > Arrived)
        {
            bossWeapon.Position += (TargetPoint - bossWeapon.Position) * FlightShare;
            yield return Wait.Seconds(Clock.Delta);
        }

        yield return Wait.Seconds(LingerSeconds);
        Input.DefaultController();
        Hero.canUseController = true;
        Hud.ShowMainCanvas();
        Hud.Flash(1);
        yield return Wait.Seconds(Cutscene.FlashSeconds);
    }

    protected override void LeaveCrystal()
    {
        bossWeapon.Active = false;
        crystal.Position = TargetPoint;
        base.LeaveCrystal();
    }

    IEnumerator<Wait> Spin()
    {
        var turn = FirstSpin;
        while (bossWeapon.Active)
        {
            bossWeapon.Angle += turn;
            turn += FirstSpin * Clock.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>Thrown up and on the way he faced, and then down into the lava for good.</summary>
    IEnumerator<Wait> Fall()
    {
        bossDyingRigd.Velocity = throwVelocity * new Vector2(Node.ScaleX, 1);
        while (bossPosition.Y > SinkLine)
        {
            yield return Wait.Frame;
        }

        bossDyingRigd.GravityScale = 0;
        bossDyingRigd.Velocity = new(0, -SinkSpeed);
    }

    static IEnumerator<Wait> Slide(Node wall, float shift)
    {
        var (from, to) = (wall.Position, wall.Position + new Vector2(shift, 0));
        for (var time = 0f; time < WallSeconds; time += Clock.Delta)
        {
            wall.Position = Vector2.Lerp(from, to, time / WallSeconds);
            yield return Wait.Frame;
        }

        wall.Position = to;
    }
}
