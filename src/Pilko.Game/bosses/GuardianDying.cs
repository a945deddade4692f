namespace Pilko.Game;

/// <summary>
/// The end of a region's boss: it blows up and leaves its crystal, which gives the hero a new form. A replay ends in
/// the hub instead.
/// </summary>
public abstract partial class GuardianDying : Component
{
    const float DieSeconds = 3;
    const float ExplosionSeconds = 0.35f;
    const int ExplosionsAtOnce = 3;
    const float RoomMiddle = 9;
    const float WalkInDistance = 4;

    /// <summary>The form that it leaves.</summary>
    public BossTotem.BossType bossType;

    public Pool<Effect> bossExplosions = null!;
    public int numberOfExplosions;

    /// <summary>The corners of the patch in which the explosions go off, from its origin.</summary>
    public Vector2 blastFrom;

    public Vector2 blastTo;
    public Vector2 cameraPoint;
    public Node bossSprite = null!;
    public SpriteView _renderer = null!;
    public bool _canBlink = true;
    public Color _color = Color.White;
    public int _amount;
    public float _duration;
    public float _interval;

    /// <summary>
    /// The wreck, drawn by the settings' <c>sprite</c> (the template's name unless told), and its hidden crystal.
    /// </summary>
    /// <param name="clip">The one clip that the wreck plays, if its sprite has others that are not its own.</param>
    protected static T Assemble<T>(Props props, string? clip = null) where T : GuardianDying, new()
    {
        var node = new Node(props.Template) { Layer = Layers.Prop };
        var dying = node.Add(new T());
        var (wreck, sprite) = (node.AddChild("Wreck"), props.Get("sprite", props.Template));
        dying.bossSprite = (clip == null ? wreck.Animate(sprite, Orders.Enemies)
            : wreck.Animate(sprite, clip, Orders.Enemies)).Node;
        dying._renderer = dying.bossSprite.Require<SpriteView>();
        dying.bossExplosions = new(node, ExplosionsAtOnce, () => Effect.Of("BossExplosion").Node);
        dying.crystal = node.AddChild("Crystal", props.Get<Vector2>("crystalAt"));
        dying.crystal.Animate("BossCrystal", Orders.Pickups);
        dying.crystal.Active = false;
        return dying;
    }

    protected override void OnStart()
    {
        if (_canBlink)
        {
            Run(Flashes.Of(_renderer, _color, _amount, _duration, _interval, inRealTime: true));
        }

        Run(Explode());
        Run(Sequence());
        Run(WalkHeroIn());
    }

    /// <summary>Whether the explosions stop once the wreck has gone, or go on to their number.</summary>
    protected virtual bool BlastsEndWithWreck => true;

    protected virtual IEnumerator<Wait> WalkHeroIn() => Cutscene.WalkTo(RoomMiddle, WalkInDistance, thenFace: Node.X);

    /// <summary>From the last hit until a flash has whitened the screen.</summary>
    protected virtual IEnumerator<Wait> Perish()
    {
        Cutscene.Begin();
        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeath");
        yield return Wait.Seconds(DieSeconds);

        Hud.ShowMainCanvas();
        yield return Cutscene.Flash();

        Cutscene.Frame(cameraPoint);
        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeathOff");
    }

    protected virtual void LeaveCrystal()
    {
        bossSprite.Active = false;
        crystal.Active = true;
        crystal.Require<ClipPlayer>().Play(bossType.ToString());
    }

    static void RecordRoom() => Save.AddBossaData(Room.GetSceneName(), RoomState);

    IEnumerator<Wait> Sequence()
    {
        yield return Wait.For(Perish());
        if (God._god.enterInSceneWay == God.EnterInSceneWays.NPC)
        {
            RecordRoom();
            Hero.canUseController = false;
            yield return Wait.Frame;
            Input.DefaultController();
            Room.LoadSceneDirectly(GameSaveData.Hub);
            yield break;
        }

        LeaveCrystal();
        Cutscene.End();
        yield return Wait.For(Reward());
    }

    IEnumerator<Wait> Explode()
    {
        for (var i = 0; i < numberOfExplosions && (bossSprite.Active || !BlastsEndWithWreck); i++)
        {
            var offset = new Vector2(Dice.Range(blastFrom.X, blastTo.X), Dice.Range(blastFrom.Y, blastTo.Y));
            bossExplosions.ShowNext(Position + offset);
            yield return Wait.RealSeconds(ExplosionSeconds);
        }
    }
}
