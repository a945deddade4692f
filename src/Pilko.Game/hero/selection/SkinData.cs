namespace Pilko.Game;

/// <summary>The choice of one form's skin, while the wardrobe is open.</summary>
public sealed class SkinData(God.Pilkos pilkoIdentifier)
{
    public int currentSkin;

    /// <summary>The skin that was worn when the wardrobe opened.</summary>
    public int previousSkin;

    public God.Pilkos Form => pilkoIdentifier;

    public bool IsUnlocked => currentSkin == 0 || Skins.Received(Save, Form, currentSkin);

    public void Open()
    {
        previousSkin = currentSkin = Save.GetCurrentSkin(Form);
        Skins.PreviouslyEquipped(Save, Form) = currentSkin;
        if (currentSkin > 0)
        {
            // What he is wearing is his, however he came by it.
            Skins.Received(Save, Form, currentSkin) = true;
        }
    }

    public void Step(int by) =>
        currentSkin = Save.SetCurrentSkin(Form, Maths.Wrap(currentSkin + by, Skins.Count(Form)));

    /// <summary>A locked skin may be looked at, but not worn away.</summary>
    public void Close() => currentSkin = Save.SetCurrentSkin(Form, IsUnlocked ? currentSkin : previousSkin);
}
