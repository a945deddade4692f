namespace Pilko.Game;

/// <summary>
/// An eye set in the temple's stone. It fires a beam along its facing at a hero in front of it, or straight up at one
/// above it, after a flickering line that shows where the beam will run. Each beam reaches the first wall.
/// </summary>
public sealed class EnemyAtomEye : BaseEnemy
{
    const float BeamHeight = 0.3f;

    public float attackDuration = 1;
    public float colliderOffset = 0.25f;
    public float raycastRadius = 0.35f;
    public float idleTime = 4;

    /// <summary>The breadth of each of its two aiming strips.</summary>
    public float width = 3;

    /// <summary>How far it sees along its facing (x), and above it (y).</summary>
    public Vector2 attackRange = new(6, 6);

    /// <summary>Its eye, from its place: where it looks from.</summary>
    public Vector2 offset = new(0, 1);

    public float laserFeedbackDurationHorizontal = 0.6f;
    public float laserFeedbackDurationVertical = 0.3f;
    public ClipPlayer _beanAnimator = null!;
    public SpriteView beanRenderer = null!;
    public SpriteView preBeanObj = null!;
    public Node beanPointFront = null!;
    public Node beanPointUp = null!;
    public Box beanCol = null!;
    public bool attacking;
    public bool isFrontAtack = true;

    float TelegraphSeconds => isFrontAtack ? laserFeedbackDurationHorizontal : laserFeedbackDurationVertical;

    Node Bean => beanRenderer.Node;

    [Template]
    static Node Build(Props props)
    {
        var eye = EnemyTemplate.Rooted<EnemyAtomEye>(props);
        var node = eye.Node;
        eye.beanPointFront = node.AddChild("BeanPointFront", props.Get<Vector2>("frontMuzzle"));
        eye.beanPointUp = node.AddChild("BeanPointUp", props.Get<Vector2>("upMuzzle"));
        eye.beanPointUp.LocalAngle = 90;

        var bean = Beam.Build(node.AddChild("Bean"), "AtomEyeBeam", BeamHeight, DamageElement.Eletric);
        (eye._beanAnimator, eye.beanRenderer, eye.beanCol) = (bean.clips, bean.view, bean.hitBox);
        eye._beanAnimator.EventTarget = node;
        bean.Node.Active = false;

        var preBean = node.AddChild("PreBean");
        preBean.Animate("AtomEyePreBeam", Orders.Shots);
        eye.preBeanObj = preBean.Require<SpriteView>();
        preBean.Active = false;
        return node;
    }

    /// <summary>Whether the hero stands in one of its strips, and it has a clear sight of him.</summary>
    public bool CheckAttackPosition()
    {
        if (!Hero.Exists())
        {
            return false;
        }

        var (dx, dy) = (MathF.Abs(ToHero.X), MathF.Abs(ToHero.Y));
        var isInFront = dx <= attackRange.X && dy <= width / 2;
        var isAbove = dy <= attackRange.Y && dx <= width / 2 && ToHero.Y > 0;
        if (!isInFront && !isAbove)
        {
            return false;
        }

        var eyePoint = Position + offset;
        var look = (Hero.Position + offset - eyePoint).Normalized();
        var square = new Vector2(2 * raycastRadius);
        return !Physics.BoxCast(eyePoint, square, look, ToHero.Length(), whatIsWall);
    }

    /// <summary>Called by the attack clip as the eye narrows: lays the telegraph where the beam will be.</summary>
    [ClipEvent]
    public void TurnBeanOn()
    {
        var point = isFrontAtack ? beanPointFront : beanPointUp;
        Bean.LocalPosition = point.LocalPosition;
        Bean.LocalAngle = point.LocalAngle;

        // The muzzle's axis in the world already counts a mirrored eye's turn the other way.
        var along = point.Right * dir;
        var fallback = isFrontAtack ? attackRange.X : attackRange.Y;
        var hit = Physics.Ray(point.Position, along, float.PositiveInfinity, whatIsWall);
        var length = hit ? hit.Distance : fallback;
        Log.Info($"Hit: {hit.Collider?.Node.Name} || Distance: {length}");

        Bean.Require<Beam>().Stretch(length, colliderOffset);

        preBeanObj.Size = beanRenderer.Size;
        preBeanObj.Node.LocalPosition = Bean.LocalPosition;
        preBeanObj.Node.LocalAngle = Bean.LocalAngle;
        preBeanObj.Node.Active = true;
        After(TelegraphSeconds, ActivateBean);
    }

    public void ActivateBean()
    {
        preBeanObj.Node.Active = false;
        Bean.Active = true;
        _beanAnimator.Replay("AtomEyeBeam");
    }

    /// <summary>Called at the end of the beam's fading clip.</summary>
    [ClipEvent]
    public void BeanFadeEnd() => Bean.Active = false;

    public override void SetVelocity() { }

    protected override void OnStart() => Run(Watch());

    IEnumerator<Wait> Watch()
    {
        yield return Wait.Frame;
        var (check, rest) = (Wait.Seconds(verifyPositionRate), Wait.Seconds(idleTime));
        var front = Wait.Seconds(laserFeedbackDurationHorizontal + attackDuration);
        var up = Wait.Seconds(laserFeedbackDurationVertical + attackDuration);
        while (alive)
        {
            if (!CheckAttackPosition())
            {
                attacking = false;
                yield return check;
                continue;
            }

            Alert();
            attacking = true;
            FaceHero();
            isFrontAtack = MathF.Abs(ToHero.X) > MathF.Abs(ToHero.Y) || ToHero.Y < 0;
            _anim.Replay(isFrontAtack ? "AttackFront" : "AttackUp");
            Audio.PlayGenericFx("event:/SFX/Enemies/AtomTemple/PyramidEye");
            yield return Wait.Until(() => preBeanObj.Node.Active || Bean.Active);
            yield return isFrontAtack ? front : up;

            _beanAnimator.Replay("AtomEyeBeam_End");
            yield return Wait.Until(() => !Bean.Active);

            _anim.Play("Idle");
            yield return rest;
        }
    }
}
