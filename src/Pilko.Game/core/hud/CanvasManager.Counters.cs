/*
 * Writes the player's totals and the combo's state into the HUD's widgets. Each method copies what
 * it is given, or what Save, Room and PilkoManager hold at that moment, so a change shows when the
 * matching method is called again. The combo has two entry points: SetCombo for the count and its
 * caption, UpdateComboBar for the bar's length and colour. A change to the hearts' look also goes
 * to the floating life, if there is one.
 */
namespace Pilko.Game;

// Hearts, totals, the combo meter and the ghost ship's score.
public sealed partial class CanvasManager
{
    public Image[] hearts = [];
    public Sprite[] heartSprites = [];
    public Sprite[] heartPlatineSprites = [];
    public Widget rockHeart = null!;
    public Widget heartPoint = null!;
    public Label totalLife = null!;
    public ClipPlayer recorverLifeBarAnimator = null!;

    public Label collectedCrystalsText = null!;
    public Label collectedInSceneText = null!;
    public Widget collectedInSceneGroup = null!;
    public Label collectedCoins = null!;
    public Label pilkoCoinsColectedText = null!;
    public Widget colelctedCoinsGroup = null!;

    /// <summary>From a full bar to an empty one, evenly spaced.</summary>
    public Color[] comboBarGradient = [Color.Hex(0xffe05c), Color.Hex(0xffa92e), Color.Hex(0xf0453f)];
    public Color disabledComboColor = Color.Hex(0xb0a8c4);
    public Image[] imagesToDisableColor = [];
    public Label[] textsToDisableColor = [];
    public Widget comboGroup = null!;
    public Widget comboBarGroup = null!;
    public Image comboBar = null!;
    public Widget pilkoComboBadge = null!;
    public Label comboText = null!;
    public Label comboShostText = null!;
    public Label pilkoComboHitNumber = null!;
    public Label timerText = null!;

    public Widget ghostShipScoreGroup = null!;
    public Label ghostShipScore = null!;
    public Label ghostShipWaves = null!;

    public bool ComboBarIsShowing => comboBar.Node.IsAwake;

    /// <summary>
    /// Also lowers the saved lives to the limit, so the save itself changes and not just the label.
    /// With three hearts and 2 HP, hearts 0 and 1 show and heart 2 is hidden.
    /// </summary>
    public void SetLife()
    {
        var most = God._god.MaxLives;
        Save.currentLives = Math.Min(Save.currentLives, most);
        totalLife.Text = $"{Save.currentLives}/{most}";
        for (var i = 0; i < hearts.Length; i++)
        {
            hearts[i].Visible = i < Save.currentHP;
        }
    }

    public void RecoverLife()
    {
        RefreshFloatingLife();
        recorverLifeBarAnimator.Replay("ComboBarRecoverLife");
    }

    public void SetPlatineHeart(bool on)
    {
        // Both sprite lists must be at least as long as hearts, for they share its index.
        for (var i = 0; i < hearts.Length; i++)
        {
            hearts[i].Sprite = (on ? heartPlatineSprites : heartSprites)[i];
        }

        RefreshFloatingLife();
    }

    public void SetRockHeart(bool on)
    {
        rockHeart.Visible = on;
        RefreshFloatingLife();
    }

    public void UpdateScrenInfo()
    {
        collectedCrystalsText.Text = $"{Save.totalCrystals}";
        collectedCoins.Text = $"{Save.totalCoins}";
    }

    public void SetCrystalsText(int collectedInRoom)
    {
        collectedInSceneGroup.Visible = collectedInRoom > 0;
        collectedInSceneText.Text = $"+{collectedInRoom}";
        UpdateScrenInfo();
    }

    public void SetCombo(int combo)
    {
        OpenSaveInfoPanel(false);
        comboBarGroup.Visible = true;
        // On a ghost ship only the bar and its caption are set; the count, badge and shade keep
        // their last values.
        if (Room.isGhostShip)
        {
            timerText.Term = "scoreMultiplyer";
            return;
        }

        // An arena asks for its number of kills, so enemies that take two hits can carry the count beyond it.
        var isFull = Room.maxSceneCombo > 0 && combo >= Room.maxSceneCombo;
        comboGroup.Node.Restart();
        // A lost combo outranks a full one. With a limit of 10, a count of 10 shows the badge and
        // "/10"; a count of 12 hides both but still reads as done.
        timerText.Term = PilkoManager.comboLost ? "comboLost" : isFull ? "hudComboDone" : "comboTimer";
        pilkoComboHitNumber.Visible = combo <= Room.maxSceneCombo;
        pilkoComboHitNumber.Text = $"/{Room.maxSceneCombo}";
        comboText.Text = comboShostText.Text = $"{combo}";
        pilkoComboBadge.Visible = combo == Room.maxSceneCombo;
        ShadeCombo(PilkoManager.comboLost ? disabledComboColor : Color.White);
    }

    public void UpdateComboBar(float fill)
    {
        comboBar.Fill = fill;
        // The share is turned round because the gradient begins at the full bar.
        comboBar.Color = PilkoManager.comboLost && !Room.isGhostShip ? disabledComboColor : GradientAt(1 - fill);
    }

    public void DesactiveComboHud()
    {
        comboGroup.Visible = comboBarGroup.Visible = false;
        // SetCombo returns before shading on a ghost ship, so the grey of a lost combo is cleared
        // here.
        ShadeCombo(Color.White);
    }

    public void EnableGhostShipScore(bool _enabled) => ghostShipScoreGroup.Visible = _enabled;

    public void SetScore(int currentScore, int currentWave)
    {
        ghostShipScore.Text = $"{currentScore}";
        ghostShipWaves.Text = $"{currentWave}";
    }

    static void RefreshFloatingLife()
    {
        if (PilkoManager.Instance.Exists() && PilkoManager.Instance._floatingLife.Exists())
        {
            PilkoManager.Instance._floatingLife.OnLayerChanged();
        }
    }

    void ShadeCombo(Color shade)
    {
        foreach (var image in imagesToDisableColor)
        {
            image.Color = shade;
        }

        foreach (var text in textsToDisableColor)
        {
            text.Shade = shade;
        }
    }

    /// <summary>
    /// Three colours give places 0 to 2, so a share of 0.25 falls at 0.5, halfway between the first
    /// two. A share of 1 gives 2 for both floor and ceiling, and the clamp lets nothing go beyond
    /// it. The list needs at least one colour.
    /// </summary>
    Color GradientAt(float share)
    {
        var place = Maths.Clamp01(share) * (comboBarGradient.Length - 1);
        return Color.Lerp(comboBarGradient[Maths.Floor(place)], comboBarGradient[Maths.Ceiling(place)], place % 1);
    }
}
