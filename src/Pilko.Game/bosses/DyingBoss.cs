namespace Pilko.Game;

/// <summary>
/// The end of a boss: its picture blinks and bursts in a string of explosions while the hero is walked in, and a
/// cinematic pause ends under a flash. A replay then ends in the hub; what a victory brings is each boss's own.
/// </summary>
public abstract class DyingBoss : Component
{
    const float DieSeconds = 3;
    const float ExplosionSeconds = 0.35f;
    const int ExplosionsAtOnce = 3;
    const float RoomMiddle = 9;
    const float WalkInDistance = 4;

    public Pool<Effect> bossExplosions = null!;
    public int numberOfExplosions;

    /// <summary>The corners of the patch in which the explosions go off, from its origin.</summary>
    public Vector2 blastFrom;

    public Vector2 blastTo;

    public Node bossSprite = null!;
    public SpriteView _renderer = null!;
    public bool _canBlink = true;
    public Color _color = Color.White;
    public int _amount;
    public float _duration;
    public float _interval;

    /// <summary>A boss's end, drawn by the settings' <c>sprite</c> (the template's name unless told).</summary>
    /// <param name="clip">The one clip that the picture plays, if its sprite has others that are not its own.</param>
    protected static T Assemble<T>(Props props, string? clip = null) where T : DyingBoss, new()
    {
        var node = new Node(props.Template) { Layer = Layers.Prop };
        var dying = node.Add(new T());
        var (wreck, sprite) = (node.AddChild("Wreck"), props.Get("sprite", props.Template));
        dying.bossSprite = (clip == null ? wreck.Animate(sprite, Orders.Enemies)
            : wreck.Animate(sprite, clip, Orders.Enemies)).Node;
        dying._renderer = dying.bossSprite.Require<SpriteView>();
        dying.bossExplosions = new(node, ExplosionsAtOnce, () => Effect.Of("BossExplosion").Node);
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

    /// <summary>The HUD comes back with the flash; a boss whose end goes on in a cinematic keeps it hidden.</summary>
    protected virtual bool ShowsHudAfterDying => true;

    /// <summary>Whether the explosions stop once the wreck has gone, or go on to their number.</summary>
    protected virtual bool BlastsEndWithWreck => true;

    protected virtual IEnumerator<Wait> WalkHeroIn() => Cutscene.WalkTo(RoomMiddle, WalkInDistance, thenFace: Node.X);

    /// <summary>From the last hit until a flash has whitened the screen.</summary>
    protected virtual IEnumerator<Wait> Perish()
    {
        Cutscene.Begin();
        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeath");
        yield return Wait.Seconds(DieSeconds);

        if (ShowsHudAfterDying)
        {
            Hud.ShowMainCanvas();
        }

        yield return Cutscene.Flash();

        UnderTheFlash();
        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeathOff");
    }

    /// <summary>Whatever must change unseen, while the screen is white.</summary>
    protected virtual void UnderTheFlash() { }

    /// <summary>What a victory that is not a replay brings, once the flash is over.</summary>
    protected abstract IEnumerator<Wait> Triumph();

    protected static void RecordRoom() => Save.AddBossaData(Room.GetSceneName(), RoomState);

    /// <summary>Counts the victory in the slot, which the king's totem scenes read.</summary>
    protected static void RecordWin()
    {
        var save = Save;
        save.lastBossWin = false;
        save.bossKilledIndex++;
        save.currentBossDeathIndex = 0;
        save.UpdateSavedBosses();
        RecordRoom();
        Input.SetVirtualButtons();
    }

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

        yield return Wait.For(Triumph());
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
