namespace Pilko.Game;

/// <summary>A plain walker.</summary>
public sealed class EnemyGround : BaseEnemy;
