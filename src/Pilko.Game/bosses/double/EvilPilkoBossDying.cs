namespace Pilko.Game;

/// <summary>
/// The end of the double: it blinks and blows up where it fell, the king has his last words over its remains, and the
/// victory is saved before the hub. A replay ends in the hub at once, and saves nothing but the room.
/// </summary>
public sealed class EvilPilkoBossDying : Component
{
    const float DieSeconds = 3;
    const float ExplosionSeconds = 0.35f;
    const int ExplosionsAtOnce = 3;
    const string PortalTerm = "final_rei_derrotado_portal";
    const string DyingClip = "Dying";

    /// <summary>The hero is walked to within 6 of this x, and waits there.</summary>
    const float HeroMark = 9;

    const float WalkInDistance = 6;

    public Pool<Effect> bossExplosions = null!;
    public Node bossSprite = null!;
    public int numberOfExplosions;

    /// <summary>The corners of the patch in which the explosions go off, from its origin.</summary>
    public Vector2 blastFrom;

    public Vector2 blastTo;
    public string keyPhraseAfter = "evil_aftersecondboss";
    public Vector2 dialogPoint;

    /// <summary>Where the remains lie, and where the hero stands, while the king speaks.</summary>
    public Vector2 positionEnd;

    public Vector2 playerPositionEnd;
    public EvilPilkoDied evilPilkoDied = null!;
    public float timeToChangeScene = 3;
    public SpriteView _renderer = null!;
    public Color _color = Color.White;
    public int _amount;
    public float _duration;
    public float _interval;
    public bool endExxplosions;

    Routine? blink;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(EvilPilkoBossDying)) { Layer = Layers.Prop };
        var dying = node.Add(new EvilPilkoBossDying());
        dying.bossSprite = node.AddChild("Wreck").Animate(props.Get<string>("sprite"), DyingClip, Orders.Enemies).Node;
        dying._renderer = dying.bossSprite.Require<SpriteView>();
        dying.bossExplosions = new(node, ExplosionsAtOnce, () => Effect.Of("BossExplosion").Node);

        var remains = node.AddChild(new Node("Remains") { Layer = Layers.Enemy, Active = false });
        remains.Add(Box.StandingTrigger(HeroTemplate.Width + 0.3f, 0.5f));
        dying.evilPilkoDied = remains.Add(new EvilPilkoDied
        {
            _damageType = BaseEnemy.DamageType.NoDamage,
            size = 0.5f,
            lying = Still(remains, "Remains"),
            flattened = Still(remains, "Flattened"),
        });
        dying.evilPilkoDied.flattened.Active = false;
        return node;

        Node Still(Node remains, string clip) =>
            remains.AddChild(clip).Animate(props.Get<string>("sprite"), clip, Orders.Enemies).Node;
    }

    protected override void OnStart()
    {
        blink = Run(Flashes.Of(_renderer, _color, _amount, _duration, _interval, inRealTime: true));
        Run(Explode());
        Run(Cutscene.WalkTo(HeroMark, WalkInDistance, thenFace: Node.X));
        Run(Finish());
    }

    protected override void OnDestroyed() => Audio.EvilPilkoAmbience(false);

    static void RecordRoom() => Save.AddBossaData(Room.GetSceneName(), RoomState);

    IEnumerator<Wait> Explode()
    {
        for (var i = 0; i < numberOfExplosions && bossSprite.Active && !endExxplosions; i++)
        {
            var offset = new Vector2(Dice.Range(blastFrom.X, blastTo.X), Dice.Range(blastFrom.Y, blastTo.Y));
            bossExplosions.ShowNext(Position + offset);
            yield return Wait.RealSeconds(ExplosionSeconds);
        }
    }

    IEnumerator<Wait> Finish()
    {
        Cutscene.Begin();
        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeath");
        yield return Wait.Seconds(DieSeconds);

        yield return Cutscene.Flash();
        endExxplosions = true;
        blink?.Stop();
        _renderer.FlashAmount = 0;
        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeathOff");
        if (God._god.enterInSceneWay == God.EnterInSceneWays.NPC)
        {
            RecordRoom();
            Hero.canUseController = false;
            yield return Wait.Frame;

            Room.LoadSceneDirectly(GameSaveData.Hub);
            yield break;
        }

        yield return Wait.For(LastWords());
        RecordVictory();
        yield return Wait.Seconds(timeToChangeScene);

        yield return Cutscene.Flash();
        Room.LoadSceneDirectly(GameSaveData.Hub);
    }

    IEnumerator<Wait> LastWords()
    {
        bossSprite.Active = false;
        Position = positionEnd;
        Hero.Position = playerPositionEnd;
        Hero.Face(positionEnd.X - playerPositionEnd.X);
        evilPilkoDied.Node.Active = true;
        string[] phrases = [.. LocalizationExtension.GetKeys(keyPhraseAfter), PortalTerm];
        yield return Wait.For(Cutscene.Talk(NightmareScene.Title, phrases, dialogPoint));
    }

    static void RecordVictory()
    {
        var save = Save;
        save.EvilPilkoKilled = true;
        SteamController.Instance.CheckBossKilled();
        XboxController.Instance.CheckBossKilled();
        save.lastBossWin = false;
        save.currentBossDeathIndex = 0;
        save.bossKilledIndex++;
        save.UpdateSavedBosses();
        RecordRoom();
        Input.SetVirtualButtons();
    }
}
