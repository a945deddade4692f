/*
 * Build assembles the scene, OnStart takes the controls for the text field, and the buttons, keys
 * or a submitted text lead to Confirm or Leave. Confirm stores the name and then leaves too, so
 * both ways return the controls and load the first room.
 */
namespace Pilko.Game;

/// <summary>Asks once, between the story and the tutorial, for the name that the leaderboard will suggest.</summary>
public sealed class UserNameScreen : Component
{
    public const string SceneName = "UserName";

    const string NameKey = "PlayerName";
    const int LongestName = 16;

    public TextField nameInput = null!;

    /// <summary>
    /// Tests whether the key exists, not what it holds. Leaving without confirming writes no key,
    /// so the name is still wanted afterwards.
    /// </summary>
    public static bool IsWanted => HSController.dravikUrl != "" && !PlayerSettingsData.HasKey(NameKey);

    /// <summary>
    /// The leaderboard's own name panel uses this field too, so both share the limit of 16.
    /// </summary>
    public static TextField NameField() => Ui.TextField(160).With(input => input.MaxLength = LongestName);

    public static Widget NamePanel(TextField input, Action onConfirm, Action onCancel) =>
        Ui.Panel("scores_askName", spacing: 8).Popping().Holding(
            input,
            new Widget().Row(spacing: 8).Holding(Ui.Button("confirm", onConfirm), Ui.Button("cancel", onCancel)));

    [Scene(SceneName)]
    static void Build()
    {
        var canvas = new Canvas(UiOrder.Screen);
        var screen = canvas.Node.Add(new UserNameScreen { nameInput = NameField() });
        screen.nameInput.Submitted += _ => screen.Confirm();
        Stage.Spawn(canvas.Holding(NamePanel(screen.nameInput, screen.Confirm, Leave)).Node);
    }

    protected override void OnStart()
    {
        Input.UIControl();
        Hud.FadeOut();
        nameInput.IsEditing = true;
    }

    protected override void OnUpdate()
    {
        if (Controls.Pressed("UIBack") || Controls.KeyPressed(Key.Escape))
        {
            Leave();
        }
        else if (Controls.Pressed("UIConfirm"))
        {
            Confirm();
        }
    }

    public void Confirm()
    {
        God._god.playerName = nameInput.Text.Trim();
        // The property serves the running game; the stored key is what IsWanted checks.
        PlayerSettingsData.SetString(NameKey, God._god.playerName);
        Leave();
    }

    static void Leave()
    {
        Input.DefaultController();
        Scenes.LoadAsync(GameSaveData.FirstRoom);
    }
}
