namespace Pilko.Game;

/// <summary>Takes the target off the combo counter once it has been reached.</summary>
public sealed class ComboBarCanvas : Component
{
    public Node group = null!;

    [ClipEvent]
    public void CheckComboStatus()
    {
        var (room, hero) = (BaseSceneManager._baseSceneManager, PilkoManager.Instance);
        if (room.Exists() && hero.Exists() && room.maxSceneCombo == hero.currentCombo)
        {
            group.Active = false;
        }
    }
}
