namespace Pilko.Game;

// The double's own moves, which the hero's rules do not know: its orbs and its teleport.
public sealed partial class EvilPilkoManager
{
    const string HideClip = "Teleporting";
    const string ShowClip = "TeleportingShowing";

    /// <summary>Aimed orbs go a little above the hero's feet.</summary>
    static readonly Vector2 AimOffset = new(0, 0.25f);

    public Node bulletSpawnPoint = null!;
    public Func<Node> bulletTemplate = null!;

    /// <summary>The seconds of its vanishing and of its coming back, and how long it stays unseen between.</summary>
    public float timeHide = 0.5f;

    public float timeShow = 0.5f;
    public float hideDuration = 0.5f;

    public EvilPilkoAction? currentShootAction;
    public float currentShootAngle;

    /// <summary>Set by its clips as it has vanished, and as it is whole again.</summary>
    public bool endHide;

    public bool endShow;

    /// <summary>Fires an orb for each of the move's directions, each after a wind-up of its own if aimed.</summary>
    IEnumerator<Wait> Shoot(EvilPilkoAction action)
    {
        if (action.shootDirections.Length == 0)
        {
            throw new InvalidOperationException("A shot of the double's needs at least one direction.");
        }

        currentShootAction = action;
        var body = _evilPilko;
        if (action.IsAimed)
        {
            foreach (var _ in action.shootDirections)
            {
                body.ShootAnimation();
                yield return Wait.Until(() => body.ShootAnimationEnded);

                LookToPilko();
                while (!Hero.Exists())
                {
                    yield return Wait.Step;
                }

                var aim = Hero.Position + AimOffset - bulletSpawnPoint.Position;
                currentShootAngle = aim.Length() < 0.00001f ? 0 : MathF.Atan2(aim.Y, aim.X) * 180 / MathF.PI;
                ShootBullet();
                yield return Wait.Seconds(action.fireRate);
            }
        }
        else
        {
            body.ShootAnimation();
            yield return Wait.Until(() => body.ShootAnimationEnded);

            var facing = body.Node.ScaleX;
            foreach (var angle in action.shootDirections)
            {
                currentShootAngle = (facing > 0 ? 0 : 180) + angle * facing;
                ShootBullet();
                yield return Wait.Seconds(action.fireRate);
            }
        }

        waitingBehaviourDuration = false;
    }

    public void ShootBullet()
    {
        var radians = currentShootAngle * MathF.PI / 180;
        var heading = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var orb = Stage.Spawn(bulletTemplate(), bulletSpawnPoint.Position);
        orb.LocalAngle = currentShootAngle;
        orb.Require<Body>().Velocity = heading * currentShootAction!.bulletVel;
        Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/SmallOrbAttack");
    }

    /// <summary>Vanishes, and comes back at the target, turned to the hero.</summary>
    IEnumerator<Wait> Teleport()
    {
        Release();
        yield return Wait.For(Hide());

        _evilPilko.Node.X = targetX;
        yield return Wait.For(Show());

        waitingBehaviourDuration = false;
    }

    IEnumerator<Wait> Hide()
    {
        boss.Vanish(true);
        Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/TeleportVanish");
        endHide = false;
        yield return Wait.For(PlayFor(HideClip, timeHide, () => endHide));
        yield return Wait.Seconds(hideDuration);
    }

    IEnumerator<Wait> Show()
    {
        Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/TeleportAppear");
        LookToPilko();
        endShow = false;
        yield return Wait.For(PlayFor(ShowClip, timeShow, () => endShow));

        boss.Vanish(false);
        LookToPilko();
    }

    public void EndHide() => endHide = true;

    public void EndShow() => endShow = true;

    /// <summary>
    /// Plays a clip stretched or squeezed to last so long, until its last event; or until a move of the body takes
    /// its place, which must not leave the double waiting for ever.
    /// </summary>
    IEnumerator<Wait> PlayFor(string clip, float seconds, Func<bool> isOver)
    {
        var anim = _evilPilko.anim;
        anim.Replay(clip);
        anim.Speed = anim.Duration / seconds;
        yield return Wait.Until(() => isOver() || !anim.IsPlaying(clip));
        anim.Speed = 1;
    }
}
