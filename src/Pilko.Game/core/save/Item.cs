namespace Pilko.Game;

/// <summary>What a shop item costs, in crystals, and how strong its effect is.</summary>
public sealed class Item
{
    public string? id;
    public float effectorVariable;
    public float extraValue;
    public int price;
}
