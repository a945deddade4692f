/*
 * Builds the overlay's node tree and hands its parts to the fields of the CanvasManager component
 * that Build adds. The main canvas comes first; the Add methods then hang counters, combo, quests
 * and notices under mainCanvasGroup, while curtains, map, setup and selectors become children of
 * the manager's own node. Parts that change with platinum are also entered in textPairs,
 * spritePairs, colorPairs or textColorPairs, plain look first. Many parts begin hidden and are
 * switched on later through the fields.
 */
namespace Pilko.Game;

// How the overlay is assembled.
public sealed partial class CanvasManager
{
    const float Margin = 9;
    const float BarHeight = 26;
    /// <summary>
    /// Plates are placed at Margin - BackingPad, so 9 - 4 = 5 from the side, and their own padding
    /// of 4 brings the content back to 9.
    /// </summary>
    const float BackingPad = 4;

    [Template]
    static Node Build()
    {
        var hud = new Node(nameof(CanvasManager)).Add<CanvasManager>();
        hud.mainCanvas = hud.AddCanvas(UiOrder.Hud);
        // The HUD stays off until ActiveCanvas(true). The bars, flash and fade have canvases of
        // their own, so they work without it.
        hud.mainCanvas.Enabled = false;
        hud.mainCanvasGroup = hud.mainCanvas.Add(new Widget()).Filling();
        hud.AddLifeAndCrystals(hud.mainCanvasGroup);
        hud.AddCoins(hud.mainCanvasGroup);
        hud.AddCombo(hud.mainCanvasGroup);
        hud.AddQuests(hud.mainCanvasGroup);
        hud.AddGhostShipScore(hud.mainCanvasGroup);
        hud.AddNotices(hud.mainCanvasGroup);
        hud.AddCurtains();
        hud.mapCanvas = hud.Node.AddChild(Templates.Build(nameof(MinimapCanvas)));
        hud.setupCanvas = hud.Node.AddChild(Templates.Build(nameof(SetupCanvas)));
        hud.pilkoSelectorPanel = hud.Node.AddChild(PilkoSelectorJoy.Build(withSkins: false));
        hud.pilkoSkinSelectorPanel = hud.Node.AddChild(PilkoSelectorJoy.Build(withSkins: true));
        // No field keeps this one, since SaveNoticePanel asks for its notices by itself in
        // OnUpdate.
        hud.Node.AddChild(Templates.Build(nameof(SaveNoticePanel)));
        return hud.Node;
    }

    /// <summary>A dark plate as large as what it holds, so that the counters read on any art behind them.</summary>
    static Image Backed(Widget screen) => screen.Add(Ui.Icon("HudBacking"));

    /// <summary>
    /// Hangs the canvas under the manager's node, so that it lasts across scenes together with it.
    /// </summary>
    Canvas AddCanvas(int order) => new Canvas(order).With(canvas => Node.AddChild(canvas.Node));

    Label Counter()
    {
        var counter = Ui.Text("0", Ui.Bold);
        var platinum = Ui.Bold with { Color = Color.Hex(0xccf0fa), Outline = Color.Hex(0x1a2250) };
        textPairs.Add(new(Ui.Bold, platinum, counter));
        return counter;
    }

    /// <summary>
    /// Gives back the same image so that the call can sit inside a longer chain. The art needs a
    /// "Platinum" variant besides the plain one, because both sprites are looked up here.
    /// </summary>
    Image Platable(Image image, string art)
    {
        spritePairs.Add(new(Art.Sprite(art), Art.Sprite(art, "Platinum"), image));
        return image;
    }

