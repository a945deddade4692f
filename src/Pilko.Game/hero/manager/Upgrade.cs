namespace Pilko.Game;

/// <summary>One kind of upgrade: what it does for the hero, and what the shops ask for it.</summary>
public sealed class Upgrade
{
    public GameSaveData.UpgradeTye id;
    public float effectorVariable;
    public int price;
    public int maxLevel = 1;
    public int priceIncrement;

    /// <summary>The form that must be unlocked first.</summary>
    public God.Pilkos pilko;

    /// <summary>The term of its name; with "Desc" appended, of its description.</summary>
    public string upgradeName => id.ToString();

    public Sprite upgradeIcon => Art.Sprite($"Upgrade_{id}");

    public bool requirePilko => pilko != God.Pilkos.BasePilko;

    public int Level => Save.GetUpgrade(id);

    public bool IsMaxed => Level >= maxLevel;

    public int NextPrice => price + Level * priceIncrement;

    /// <summary>Its form has not been won; or it is an item slot, and nobody sells items yet.</summary>
    public bool IsLocked => (requirePilko && !Save.PilkoIsUnlocked(pilko))
        || (id == GameSaveData.UpgradeTye.ItemSlot && !Save.rescuredAlfredo);
}
