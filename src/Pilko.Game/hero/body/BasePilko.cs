namespace Pilko.Game;

/// <summary>
/// The hero's body: the platforming rules under the player's hands. His six forms are subclasses that share one
/// node, and the manager keeps one of them enabled.
/// </summary>
public abstract partial class BasePilko : PlatformerBody
{
    public const int SubmergedOrder = -1;
    public const string SandBlockTag = "SandBlock";

    const float DeadZone = 0.1f;

    public ClipSet[] skins = [];

    /// <summary>Cleared by scripted scenes, which then hold the direction flags themselves.</summary>
    public bool canUseController = true;

    /// <summary>Scales the drain of the combo meter.</summary>
    public float ComboLossRate { get; protected set; } = 1;

    /// <summary>He stands where he can turn to whoever is beside him.</summary>
    public bool CanTalk => this.Exists() && grounded && !isDashing;

    protected static PilkoManager Manager => PilkoManager.Instance;

    protected override IMoveEffects Effects => Manager;

    public override float BounceFactor => Manager.magicFeather;

    static bool IsInCredits => Room.isCreditScene;

    /// <summary>Whether this is the hero's body, and not one of his hit boxes.</summary>
    public static bool Owns(Collider collider) => collider.Has<BasePilko>();

    /// <summary>The special move hit or broke something, and may go on for longer.</summary>
    public virtual void AddDashTimer() { }

    public virtual void JailOpenned() { }

    public virtual void OnLifeRecovery(bool lifeRestored) { }

    public virtual void OnPilkoDeath() { }

    protected override void OnStep()
    {
        if (canUseController && !IsInCredits)
        {
            HandleInput();
        }

        Manager.stompBlockDestroyer.Active = stomped;
        base.OnStep();
        if (_pilkoState != PilkoState.WallSliding)
        {
            Manager.EndSlidingFx();
        }
    }

    protected virtual void HandleInput()
    {
        var way = Input.axisX > DeadZone ? 1 : Input.axisX < -DeadZone ? -1 : 0;
        using (Drive())
        {
            motion.Handle(way, Controls.Held("Jump"), Controls.Pressed("Stomp"), Controls.Held("Dash"), this);
        }
    }

    protected override void TakeSharedReferences()
    {
        anim = Manager.anim;
        _renderer = Manager._renderer;
        wallChecker = Manager.wallChecker;
        groundCheck = Manager.groundCheck;
        whatIsGround = Manager.whatIsGround;
        whatIsWall = Manager.whatIsWall;
        objectsLayerMask = Manager.objectsLayerMask;
        pilkoTrailFx = Manager.pilkoTrailFx;
        walkFX = Manager.walkFX;
    }

    protected override void OnProbed(Collider found)
    {
        if (found.Node.Tag == SandBlockTag)
        {
            Reach(() => found.Get<IInteractableObject>()?.CollideWithPilko(StompState.SandBlock));
        }
    }

    protected override void SetWalkFx()
    {
        if (TakeWalkPuff(Manager.walkTimeInterval, Manager.walkDistanceInterval))
        {
            Manager.SetWalkFx();
        }
    }

    protected override void OnSliding() => Manager.SetSlidingFx();

    protected override void OnEndGroundStomp() => Manager.OnEndGroundStomp();

    protected override void OnEndAirStomp()
    {
        Manager.stompBlockDestroyer.Active = false;
        Manager.OnEndStomp();
    }

    protected override void OnEndDash() => Manager.OnEndDash();

}
