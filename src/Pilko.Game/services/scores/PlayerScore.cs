namespace Pilko.Game;

/// <summary>A row of a table that ranks players by their coins and crystals.</summary>
public sealed class PlayerScore : Component
{
    public Label positionInRank = null!;
    public Label playerNameText = null!;
    public Label totalCoinsText = null!;
    public Label totalCrystalsText = null!;

    public void SetPlayerStats(int place, string name, int coins, int crystals)
    {
        positionInRank.Text = $"{place}º";
        playerNameText.Text = name;
        totalCoinsText.Text = $"{coins}";
        totalCrystalsText.Text = $"{crystals}";
    }
}
