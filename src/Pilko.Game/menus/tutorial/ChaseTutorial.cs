/*
 * Ends the chase once the hero enters the goal zone. Build makes the zone and a hidden, filled
 * canvas for the flash; the first overlap starts FinalAnimation, which halts the shadow, lets the
 * Tome speak for 3.5 seconds, flashes for one and loads the hub. Build leaves shadow and
 * tomeScript unset, so both must be assigned before the hero arrives.
 */
namespace Pilko.Game;

/// <summary>The goal of the chase, where the Tome whisks the hero off to the village.</summary>
public sealed class ChaseTutorial : Component
{
    const float SpeechSeconds = 3.5f;
    const float FlashSeconds = 1;

    public DarkForce shadow = null!;
    public TutorialTome tomeScript = null!;
    public Node flash = null!;

    bool isReached;

    [Template]
    static Node Build(Props props)
    {
        var node = LessonPrompts.Zone(props);
        var white = Image.Plain(Color.Hex(0xfffcec)).Filling().Moving("WhiteOut");
        var flash = node.AddChild(new Canvas(UiOrder.Fade).Hidden().Holding(white).Node);
        return node.Add(new ChaseTutorial { flash = flash }).Node;
    }

    protected override void OnStart() => Audio.PlayerMusic("EVIL");

    protected override void OnOverlapBegin(Collider other)
    {
        // The flag stays set, so leaving and re-entering the zone can't run a second ending beside
        // the first.
        if (BasePilko.Owns(other) && !isReached)
        {
            isReached = true;
            Run(FinalAnimation());
        }
    }

    // A game over stays within the region, so nothing else would end the chase's music.
    protected override void OnDestroyed()
    {
        if (God._god.enterInSceneWay == God.EnterInSceneWays.Healing)
        {
            Audio.PlayerMusic(nameof(Regions.MLAIR));
        }
    }

    public IEnumerator<Wait> FinalAnimation()
    {
        shadow.FinishedRun();
        // Goes before Show, or the Tome's own distance check could send him away in mid-speech.
        tomeScript.autocontrool = false;
        tomeScript.Show();
        Cutscene.Begin();
        Hero.invulnerable = true;
        yield return Wait.Seconds(SpeechSeconds);

        tomeScript.Close();
        flash.Active = true;
        Audio.PlayScreenFlash();
        yield return Wait.Seconds(FlashSeconds);

        Save.checkPointScene = GameSaveData.Hub;
        Input.DefaultController();
        Room.LoadSceneDirectly(GameSaveData.Hub);
    }
}
