namespace Pilko.Game;

/// <summary>
/// Stages a miniboss in its room: hides it until the hero comes near, lets the king speak, shuts the room, and when it
/// is beaten records the kill, blows it up and opens the room again. A beaten one is met again only in a replay.
/// </summary>
public abstract class MinibossStaging : Component
{
    /// <summary>How far away the hero may be for the meeting to begin.</summary>
    const float ApproachDistance = 12;

    const float ExplosionSeconds = 0.35f;
    const int ExplosionsAtOnce = 3;
    const float ControlBackSeconds = 1.5f;
    const float RetrySeconds = 120;

    /// <summary>Where the camera stands while the room is shut.</summary>
    static readonly Vector2 CameraPoint = new(11, 3.5f);

    /// <summary>How far past a wall's middle the picture of the shut room reaches, to show the whole wall.</summary>
    const float WallMargin = 1;

    public ClipPlayer nightmareKingAnimator = null!;
    public Node dialogPosition = null!;
    public List<Node> wallBlocks = [];

    /// <summary>Shown after the victory.</summary>
    public Node? tome;
    public string[] phrases = [];
    public int currentPhrase;
    public bool battleStarted;
    public Pool<Effect> bossExplosions = null!;
    public int numberOfExplosiions = 10;
    public bool dialoging;

    /// <summary>The miniboss, which is what is shown and hidden.</summary>
    protected abstract Miniboss Boss { get; }

    /// <summary>Its entry in the save's list of beaten bosses.</summary>
    protected abstract string KillKey { get; }

    /// <summary>The base term of the king's lines when the hero comes back soon after losing.</summary>
    protected abstract string RetryLinesKey { get; }

    /// <summary>The next retry line. It lasts while the game runs, and is shared by every room of one kind.</summary>
    protected abstract int RetryLine { get; set; }

    protected abstract float WalkDistance { get; }

    /// <summary>How far from the centre of the body its death explodes, on each axis.</summary>
    protected virtual float ExplosionRange => 1;

    /// <summary>The Tome comes once the room is saved, and not with the flash.</summary>
    protected virtual bool TomeWaitsForTheSave => false;

    protected static bool IsReplay => God._god.enterInSceneWay == God.EnterInSceneWays.NPC;

    /// <summary>The meeting began less than two minutes ago.</summary>
    protected static bool IsRetry => God._god.bossTimer >= Clock.Now;

    /// <summary>The king has nothing more to say.</summary>
    protected bool LinesUsedUp => IsRetry && RetryLine >= LocalizationExtension.GetKeys(RetryLinesKey).Length;

    /// <summary>The king stays away: in a replay, once the lines are used up, and after the evil double.</summary>
    protected bool IsSilent => IsReplay || LinesUsedUp || Save.EvilPilkoKilled;

    /// <summary>A figure of the king, and the explosions, for a staging under assembly.</summary>
    protected static Node Assemble(MinibossStaging staging, Props props)
    {
        var node = new Node(staging.GetType().Name);
        var king = Actor.AddTo(node, NightmareScene.Figure, props.Get<Vector2>("kingAt"));
        staging.nightmareKingAnimator = king.anim;
        staging.dialogPosition = king.dialogPoint;
        staging.bossExplosions = new(node, ExplosionsAtOnce, () => Effect.Of("BossExplosion").Node);
        return node.Add(staging).Node;
    }

    public void EndDialog() => dialoging = false;

    /// <summary>Called by the miniboss as it falls, with the middle of its body.</summary>
    public void BossKilled(Vector2 posiTrnas)
    {
        Room.sceneChanging = true;
        Save.bossKilled[KillKey] = true;
        Save.UpdateSavedBosses();
        Save.AddBossaData(Room.GetSceneName(), RoomState);
        SteamController.Instance.CheckMinibossKilled();
        Run(Explode(posiTrnas));
    }

    protected override void OnCreate() => Room.AddEnemyInScene(Boss.life);

    protected override void OnStart()
    {
        Boss.Node.Active = false;
        ShowWalls(false);
        if (Save.bossKilled[KillKey] && !IsReplay)
        {
            nightmareKingAnimator.Node.Active = false;
            return;
        }

        if (IsReplay)
        {
            ShowWalls(true);
            God._god.bossTimer = Clock.Now - 1;
        }

        Run(Meet());
    }

    protected override void OnDestroyed()
    {
        if (Boss.alive)
        {
            Audio.PlayerMusic(Save.currentRegion.ToString());
        }

        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeathOff");
    }

