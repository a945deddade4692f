namespace Pilko.Game;

/// <summary>Base of the panels that stop the game while the player picks a form, and apply it as they close.</summary>
public abstract class FormSelector : Component
{
    protected const float StickThreshold = 0.2f;
    protected const int TileSize = 42;

    /// <summary>A tile for each form, in the order of <see cref="God.Pilkos"/>.</summary>
    public FormTile[] pilkos = [];

    public int currentPilko;
    public bool changeOnClose = true;
    public float selectedSize = 1.25f;
    public float alphaUnselected = 0.75f;

    protected readonly Label formName = Ui.Text(style: Ui.Bold);

    readonly SelectionCursor selector = new();

    /// <summary>One of them is open. A phone with a pad has two to choose from.</summary>
    public static bool IsAnyOpen => God._god.timeMultiplyer == 0;

    public void CloseWithoutChange()
    {
        changeOnClose = false;
        Node.Active = false;
    }

    public virtual void SetFramePosition()
    {
        var chosen = pilkos[currentPilko];
        foreach (var tile in pilkos)
        {
            tile.Alpha = tile == chosen ? 1 : alphaUnselected;
            tile.Node.Scale = new(tile == chosen ? selectedSize : 1);
        }

        selector.MoveTo(chosen);
        formName.Term = chosen.Form.ToString();
    }

    protected override void OnEnabled()
    {
        changeOnClose = true;
        foreach (var tile in pilkos)
        {
            tile.Visible = Save.PilkoIsUnlocked(tile.Form);
            tile.Show(Save.GetCurrentSkin(tile.Form), isUnlocked: true);
        }

        God._god.timeMultiplyer = Clock.Scale = 0;
    }

    protected override void OnDisabled()
    {
        God._god.timeMultiplyer = 1;
        God._god.ResumeTime();
        if (Hero.Exists())
        {
            Apply(Hero);
        }
    }

    protected abstract void Apply(BasePilko hero);
}
