namespace Pilko.Game;

/// <summary>How the story ends, told over pictures; then the slot remembers it and the credits roll.</summary>
public sealed class FinalSceneController : PictureStory
{
    public const string SceneName = "Final";
    public const string CreditsScene = "Credits";

    const int PictureCount = 4;

    /// <summary>Its second line looks up from the village to the stars.</summary>
    const int RisingPicture = 1;
    const float ExitSeconds = 1.2f;
    const float DarkSeconds = 2;

    public SceneContent[] scenes = [];
    public int currentScene;

    /// <summary>One picture and the lines told over it.</summary>
    public sealed class SceneContent
    {
        /// <summary>How long each line stands before it can be turned.</summary>
        public float waitTime = 1;
        public Node panel = null!;
        public ClipPlayer anim = null!;
        public string[] keys = [];
    }

    [Scene(SceneName)]
    static void Build()
    {
        var canvas = new Canvas(UiOrder.Screen);
        var scenes = Enumerable.Range(1, PictureCount).Select(number => Picture(canvas.Node, number)).ToArray();
        var ending = Assemble<FinalSceneController>(canvas, "EndingTurn");
        ending.scenes = scenes;
        Stage.Spawn(canvas.Holding(ending.confirmButton).Node);
    }

    static SceneContent Picture(Node canvas, int number)
    {
        var panel = canvas.AddChild($"Picture{number}");
        panel.Add(new Backdrop($"EndPage{number}", default));
        panel.Active = false;
        var keys = LocalizationExtension.GetKeys($"ending_page{number}_");
        return new() { panel = panel, anim = panel.Add(new ClipPlayer(Art.Clips("EndingPicture"))), keys = keys };
    }

    protected override void OnStart()
    {
        Hud.HideMainCanvas();
        Hud.FadeOut();
        Run(Story());
    }

    public IEnumerator<Wait> Story()
    {
        Input.UIControl();
        for (currentScene = 0; currentScene < scenes.Length; currentScene++)
        {
            var scene = scenes[currentScene];
            scene.panel.Active = true;
            for (var line = 0; line < scene.keys.Length; line++)
            {
                if (currentScene == RisingPicture && line == 1)
                {
                    scene.anim.Play("Up");
                }
                else
                {
                    _anim.Replay("Enter");
                }

                Show(scene.keys[line]);
                yield return Wait.For(WaitForReader(scene.waitTime));
            }

            scene.panel.Active = false;
        }

        _anim.Play("Exit");
        yield return Wait.Seconds(ExitSeconds);

        confirmButton.Visible = false;
        yield return Wait.Seconds(DarkSeconds);

        Save.finalHistoryShowed = true;
        SaveLoadManager.Instance.SaveGame();
        Clock.Scale = God._god.timeMultiplyer;
        SettleLives();
        BaseSceneManager.DestroyHero();
        Save.lastLoadedScene = "";
        SaveLoadManager.Instance.SaveGame();
        Scenes.LoadAsync(CreditsScene);
    }

    /// <summary>
    /// A hero who is still about banks what he carries; otherwise the credits begin with full lives. A refill never
    /// takes away the lives that a hero had won above the full count.
    /// </summary>
    static void SettleLives()
    {
        if (Save.currentLives > 0 && PilkoManager.Instance.Exists() && Hero.Exists())
        {
            PilkoManager.Instance.ExitScene();
        }
        else
        {
            Save.currentLives = Math.Max(Save.currentLives, God._god.MaxLives);
        }
    }
}
