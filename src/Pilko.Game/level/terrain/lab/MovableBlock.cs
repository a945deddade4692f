namespace Pilko.Game;

/// <summary>
/// A solid machine that works to and fro, and that buttons start, pause and reverse. Its pivot is a corner. It carries
/// what touches it, and can crush the hero.
/// </summary>
public abstract class MovableBlock : AtachTransform
{
    /// <summary>The angle of a machine that works sideways: its own up then points right.</summary>
    protected const float Sideways = 270;

    public bool autoStart = true;

    /// <summary>It stops at each end until it is told again.</summary>
    public bool moveOneStep;

    public float startDelay;
    public float delayBetweenStates;

    /// <summary>The seconds of one stroke.</summary>
    public float time;

    public bool started;
    public bool isStopped;
    public bool invert;

    /// <summary>0 on the way out, and 1 on the way back.</summary>
    public int currentIndex;

    public float blockWidth = 2;
    public float blockHeight = 2;
    public Box blockCollider = null!;
    public SpriteView blockRenderer = null!;

    /// <summary>What it fills in the world. Before it has started, that is the near end of its stroke.</summary>
    public Rect Bounds => new Rect(0, 0, blockWidth, blockHeight).Transformed(Node.ToWorld);

    /// <summary>What it will fill at the far end of its stroke. Ask before it has started.</summary>
    public abstract Rect FarBounds { get; }

    protected bool IsTurned => MathF.Abs(Maths.Wrap(Node.Angle, 360) - Sideways) < 0.01f;

    public virtual void StartMoveBlock(bool isPress)
    {
        if (!started)
        {
            started = true;
            Run(Work());
        }
        else if (isStopped)
        {
            isStopped = false;
        }
        else if (moveOneStep)
        {
            invert = true;
        }
        else
        {
            isStopped = true;
        }
    }

    public void AddWidth() => Resize(1, 0);

    public void SubtractWidth() => Resize(-1, 0);

    public void AddHeight() => Resize(0, 1);

    public void SubtractHeight() => Resize(0, -1);

    /// <summary>Makes a machine under a fixed mount, which is what a room places.</summary>
    protected static T Mounted<T>() where T : MovableBlock, new()
    {
        var name = typeof(T).Name;
        var node = new Node(name) { Layer = Layers.Ground }.AddChild("Block");
        var block = node.Add(new T { blockCollider = node.Add(new Box(1, 1)) });
        node.Animate(name, Orders.BehindGround);
        block.blockRenderer = node.Require<SpriteView>();
        return block;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LayOut();
    }

    protected override void OnStart()
    {
        if (autoStart)
        {
            StartMoveBlock(true);
        }
    }

    protected override void PickUp(Node rider)
    {
        if (rider.Has<BasePilko>())
        {
            PilkoManager.Instance.killByObjects.Active = true;
        }

        base.PickUp(rider);
    }

    /// <summary>Takes the pose at this share of the way out.</summary>
    protected abstract void MoveTo(float share);

    protected void LayOut()
    {
        blockRenderer.Size = blockCollider.Size = new(blockWidth, blockHeight);
        blockCollider.Offset = blockCollider.Size / 2;
    }

    IEnumerator<Wait> Work()
    {
        if (!moveOneStep)
        {
            yield return Wait.Seconds(startDelay);
        }

        var share = 0f;
        while (true)
        {
            yield return Wait.Step;
            if (isStopped)
            {
                continue;
            }

            currentIndex = invert ? 1 - currentIndex : currentIndex;
            invert = false;
            var end = 1 - currentIndex;
            share = Maths.Approach(share, end, Clock.Step / time);
            MoveTo(share);
            if (share == end)
            {
                Clank();
                currentIndex = 1 - currentIndex;
                isStopped = moveOneStep;
                yield return Wait.Seconds(moveOneStep ? 0 : delayBetweenStates);
            }
        }
    }

    void Clank()
    {
        if (Lens.Sees(Bounds))
        {
            Audio.PlayGenericFx("event:/SFX/SurfacesProps/MachineStop");
        }
    }

    void Resize(float wider, float higher)
    {
        blockWidth = MathF.Max(1, blockWidth + wider);
        blockHeight = MathF.Max(1, blockHeight + higher);
        LayOut();
    }
}