    protected abstract IEnumerator<Wait> Meet();

    /// <summary>Waits for the hero, takes control, and walks him in.</summary>
    protected IEnumerator<Wait> Approach()
    {
        if (!IsReplay)
        {
            yield return Wait.Until(() => Hero.Exists() && MathF.Abs(Hero.Node.X - Node.X) <= ApproachDistance);
        }

        Audio.StopMusic();
        Cutscene.Begin();
        FrameTheClearing();
        Audio.PlayGenericFx("event:/SFX/Bosses/MiniBoss/MiniBossCutscene");
        yield return Wait.For(Cutscene.WalkTo(Node.X, within: WalkDistance));
    }

    /// <summary>The king speaks, and the routine waits until he is done.</summary>
    protected IEnumerator<Wait> Speak(string[] lines, Action<int>? onChangePhrase = null)
    {
        dialoging = true;
        var talk = Cutscene.Talk(NightmareScene.Title, lines, dialogPosition.Position, onChangePhrase: onChangePhrase);
        yield return Wait.For(talk);

        EndDialog();
    }

    /// <summary>The one line for a quick return, if any is left; the next return gets the next one.</summary>
    protected IEnumerator<Wait> SpeakRetryLine()
    {
        var lines = LocalizationExtension.GetKeys(RetryLinesKey);
        if (RetryLine < lines.Length)
        {
            yield return Wait.For(Speak([lines[RetryLine]]));
            RetryLine++;
        }
    }

    /// <summary>Notes the meeting, and shuts the room.</summary>
    protected void ShutTheRoom()
    {
        God._god.bossTimer = Clock.Now + RetrySeconds;
        battleStarted = true;
        ShowWalls(true);
        Hero.invulnerable = true;
    }

    protected void KingVanishes()
    {
        nightmareKingAnimator.Replay("Teleporting");
        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/TeleportVanish");
    }

    /// <summary>Pushes the hero back with his own dash, then gives him the fight.</summary>
    protected IEnumerator<Wait> HandOver(int direction)
    {
        Hero.Dash(direction, isFormChange: false);
        yield return Wait.Until(() => !Hero.isDashing);

        Cutscene.End();
        FrameTheClearing();
        Hero.invulnerable = false;
        yield return Wait.Seconds(ControlBackSeconds);

        nightmareKingAnimator.Node.Active = false;
    }

    void ShowWalls(bool shown) => wallBlocks.ForEach(wall => wall.Active = shown);

    /// <summary>
    /// Draws the picture back until both walls stand in it, so that the hero sees them rise and fights in a room that
    /// is plainly shut. It never zooms in.
    /// </summary>
    void FrameTheClearing()
    {
        var reach = wallBlocks.Select(wall => MathF.Abs(wall.X + 0.5f - CameraPoint.X) + WallMargin).DefaultIfEmpty(0);
        var size = MathF.Max(CameraFolow.DefaultSize, reach.Max() / Picture.Aspect);
        CameraFolow._camera.TargetCamera(size, CameraPoint);
    }

    IEnumerator<Wait> Explode(Vector2 centre)
    {
        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeath");
        for (var i = 0; i < numberOfExplosiions; i++)
        {
            ShakeEffect._shake.ShakeForce(0.5f);
            var spread = new Vector2(Dice.Range(-1f, 1), Dice.Range(-1f, 1)) * ExplosionRange;
            bossExplosions.ShowNext(centre + spread);
            yield return Wait.RealSeconds(ExplosionSeconds);
        }

        Hud.FlashWithSound();
        if (!IsReplay && !TomeWaitsForTheSave)
        {
            tome?.Active = true;
        }

        yield return Wait.Seconds(Cutscene.FlashSeconds);

        ShowWalls(false);
        CameraFolow._camera.ReturnToFollowPilko();
        Boss.Node.Active = false;
        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeathOff");
        Audio.PlayerMusic(Save.currentRegion.ToString());
        if (IsReplay)
        {
            Hero.canUseController = false;
            yield return Wait.Frame;

            Room.LoadSceneDirectly(GameSaveData.Hub);
            yield break;
        }

        if (PilkoManager.Instance.collectedPilkoComboCoinInThisLevel)
        {
            Save.totalCoins++;
            PilkoManager.Instance.collectedPilkoComboCoinInThisLevel = false;
        }

        Room.SaveSceneData(true);
        if (TomeWaitsForTheSave)
        {
            tome?.Active = true;
        }

        Room.sceneChanging = false;
    }
}
