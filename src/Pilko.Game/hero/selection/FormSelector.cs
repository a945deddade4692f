namespace Pilko.Game;

/// <summary>Base of the panels that stop the game while the player picks a form, and apply it as they close.</summary>
public abstract class FormSelector : Component
{
    protected const float StickThreshold = 0.2f;
    protected const int TileSize = 48;

    /// <summary>A tile for each form, in the order of <see cref="God.Pilkos"/>.</summary>
    public FormTile[] pilkos = [];

    public int currentPilko;
    public bool changeOnClose = true;

    protected static GameSaveData Save => SaveLoadManager.Instance.loadedData;

    public void CloseWithoutChange()
    {
        changeOnClose = false;
        Node.Active = false;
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
        if (BaseSceneManager._baseSceneManager is not { paused: true })
        {
            God._god.ResumeTime();
        }

        if (BaseSceneManager.Hero is { } hero)
        {
            Apply(hero);
        }
    }

    protected abstract void Apply(BasePilko hero);
}
