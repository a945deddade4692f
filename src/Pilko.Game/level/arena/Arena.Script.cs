namespace Pilko.Game;

// The shape of a fight: waves of portals.
public sealed partial class Arena
{
    /// <summary>A whole fight: its waves, in order.</summary>
    public class ArenaData
    {
        public Wave[] waves = [];
    }

    /// <summary>Portals that open in order. The next wave waits until as many have died as have come.</summary>
    public sealed class Wave
    {
        public Portal[] portals = [];
    }

    /// <summary>Where and when enemies come in.</summary>
    public sealed class Portal
    {
        /// <summary>Exactly 1 mirrors the portal and its enemies.</summary>
        public float direction;

        /// <summary>Seconds on one clock that runs through all waves.</summary>
        public float startDelay;
        public Vector2 spawnPosition;
        public EnemyData[] spawnSequence = [];

        public bool IsMirrored => direction == 1;
    }

    /// <summary>One enemy, and the pause after it.</summary>
    public sealed class EnemyData
    {
        public float delay;
        public int enemyType;
    }
}