    void AddLifeAndCrystals(Widget screen)
    {
        var life = Backed(screen).At(Anchor.TopLeft, Margin - BackingPad, BackingPad - Margin).Row(3, BackingPad, 2);
        var row = life.Add(new Widget()).Row(spacing: 2);
        recorverLifeBarAnimator = row.Play(Art.Clips("HudLife"));
        heartSprites = [Art.Sprite("HudHeart"), Art.Sprite("HudHeart")];
        heartPlatineSprites = [Art.Sprite("HudHeart", "Platinum"), Art.Sprite("HudHeart", "Platinum")];
        // Each heart is a full sprite laid over an empty one, so hiding the child leaves the empty
        // heart in view. The spread runs the Select once, which adds the hearts to the row in
        // array order.
        hearts = [.. heartSprites.Select(sprite => row.Add(Ui.Icon("HudHeart", "Empty")).Add(new Image(sprite)))];
        // The parent is the empty icon of the last heart, as hearts holds just the full sprites.
        heartPoint = hearts[^1].Parent!;
        rockHeart = row.Add(Ui.Icon("HudHeart", "Rock")).Hidden();
        life.Add(Ui.Icon("HudFace")).Sized(22, 14).At(2, 1);
        totalLife = life.Add(Counter());

        // The second plate sits 20 below the first: 4 - 9 - 20 = -25 from the top, against -5.
        var crystals = Backed(screen).At(Anchor.TopLeft, Margin - BackingPad, BackingPad - Margin - 20)
            .Row(3, BackingPad, 2);
        crystals.Add(Ui.Icon("HudCrystal")).Sized(15);
        collectedCrystalsText = crystals.Add(Counter());
        collectedInSceneText = crystals.Add(Ui.Text("", Ui.Bold with { Color = Ui.Ice }));
        // The group is the same label under a second name, so hiding one hides the other.
        collectedInSceneGroup = collectedInSceneText.Hidden();
        life.Node.Add<PowerupAndUpgrades>();
        topLeftList = [life, crystals];
    }

    void AddCoins(Widget screen)
    {
        var coins = Backed(screen).At(Anchor.TopRight, BackingPad - Margin, 1 + BackingPad - Margin)
            .Row(4, BackingPad, 2);
        collectedCoins = coins.Add(Counter());
        pilkoCoinsColectedText = coins.Add(Ui.Text("", Ui.Bold with { Color = Ui.Gold }));
        colelctedCoinsGroup = pilkoCoinsColectedText.Hidden();
        coins.Add(Ui.Icon("HudCoin"));
    }

    void AddCombo(Widget screen)
    {
        comboBarGroup = screen.Add(new Widget()).At(Anchor.Top, 0, 1 - Margin).Column(spacing: 1).Hidden();
        var frame = comboBarGroup.Add(Platable(Ui.Icon("ComboFrame"), "ComboFrame")).Sized(120);
        comboBar = frame.Add(Ui.Icon("ComboFill")).Sized(114);
        timerText = comboBarGroup.Add(Ui.Text("", Ui.Outlined));
        // The ring hangs on the screen and not in comboBarGroup, because ComboWheel moves it to
        // the hero's floating heart. It copies the fill of comboBar, which must therefore exist by
        // now.
        screen.Add(Ui.Icon("ComboRing")).Node.Add(new ComboWheel { bar = comboBar });

        comboGroup = screen.Add(new Widget()).At(Anchor.Top, 66, -Margin - 7).Pivoted(Anchor.Left).Sized(0, 26);
        comboGroup.Row(spacing: 2).Moving("HudCombo").Hidden();
        comboText = comboGroup.Add(Ui.Text("", Ui.Title)).Named("Count");
        var ghostly = Ui.Title with { Outline = Color.Clear, Shadow = Color.Clear };
        // A child of the count, so that it moves along with it.
        comboShostText = comboText.Add(Ui.Text("", ghostly)).Named("Ghost");
        pilkoComboHitNumber = comboGroup.Add(Ui.Text("", Ui.Bold)).At(0, -4);
        pilkoComboBadge = comboGroup.Add(Ui.Animated("ComboBadge")).Sized(30, 26);
        // It gets the node of the target number alone, so reaching the room's best combo hides
        // that number and leaves the count.
        comboGroup.Node.Add(new ComboBarCanvas { group = pilkoComboHitNumber.Node });
        imagesToDisableColor = [frame];
        textsToDisableColor = [comboText, pilkoComboHitNumber, timerText];
    }

