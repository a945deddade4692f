namespace Pilko.Game;

/// <summary>One move of the double's script: what it does, where it heads, and what ends it.</summary>
public sealed class EvilPilkoAction
{
    public EvilPilkoManager.EvilPilkoActionType actionType;
    public EvilPilkoManager.Direction direction;

    /// <summary>Seconds standing still before the move: its tell.</summary>
    public float timeBeforeStart = 0.5f;

    /// <summary>Seconds that the move may last.</summary>
    public float duration;

    /// <summary>Above 0, up to this much is added to or taken from the duration.</summary>
    public float durationVariation;

    /// <summary>Hits on the double that end the move; 0 or less for none.</summary>
    public int hitsToCancel;

    /// <summary>Seconds standing still after the move: the opening that it leaves.</summary>
    public float timeAfterEnd = 0.5f;

    /// <summary>The walk counts as arrived within this distance.</summary>
    public float minDistanceToTarget;

    public bool cancelBehaviourWhenOnTarget;

    /// <summary>For jumps, dashes and stomps: how many, or 0 for as many as the time allows.</summary>
    public int cancelBehaviourOnEndAction = 1;

    public float bulletVel = 18;
    public float fireRate = 0.35f;

    /// <summary>
    /// One orb for each: a first entry of -1 aims each at the hero, else each is an angle, in degrees.
    /// </summary>
    public float[] shootDirections = [];

    /// <summary>Each orb is aimed at the hero, and not sent at an angle.</summary>
    public bool IsAimed => shootDirections is [-1, ..];
}

/// <summary>A run of moves that the script plays together.</summary>
public sealed class BehvaiourGroup
{
    public List<EvilPilkoAction> behaviours = [];

    /// <summary>Extra runs of the whole list.</summary>
    public int repeat;

    /// <summary>Hits on the double that end the group; 0 or less for none.</summary>
    public int hitsToCancelGroup;
}
