namespace Pilko.Game;

/// <summary>The Evil form: dash in the air vanishes, to reappear on the nearest enemy or else higher up.</summary>
public sealed class EvilPilkoController : HomingPilko
{
    public float teleportUpDistance = 2.5f;
    public float delayToShow = 0.25f;
    public float showAnimationDuration = 1.25f;
    public float showAnimationDurationOnAttack = 0.75f;
    public Node teleportField = null!;
    public EvilTargetTrigger targetTrigger = null!;

    Routine? move;

    protected override TargetSearch Search => targetTrigger;

    public override void SecondAbility()
    {
        if (!InSpecialMove && !usedSecondHability && !grounded)
        {
            move?.Stop();
            move = Run(Teleport(targetTrigger.target, targetTrigger.offsetY));
        }
    }

    public override void ResetPilkoStats()
    {
        move?.Stop();
        base.ResetPilkoStats();
        teleportField.Active = false;
    }

    protected override bool MeetInOwnWay(BaseEnemy enemy)
    {
        if (enemy.damageElement == DamageElement.Eletric)
        {
            return true;
        }

        switch (enemy._damageType)
        {
            case BaseEnemy.DamageType.Simple when eletricField:
                Strike(enemy);
                return true;
            case BaseEnemy.DamageType.Spike when eletricField:
                enemy.Node.Active &= !enemy.projectile;
                return true;
            default:
                return false;
        }
    }

    IEnumerator<Wait> Teleport(Node? target, Vector2 offset)
    {
        BeginSpecialMove();
        usedSecondHability = eletricField = invulnerable = true;
        anim.Play("Hide");
        Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/TeleportVanish");
        teleportField.Position = Position;
        teleportField.Restart();
        try
        {
            yield return Wait.Seconds(delayToShow);
            yield return Wait.For(target.Exists() ? AppearOn(target.Position + offset) : AppearAbove());
        }
        finally
        {
            eletricField = invulnerable = false;
            canApplyVelocity = true;
        }

        if (InSpecialMove)
        {
            SomersaultOut();
        }
    }

    IEnumerator<Wait> AppearOn(Vector2 aim)
    {
        AppearAt(Physics.Line(Position, aim, onlyGoundObjects) ? AsNearAsHeFits(aim) : aim);
        var end = Clock.Now + showAnimationDurationOnAttack;
        while (InSpecialMove && Clock.Now < end)
        {
            yield return Wait.Frame;
        }

        ResetJumpsBehaviours();
    }

    IEnumerator<Wait> AppearAbove()
    {
        AppearAt(AsNearAsHeFits(Position + Vector2.UnitY * teleportUpDistance));
        yield return Wait.Seconds(showAnimationDuration);
    }

    /// <summary>Sweeps his whole body along: a line from his feet could leave the rest of him in the rock.</summary>
    Vector2 AsNearAsHeFits(Vector2 aim)
    {
        var body = Node.Require<Box>();
        var way = aim - Position;
        var wall = Physics.BoxCast(Position + body.Offset, body.Size, way.Normalized(), way.Length(), onlyGoundObjects);
        return wall ? wall.Centre - body.Offset : aim;
    }

    void AppearAt(Vector2 place)
    {
        Face(place.X - Node.X);
        Position = place;
        anim.Play("Show");
        Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/TeleportAppear");
    }
}
