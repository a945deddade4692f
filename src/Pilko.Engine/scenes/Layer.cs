namespace Pilko.Engine;

/// <summary>One of 32 physics layers. The game names them, and says which meet.</summary>
public readonly record struct Layer(int Index);
