namespace Pilko.Game;

/// <summary>
/// Rolls the credits. On the title they are a panel of the settings, and start again when they end. After the ending
/// they roll once over the hero's last run, once the Tome has had his word, and a confirm takes the hero home.
/// </summary>
public sealed class CreditsScroll : Component
{
    /// <summary>A hero who has not reached the Tome by then is put beside him.</summary>
    const float ArrivalSeconds = 8;

    /// <summary>What has just appeared cannot be waved away for this long.</summary>
    const float LockSeconds = 2;

    const float RollWidth = 230;

    public Node npcDialog = null!;
    public Node key = null!;
    public Node closeBtn = null!;
    public Node creditPanel = null!;

    /// <summary>The share of the credits that passes in a second, and the same while confirm is held.</summary>
    public float scrollVel = 1;
    public float scrollVelOnButtonDown = 4;
    public ScrollView bar = null!;
    public bool dialogShowed;
    public bool creditEnded;
    public bool exitng;

    /// <summary>On the real clock: a confirm before this is not taken.</summary>
    public float timeToClose;
    public bool isNewGameScene;
    public SettingsCanvas settingsCanvas = null!;
    public Node pointRealocatePilko = null!;

    public event Action? onShow;

    public event Action? onClose;

    bool CanClose => Clock.RealNow >= timeToClose && Controls.Pressed("UIConfirm");

    /// <summary>Adds the title's panel to a canvas, hidden.</summary>
    public static CreditsScroll AddTo(Widget canvas, SettingsCanvas settings)
    {
        var credits = new CreditsScroll
        {
            settingsCanvas = settings,
            bar = CreditsRoll.Build(300, 220),
            isNewGameScene = true,
            scrollVel = 0.025f,
            scrollVelOnButtonDown = 0.1f,
        };
        var panel = Ui.Panel("settings_credits").At(0, 6).Popping().Holding(credits.bar);
        var root = canvas.Add(new Widget()).Named("Credits").Filling().Hidden();
        credits.creditPanel = root.Holding(panel, Ui.MenuHints(credits.ClosePanel, "credits_faster")).Node;
        return root.Node.Add(credits);
    }

    /// <summary>After the ending: the Tome where the road begins, his word, and the roll over the run.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(CreditsScroll)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(props.Get<float>("width"), props.Get<float>("height")));
        var tome = TomeFigure.AddTo(node, new(props.Get<float>("tomeAt"), 0));
        tome.isHided = false;

        var speech = SpeechBubble.Titled(out var title, out _);
        title.Term = TomeFigure.Title;
        speech.Show("credits_tome");
        node.AddChild(new Canvas(UiOrder.Dialog).Holding(speech).Node);

        var canvas = new Canvas(UiOrder.Screen);
        var roll = CreditsRoll.Build(RollWidth - 10, Picture.Height);
        var backing = Image.Plain(Ui.Night.Faded(0.55f)).Filling().Named("Backing");
        var panel = new Widget().At(Anchor.RightEdge, -RollWidth / 2).Sized(RollWidth, 0).Holding(backing, roll);
        panel.Play(Art.Clips("CreditsPanel"));
        var glyph = ButtonImage.Build("UIConfirm");
        var button = new Widget().Row(spacing: 4).At(Anchor.BottomRight, -10, 6)
            .Holding(glyph, Ui.Label("credits_home", Ui.Outlined));
        node.AddChild(canvas.Holding(panel, button).Node);

        var credits = node.Add(new CreditsScroll
        {
            npcDialog = speech.Node,
            creditPanel = panel.Node,
            bar = roll,
            key = glyph.Node,
            closeBtn = button.Node,
            pointRealocatePilko = node.AddChild("Relocate", new(props.Get<float>("relocate"), 0)),
        });
        button.Clicked += () =>
        {
            // A click lands as the button appears no more than a key does.
            if (Clock.RealNow >= credits.timeToClose)
            {
                credits.ExitCredits();
            }
        };
        panel.Node.Active = false;
        return node;
    }

    protected override void OnStart()
    {
        if (!isNewGameScene)
        {
            npcDialog.Require<SpeechBubble>().WorldPoint = Node.GetBelow<TomeFigure>()!.dialogPoint.Position;
            Run(Arrival());
        }
    }

    public void ShowPanel()
    {
        onShow?.Invoke();
        creditPanel.Active = true;
        bar.Value = 1;
    }

    public void ClosePanel()
    {
        if (creditPanel.Active)
        {
            Controls.Consume();
            onClose?.Invoke();
            settingsCanvas.CloseCreditPanel();
            creditPanel.Active = false;
        }
    }

    protected override void OnUpdate()
    {
        if (exitng || (!isNewGameScene && !dialogShowed))
        {
            return;
        }

        if (isNewGameScene && (Controls.KeyPressed(Key.Escape) || Controls.Released("UIBack")))
        {
            ClosePanel();
        }
        else if (creditEnded && CanClose)
        {
            ExitCredits();
        }
        else if (isNewGameScene || !npcDialog.Active)
        {
            Roll();
        }
        else if (CanClose)
        {
            CloseNpcDialog();
        }
    }

    /// <summary>The hero stops to listen, and runs on once the credits start.</summary>
    protected override void OnOverlapBegin(Collider other)
    {
        if (!isNewGameScene && !dialogShowed && BasePilko.Owns(other))
        {
            Hero.moveRight = false;
            PilkoIsOnTop();
        }
    }

    /// <summary>The hero stands by the Tome.</summary>
    public void PilkoIsOnTop()
    {
        Input.UIControl();
        npcDialog.Active = dialogShowed = true;
        timeToClose = Clock.RealNow + LockSeconds;
    }

    public void CloseNpcDialog()
    {
        if (!isNewGameScene)
        {
            npcDialog.Active = false;
            creditPanel.Active = true;
            if (Hero.Exists())
            {
                Hero.moveRight = true;
            }
        }
    }

    public void EndCredits()
    {
        if (!isNewGameScene)
        {
            timeToClose = Clock.RealNow + LockSeconds;
            closeBtn.Active = key.Active = true;
            creditPanel.Require<ClipPlayer>().Play("Close");
            creditEnded = true;
        }
    }

    /// <summary>Home, where the hero stands as after any direct arrival.</summary>
    public void ExitCredits()
    {
        if (isNewGameScene || exitng)
        {
            return;
        }

        exitng = true;
        BaseSceneManager.DestroyHero();
        Save.lastLoadedScene = "";
        SaveLoadManager.Instance.SaveGame();
        Scenes.LoadAsync(GameSaveData.Hub);
    }

    IEnumerator<Wait> Arrival()
    {
        Audio.PlayerMusic("THEME");
        closeBtn.Active = key.Active = npcDialog.Active = false;
        yield return Wait.EndOfFrame;

        // With no counters to fly to, his spare heart would only trail him through the credits.
        PilkoManager.Instance._floatingLife.DisableIt();
        Input.DefaultController();
        yield return Wait.Seconds(ArrivalSeconds);

        if (!dialogShowed)
        {
            Hero.Position = pointRealocatePilko.Position;
        }
    }

    /// <summary>On the title the credits start again at the top; after the ending they stop at the bottom.</summary>
    void Roll()
    {
        if (bar.Value > 0 && creditPanel.Active)
        {
            var speed = Controls.Held("UIConfirm") ? scrollVelOnButtonDown : scrollVel;
            bar.Value = Math.Clamp(bar.Value - speed * Clock.Delta, 0, 1);
            if (bar.Value == 0)
            {
                EndCredits();
            }
        }
        else if (isNewGameScene)
        {
            bar.Value = 1;
        }
    }
}
