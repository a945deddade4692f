namespace Pilko.Game;

/// <summary>
/// A sap gland on a ceiling that lets drops of acid fall in sequences. Out of sight and far from the hero it only
/// looks again now and then; once the hero is gone it stops for good.
/// </summary>
public sealed class AcidDrop : BaseEnemy
{
    const int DropsInRing = 4;
    const float FirstLookDelay = 0.05f;
    const float DripGap = 0.1f;

    /// <summary>Where a drop swells at its mouth, from its origin on the ceiling.</summary>
    static readonly Vector2 Mouth = new(0, -0.65f);

    public Pool<AcidDropBullet> acidDropObject = null!;
    public Node spawnPoint = null!;
    public Pool<Effect> dropSplash = null!;

    /// <summary>The seconds of one drip: the gland's clips play at one over it.</summary>
    public float dropAnimationVel = 1;

    public float startDelay;
    public int dropsInSequence = 1;
    public float delayBetweenDropSequence;

    /// <summary>Nothing reads it; the drip's events keep it.</summary>
    public bool canDrop;

    public bool isVisible;

    /// <summary>Nearer than this, a dripper out of sight drips all the same.</summary>
    public float distanceToTurnOn = 8;

    float SequenceSeconds => delayBetweenDropSequence + (dropAnimationVel + DripGap) * dropsInSequence;

    /// <summary>Hangs from its origin, which goes on the ceiling.</summary>
    [Template]
    static Node Build()
    {
        var node = new Node(nameof(AcidDrop)) { Layer = Layers.Hazard };
        var dripper = node.Add(new AcidDrop { _anim = node.Animate(nameof(AcidDrop), Orders.Enemies) });
        dripper._renderer = node.Require<SpriteView>();
        dripper.spawnPoint = node.AddChild("Mouth", Mouth);
        dripper.acidDropObject = new(node, DropsInRing, () => Templates.Build(nameof(AcidDropBullet)));
        dripper.dropSplash = new(node, DropsInRing, () => Effect.Of("AcidDropSplash", Orders.Shots).Node);
        return node;
    }

    [ClipEvent]
    public void SpawnDrop()
    {
        var drop = acidDropObject.Next();
        drop.acidDrop = this;
        drop.SpawnDrop(spawnPoint.Position);
        canDrop = true;
    }

    [ClipEvent]
    public void FinishDrop() => canDrop = true;

    public void DropHasTouchGround(Vector2 pos) => dropSplash.ShowNext(pos);

    public void CheckAndDrop() => Droping();

    public void PlayAnimation() => _anim.Replay("AcidDrop");

    protected override void OnCreate()
    {
        _anim.Replay("AcidDropStoped");
        _anim.Enabled = false;
    }

    protected override void OnStart()
    {
        _anim.Speed = 1 / dropAnimationVel;
        After(startDelay + FirstLookDelay, CheckAndDrop);
    }

    protected override void OnEnteredView() => isVisible = true;

    protected override void OnLeftView() => isVisible = false;

    void Droping()
    {
        if (!Hero.Exists())
        {
            return;
        }

        if (!isVisible && Vector2.Distance(Hero.Position, Position) >= distanceToTurnOn)
        {
            _anim.Enabled = false;
        }
        else
        {
            _anim.Enabled = true;
            for (var i = 0; i < dropsInSequence; i++)
            {
                After((dropAnimationVel + DripGap) * i, PlayAnimation);
            }
        }

        After(SequenceSeconds, CheckAndDrop);
    }
}
