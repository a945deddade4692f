namespace Pilko.Game;

/// <summary>Marks a hazard that the hero is drawn behind while he is in it.</summary>
public interface ILiquid;