    void AddQuests(Widget screen)
    {
        var list = screen.Add(new Widget()).At(Anchor.TopRight, 0, -Margin - 22).Column(spacing: 2);
        (questPilkoComboGroup, completeComboQuestText) = AddQuest("Combo", "hudComboDone");
        (crystalQuestGroup, completedHourglassText) = AddQuest("Crystal", "hudCrystalsDone");
        (questPilkoCoinGroup, completeColectedCoinText) = AddQuest("Coin", "hudCoinDone");
        (questJailGroup, completeJailText) = AddQuest("Cage", "hudCageDone");
        rewardPilkoCoinImage = questPilkoComboGroup.Medal;
        crystalQuestReward = crystalQuestGroup.Medal;
        comboCoinQuestReward = questPilkoCoinGroup.Medal;

        (QuestPanel, Node) AddQuest(string icon, string cheer)
        {
            // The cheer's node is returned beside the panel, so that the praise can be switched on
            // separately from the count.
            var panel = list.Add(new QuestPanel(icon, cheer)).Hidden();
            Platable(panel.Plate, "QuestPlate");
            colorPairs.Add(new(Color.Hex(0x3a2460), Color.Hex(0x4472c4), panel.Socket));
            textColorPairs.Add(new(Color.White, Ui.Ice, panel.Progress));
            return (panel, panel.Cheer.Node);
        }
    }

    void AddGhostShipScore(Widget screen)
    {
        ghostShipScoreGroup = screen.Add(new Widget()).At(Anchor.TopLeft, Margin, -Margin - 42).Column().Hidden();
        ghostShipScore = AddLine("hudScore");
        ghostShipWaves = AddLine("hudWave");

        // Add comes last in the chain, so the label returned is the number and not the caption.
        Label AddLine(string term) => ghostShipScoreGroup.Add(new Widget()).At(Anchor.Left).Row(spacing: 5)
            .Holding(Ui.Label(term, Ui.Outlined with { Color = Ui.Ice }).At(0, -1))
            .Add(Ui.Text("0", Ui.Bold));
    }

    void AddNotices(Widget screen)
    {
        var banner = screen.Add(new Widget()).At(Anchor.Top).Column(spacing: 5).Moving("HudBanner").Hidden();
        changeRegionText = banner.Add(Ui.Text("", Ui.Title));
        banner.Add(new Widget()).Row(spacing: -9)
            .Holding(Ui.Icon("Flourish"), Ui.Icon("Flourish").With(half => half.Node.ScaleX = -1));
        banner.Alpha = 0;
        changeRegion = banner.Node;

        checkpointFeedback = screen.Add(new Widget { Alpha = 0 }).At(Anchor.Bottom).Row(spacing: 4)
            .Holding(Ui.Animated("CheckpointFlag"), Ui.Label("hudCheckpoint", Ui.Bold))
            .Moving("HudNotice").Hidden().Node;
        // Kept apart from its panel, as OpenSaveInfoPanel plays "Write" or "Failing" on the book
        // alone.
        var book = Ui.Animated("SaveBook");
        saveBook = book.Node;
        SaveInfoPanel = screen.Add(new Widget { Alpha = 0 }).At(Anchor.BottomRight, -Margin).Row()
            .Holding(book)
            .Moving("HudNotice").Hidden().Node;

        var corner = screen.Add(new Widget()).At(Anchor.BottomLeft, Margin, 4).Column();
        rirTimerText = corner.Add(Ui.Text("", Ui.Bold)).At(Anchor.Left).Hidden();
        levelNameText = corner.Add(Ui.Text("", Ui.Outlined)).At(Anchor.Left).Hidden();
    }

    void AddCurtains()
    {
        // Each bar is 26 high and starts 26 beyond its edge, so it is just out of view until the
        // clip brings it in.
        cinematicCanvas = AddCanvas(UiOrder.Cinematic).Moving("HudBars").Hidden().Holding(
            Image.Plain(Ui.Night).At(Anchor.TopEdge, 0, BarHeight).Sized(0, BarHeight).Named("Top"),
            Image.Plain(Ui.Night).At(Anchor.BottomEdge, 0, -BarHeight).Sized(0, BarHeight).Named("Bottom")).Node;

        var front = AddCanvas(UiOrder.Fade);
        flash = front.Add(Image.Plain(Color.Hex(0xfffcec))).Filling().Moving("HudFlash").Hidden().Node;
        blackScreen = front.Add(Image.Plain(Ui.Night)).Filling().Hidden();
        backScreenAnimator = blackScreen.Play(Art.Clips("HudFade"));
    }
}
