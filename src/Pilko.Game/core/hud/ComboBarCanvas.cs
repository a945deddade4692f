namespace Pilko.Game;

/// <summary>Takes the target off the combo counter once it has been reached.</summary>
public sealed class ComboBarCanvas : Component
{
    public Node group = null!;

    [ClipEvent]
    public void CheckComboStatus()
    {
        var hero = PilkoManager.Instance;
        if (Room.Exists() && hero.Exists() && Room.maxSceneCombo == hero.currentCombo)
        {
            group.Active = false;
        }
    }
}
