namespace Pilko.Game;

/// <summary>Rolls the credits. On the title they are a panel of the settings, and start again when they end.</summary>
public sealed class CreditsScroll : Component
{
    public Node creditPanel = null!;
    public ScrollView bar = null!;

    /// <summary>The share of the credits that passes in a second, and the same while confirm is held.</summary>
    public float scrollVel = 0.025f;
    public float scrollVelOnButtonDown = 0.1f;
    public SettingsCanvas settingsCanvas = null!;

    public event Action? onShow;

    public event Action? onClose;

    /// <summary>Adds the title's panel to a canvas, hidden.</summary>
    public static CreditsScroll AddTo(Widget canvas, SettingsCanvas settings)
    {
        var credits = new CreditsScroll { settingsCanvas = settings, bar = CreditsRoll.Build(300, 220) };
        var panel = Ui.Panel("settings_credits").At(0, 6).Popping().Holding(credits.bar);
        var root = canvas.Add(new Widget()).Named("Credits").Filling().Hidden();
        credits.creditPanel = root.Holding(panel, Ui.MenuHints(credits.ClosePanel, "credits_faster")).Node;
        return root.Node.Add(credits);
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
        if (Controls.KeyPressed(Key.Escape) || Controls.Released("UIBack"))
        {
            ClosePanel();
            return;
        }

        var speed = Controls.Held("UIConfirm") ? scrollVelOnButtonDown : scrollVel;
        bar.Value = bar.Value > 0 ? bar.Value - speed * Clock.Delta : 1;
    }
}
