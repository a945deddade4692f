/*
 * Settles when created whether the hero can afford the coin door, records the answer as a marker
 * in the save, and from then on reads that marker to choose between a one-line hint and the full
 * speech. Two triggers feed it: the wide Approach box shows or closes the figure, and the narrow
 * box on its own node opens the talk. The speech ends by taking the marker out and setting the
 * saved talked flag, after which blocked turns down any further talk.
 */
namespace Pilko.Game;

/// <summary>The Tome by the village's coin door: a hint while it is too dear, and a speech once it is not.</summary>
public sealed class TomeOnCoinDoor : Component, ISpeaker
{
    /// <summary>His place among the village's pending first talks.</summary>
    public const string Marker = "TomeDsiCoinDoor";

    const float ArrivalOffset = 0.2f;
    const float LeavingDistance = 6;
    const float WatchSeconds = 0.15f;
    const float BeatSeconds = 0.1f;

    public TomeFigure tome = null!;
    public string keyPhrase = "";
    public string keyDialog = "";

    /// <summary>He has made his speech, and is gone for good.</summary>
    public bool blocked;
    public CoinDoor? coinDoor;
    public bool dialoging;

    Routine? watch;

    public IEnumerable<string> Lines => [keyPhrase, LocalizationExtension.FirstKey(keyDialog)];

    static bool SpeechIsDue => Save.stuffPouso.Contains(Marker);

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(TomeOnCoinDoor)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(2, 2.5f));
        var guide = node.Add(new TomeOnCoinDoor { tome = TomeFigure.AddTo(node) });
        var approach = node.AddChild("Approach");
        approach.Add(Box.StandingTrigger(9, 3));
        var detector = approach.Add<DetectPilko>();
        detector.OnEnter += () => guide.PilkoIsNear(true);
        detector.OnExit += () => guide.PilkoIsNear(false);
        return node;
    }

    // Before any shopkeeper starts, since they all wait for this marker.
    protected override void OnCreate()
    {
        coinDoor ??= Stage.Find<CoinDoor>();
        // Without a door the comparison with null is false and no marker is added; a total equal
        // to the price is enough.
        if (Save.totalCoins >= coinDoor?.coinsNeeded && !SpeechIsDue && !Save.tomeOnDsiCoinDoorTalked)
        {
            Save.stuffPouso.Add(Marker);
        }
    }

    protected override void OnStart()
    {
        blocked = Save.tomeOnDsiCoinDoorTalked;
        if (!blocked && SpeechIsDue && !HubStory.HoldsFirstTalks)
        {
            // He lands 0.2 from the Tome, inside the narrow trigger, so the overlap starts the
            // speech without a step from the player.
            Hero.Position = Position - new Vector2(ArrivalOffset, 0);
        }
    }

    protected override void OnOverlapBegin(Collider other) => ShowDialog(isSimple: !SpeechIsDue);

    protected override void OnOverlapEnd(Collider other) => SimpleDialog.CloseAnyRemark();

    public void ShowDialog(bool isSimple)
    {
        if (blocked || dialoging)
        {
            return;
        }

        if (isSimple)
        {
            SimpleDialog.Instance.SimpleShow(TomeFigure.Title, keyPhrase, tome.dialogPoint.Position);
        }
        else
        {
            Run(MakeSpeech());
        }
    }

    public void PilkoIsNear(bool isNear)
    {
        // One watch at most may run: a hero who turns back must not have the figure closed on him
        // by the earlier routine.
        watch?.Stop();
        if (!isNear)
        {
            watch = Run(LeaveAfterTheHero());
        }
        else if (!blocked)
        {
            tome.Show();
        }
    }

    IEnumerator<Wait> LeaveAfterTheHero()
    {
        // A running speech holds the figure however far the hero is; otherwise he closes at a
        // distance of 6, or when there is no hero.
        while (dialoging || (Hero.Exists() && MathF.Abs(Hero.Node.X - Node.X) < LeavingDistance))
        {
            yield return Wait.Seconds(WatchSeconds);
        }

        tome.Close();
    }

    IEnumerator<Wait> MakeSpeech()
    {
        // Set before the first wait, so that another overlap during the beat cannot start a second
        // speech.
        dialoging = true;
        yield return Wait.Seconds(BeatSeconds);

        Cutscene.Begin();
        var speech = LocalizationExtension.GetKeys(keyDialog);
        yield return Wait.For(Cutscene.Talk(TomeFigure.Title, speech, tome.dialogPoint.Position, framed: true));

        Save.stuffPouso.Remove(Marker);
        Save.tomeOnDsiCoinDoorTalked = blocked = true;
        dialoging = false;
        tome.Close();
        Hud.ShowMainCanvas();
        yield return Wait.Seconds(2 * BeatSeconds);

        Cutscene.End();
    }
}
