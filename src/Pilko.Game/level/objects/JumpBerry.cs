/*
 * Bounces a hero who falls into its trigger, and drifts back and forth if its two targets lie far
 * enough apart. The overlap callbacks check his fall and call PilkoJump, while Drift moves the
 * node a little each frame towards targets[currentTarget] and flips on arrival.
 */
namespace Pilko.Game;

/// <summary>A floating berry that bounces a falling hero, and may drift between two points.</summary>
public sealed class JumpBerry : Component, IInteractableObject
{
    const float ShortestTrip = 1;
    const float EasingRange = 2;
    const float EasingRate = 0.7f;
    const float ArrivalRange = 0.2f;
    const float BouncingFall = -1;

    public ClipPlayer _anim = null!;
    public float jumpForce;
    public float velocity;
    public Node[] targets = [];
    public int currentTarget;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(JumpBerry)) { Layer = Layers.Zone };
        node.Add(new Disc(0.5f) { IsTrigger = true });
        node.Add(new JumpBerry
        {
            _anim = node.Animate(nameof(JumpBerry), Orders.Objects),
            targets = [node.AddChild("Home"), node.AddChild("Away", props.Get("travel", Vector2.Zero))],
        });
        return node;
    }

    protected override void OnStart()
    {
        if (Vector2.Distance(targets[0].Position, targets[1].Position) >= ShortestTrip)
        {
            // As children the targets would move along with the berry, and it would never get
            // nearer to them.
            Array.ForEach(targets, target => target.SetParent(null));
            Run(Drift());
        }
    }

    protected override void OnOverlapBegin(Collider other) => OnOverlapStay(other);

    /// <summary>
    /// Checked for as long as he overlaps, so a hero who enters slowly still bounces once his fall
    /// is faster than 1. One who is rising or standing is left alone.
    /// </summary>
    protected override void OnOverlapStay(Collider other)
    {
        if (BasePilko.Owns(other) && Hero._rigidbody.VelocityY < BouncingFall)
        {
            PilkoJump();
        }
    }

    /// <summary>
    /// Empty because the bounce comes from the overlap callbacks.
    /// </summary>
    public void CollideWithPilko(StompState stompState)
    {
    }

    public void PilkoJump()
    {
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/Mushroom");
        Hero.GenericJump(jumpForce);
        _anim.Replay("JumpBerryJumping");
    }

    /// <summary>
    /// Swaps 0 and 1, so currentTarget must be one of these.
    /// </summary>
    public void Flip() => currentTarget = 1 - currentTarget;

    IEnumerator<Wait> Drift()
    {
        while (true)
        {
            var target = targets[currentTarget].Position;
            var distance = Vector2.Distance(Position, target);
            if (distance > EasingRange)
            {
                Position = Maths.Approach(Position, target, velocity * Clock.Delta);
            }
            else if (distance > ArrivalRange)
            {
                // Speed here is distance times 0.7 times velocity: 1.4 velocity at 2 units, down
                // to 0.14 at 0.2. Easing alone would never quite arrive, so the last 0.2 counts as
                // there.
                Position = Maths.Lerp(Position, target, velocity * Clock.Delta * EasingRate);
            }
            else
            {
                Flip();
            }

            yield return Wait.Frame;
        }
    }
}
