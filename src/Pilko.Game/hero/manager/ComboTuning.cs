namespace Pilko.Game;

/// <summary>How the combo meter fills and drains in one kind of room.</summary>
public sealed class ComboTuning
{
    public float maxcomboTimer;

    /// <summary>Multiplies the time added while the meter holds less than 1.</summary>
    public float firstHitBonus;

    public float enemyHitTimeAmount;
    public float crystalTimeValue;

    /// <summary>From this fill on, added time is multiplied by <see cref="percentageAfterHarderPoint"/>.</summary>
    public float getHarderToCompletePoint;

    public float percentageAfterHarderPoint;

    /// <summary>The fill that the meter falls back to when it has healed the hero.</summary>
    public float pointAfterRecoverLife;

    public float arenaBonusTimer;

    /// <summary>The drain a second, by the fill.</summary>
    public Vector2[] comboLossCurve = [];
}
