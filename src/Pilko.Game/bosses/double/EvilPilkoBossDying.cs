namespace Pilko.Game;

/// <summary>
/// The end of the double: it blinks and blows up where it fell, the king has his last words over its remains, and the
/// victory is saved before the hub.
/// </summary>
public sealed class EvilPilkoBossDying : DyingBoss
{
    const string PortalTerm = "final_rei_derrotado_portal";
    const string DyingClip = "Dying";

    /// <summary>The hero is walked to within 6 of this x, and waits there.</summary>
    const float HeroMark = 9;

    const float WalkInDistance = 6;

    public string keyPhraseAfter = "evil_aftersecondboss";
    public Vector2 dialogPoint;

    /// <summary>Where the remains lie, and where the hero stands, while the king speaks.</summary>
    public Vector2 positionEnd;

    public Vector2 playerPositionEnd;
    public EvilPilkoDied evilPilkoDied = null!;
    public float timeToChangeScene = 3;

    [Template]
    static Node Build(Props props)
    {
        var dying = Assemble<EvilPilkoBossDying>(props, DyingClip);
        var sprite = props.Get<string>("sprite");
        var remains = dying.Node.AddChild(new Node("Remains") { Layer = Layers.Enemy, Active = false });
        remains.Add(Box.StandingTrigger(HeroTemplate.Width + 0.3f, 0.5f));
        dying.evilPilkoDied = remains.Add(new EvilPilkoDied
        {
            _damageType = BaseEnemy.DamageType.NoDamage,
            size = 0.5f,
            lying = Still("Remains"),
            flattened = Still("Flattened"),
        });
        dying.evilPilkoDied.flattened.Active = false;
        return dying.Node;

        Node Still(string clip) => remains.AddChild(clip).Animate(sprite, clip, Orders.Enemies).Node;
    }

    protected override bool ShowsHudAfterDying => false;

    protected override void OnDestroyed() => Audio.EvilPilkoAmbience(false);

    protected override IEnumerator<Wait> WalkHeroIn() => Cutscene.WalkTo(HeroMark, WalkInDistance, thenFace: Node.X);

    /// <summary>The explosions and the blink end with the dying picture, under the flash.</summary>
    protected override void UnderTheFlash()
    {
        bossSprite.Active = false;
        _renderer.FlashAmount = 0;
    }

    protected override IEnumerator<Wait> Triumph()
    {
        yield return Wait.For(LastWords());

        Save.EvilPilkoKilled = true;
        SteamController.Instance.CheckBossKilled();
        XboxController.Instance.CheckBossKilled();
        RecordWin();
        yield return Wait.Seconds(timeToChangeScene);

        yield return Cutscene.Flash();
        Room.LoadSceneDirectly(GameSaveData.Hub);
    }

    IEnumerator<Wait> LastWords()
    {
        Position = positionEnd;
        Hero.Position = playerPositionEnd;
        Hero.Face(positionEnd.X - playerPositionEnd.X);
        evilPilkoDied.Node.Active = true;
        string[] phrases = [.. LocalizationExtension.GetKeys(keyPhraseAfter), PortalTerm];
        yield return Wait.For(Cutscene.Talk(NightmareScene.Title, phrases, dialogPoint));
    }
}
