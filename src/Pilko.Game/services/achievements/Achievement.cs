namespace Pilko.Game;

/// <summary>The kinds of achievement. An id is a kind's name, often with a suffix: BOSS_KILLED_Leaf.</summary>
public enum Achievement
{
    BOSS_KILLED,
    RESCUE_NPC,
    HOUSE_QUEST,
    COLLECT_COIN,
    OPEN_CHEST,
    COLLECT_CRYSTAL,
    BUY_ALFREDO_ITEM,
    BUY_ALFREDO_ALL,
    UPGRADE_MAX,
    FILOMENA_UPGRADE_ALL,
    URSULA_UPGRADE_ALL,
    COLLECT_REGION_ALL_COIN,
    FIND_REGION,
}
