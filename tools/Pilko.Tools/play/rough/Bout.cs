/*
 * Plays one randomised session of the game and throws a PlayException as soon as a check fails.
 * Play boots the game, fills a made-up save, enters the opening and then alternates random input
 * with a player who regains control. Both go through Tick, which advances the stage, runs the
 * checks and keeps the tally and diary. All chance comes from the one Random, so an added, dropped
 * or reordered draw changes everything after it for the same seed.
 */
namespace Pilko.Tools;

/// <summary>
/// One opening and one seed: noise, then a patient player, and again. It depends on nothing that ran before it.
/// </summary>
sealed class Bout
{
    const int Rounds = 3;
    const int FightFactor = 5;
    const int FramesBetweenLooks = 20;
    const int DiaryLines = 8;

    readonly Opening opening;
    readonly int seed;
    readonly Tally tally;
    readonly Progress progress;
    readonly Grip grip;
    readonly Random random;
    readonly Queue<string> diary = [];
    readonly DrawList picture = new();

    string lastState = "";
    int lastSceneChange;
    int madeUpCoins;
    bool wasDead;

    public Bout(Opening opening, int seed, Tally tally)
    {
        (this.opening, this.seed, this.tally) = (opening, seed, tally);

        // Not GetHashCode, which differs from one process to the next.
        var salt = opening.Name.Aggregate(0, (sum, letter) => (sum * 31 + letter) % 1_000_003);
        // The mask clears the sign, so the remainders cannot be negative. Turn 14 gives progress 2
        // and grip 1, and nine turns in a row cover all nine pairs.
        var turn = (salt + seed) & int.MaxValue;
        (progress, grip) = ((Progress)(turn % 3), (Grip)(turn / 3 % 3));
        // The salt is below 1,000,003, so stepping by that much per seed keeps the sums of
        // different openings apart, as long as they fit an int.
        random = new(salt + seed * 1_000_003);
    }

    public string Name => $"{opening.Name.Replace(':', '-')}-{seed}";

    /// <summary>The last changes in who has the controls.</summary>
    public string Diary => string.Join('\n', diary);

    public override string ToString() => $"{opening.Name} --seed {seed} ({progress}, {grip})";

    public void Play(int frames)
    {
        tally.Bouts++;
        Launch(folder: null);
        SaveLoadManager.Instance.NewGame(1);
        God._god.GameSavedConfig();
        var room = RoomCatalog.Get(opening.Room);
        MadeUpSave.Fill(Save, progress, room, random);
        SaveLoadManager.Instance.SaveGame();
        // These coins came from no room, so Tick has to allow for exactly this difference.
        madeUpCoins = Save.totalCoins;
        opening.Enter(random);

        var masher = new Masher(random);
        // The frames are shared among the rounds, rounded down: 1000 make 333 a round, or 1666 in
        // an arena or boss room. The patient player's frames come on top.
        frames *= room.IsArena || room.IsBoss ? FightFactor : 1;
        for (var round = 0; round < Rounds; round++)
        {
            for (var frame = 0; frame < frames / Rounds; frame++)
            {
                masher.Move();
                Tick();
            }

            // Now and then the power fails, and the game must go on from whatever it had written.
            if (round == Rounds - 1 && random.Next(4) == 0)
            {
                // This comes before the patient player's turn, so he has to regain control in the
                // restarted game.
                Relaunch();
            }

            new PatientPlayer(random, Tick).RegainControl();
        }
    }

    void Launch(string? folder)
    {
        PilkoGame.Boot(new() { DataFolder = folder, IsPhone = grip == Grip.Phone }, random.Next());
        if (grip == Grip.Pad)
        {
            Controls.Connect("Pad");
        }

        // Scene changes up to the end of booting are neither tallied nor taken for an arrival.
        lastSceneChange = Scenes.ChangeCount;
    }

    void Relaunch()
    {
        Launch(Platform.DataFolder);
        PilkoGame.Start();
    }

    void Tick()
    {
        Stage.Tick();
        // Has to be worked out before KeepCount, which brings lastSceneChange up to date.
        var hasArrived = Scenes.ChangeCount != lastSceneChange && Room.Exists();
        KeepCount();

        // None at all is right too: the noise may have begun a new game.
        if (hasArrived && Referee.CoinsFromNowhere() is not 0 and var coins && coins != madeUpCoins)
        {
            throw new PlayException($"the coins differ by {coins - madeUpCoins} from what the rooms have given");
        }

        // The screen is judged and composed only in every twentieth frame; the other fouls are
        // looked for in every tick.
        var takesALook = Clock.Frame % FramesBetweenLooks == 0;
        if ((Referee.Foul() ?? (takesALook ? Referee.FoulOnScreen() : null)) is { } foul)
        {
            throw new PlayException(foul);
        }

        if (takesALook)
        {
            Picture.Compose(picture);
            tally.NoteScreens();
        }

        // The noise may quit the game, which does not end the bout: it starts again from the same
        // data folder.
        if (Platform.Host.QuitRequested)
        {
            Platform.Close();
            Relaunch();
        }
    }

    void KeepCount()
    {
        var isDead = Hero.Exists() && PilkoManager.Instance.PilkoIsDead;
        tally.Frames++;
        // Only the step from alive to dead counts, not every frame spent dead.
        tally.Deaths += isDead && !wasDead ? 1 : 0;
        tally.SceneChanges += Scenes.ChangeCount - lastSceneChange;
        (wasDead, lastSceneChange) = (isDead, Scenes.ChangeCount);

        var state = $"{Scenes.Current}: {string.Join(", ", Referee.Hindrances().DefaultIfEmpty("in control"))}";
        if (state != lastState)
        {
            // Also remembers the state, so that a line is added only when the scene or the
            // hindrances change.
            diary.Enqueue($"  frame {Clock.Frame}, {lastState = state}");
            if (diary.Count > DiaryLines)
            {
                diary.Dequeue();
            }
        }
    }
}
