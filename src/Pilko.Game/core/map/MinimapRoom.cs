/*
 * Shows one room of the map as a picture with small icons over it. The constructor makes the
 * images once, and SetRoomState then sets their sprites, visibility and alpha from the saved
 * record, the kind and the hero's upgrades and whereabouts, so it has to be called again when
 * these change. Whether the room is known is kept only in the alpha of roomImage, which IsOnTheMap
 * reads back.
 */
using static Pilko.Game.GameSaveData.UpgradeTye;
using static Pilko.Game.SavedLevelData;

namespace Pilko.Game;

/// <summary>One room on the map, which takes its look from its kind and from what is left to win in it.</summary>
public sealed class MinimapRoom : Widget
{
    public const int Ordinary = 0, Passage = 1, Arena = 2, Shrine = 3, Boss = 4;

    /// <summary>Plus a region's number: a room from which that region is reached.</summary>
    public const int PassageTo = 10;

    const float UnvisitedAlpha = 0.5f;

    /// <summary>
    /// Indexed by kind, so the order must follow the constants' values. The names are also the clip
    /// names given to Art.Sprite.
    /// </summary>
    static readonly string[] KindNames =
        [nameof(Ordinary), nameof(Passage), nameof(Arena), nameof(Shrine), nameof(Boss)];

    public readonly Image roomImage;
    public readonly Image comboImage;
    public readonly Image crystalImage;
    public readonly Image arena;
    public readonly Image topRef;
    public readonly Widget contentPlayerRoomMarker;

    readonly LevelData level;

    public MinimapRoom(LevelData level)
    {
        this.level = level;
        roomImage = Add(Ui.Icon("MapRoom")).Filling();
        var icons = Add(new Widget()).At(Anchor.Bottom, 0, 2).Row();
        crystalImage = icons.Add(new Image());
        comboImage = icons.Add(new Image());
        arena = icons.Add(new Image());
        topRef = Add(new Image()).At(Anchor.Top, 0, -3).Pivoted(Anchor.Centre);
        contentPlayerRoomMarker = Add(new Widget()).Filling();
    }

    public bool IsOnTheMap => roomImage.Color.A > 0;

    bool IsNextToHero => Save.GetUpgrade(ViewMapExits) > 0
        && level.Exits.Any(exit => exit.roomName == RoomState.levelName);

    public void SetRoomState(SavedLevelData record, int kind)
    {
        var isKnown = record.wasDiscovered || IsNextToHero || Room._thisRegion == Regions.MLAIR
            || (kind is Arena or Shrine && Save.GetUpgrade(ViewMapFreeAreasAndArenas) > 0);
        var kindName = KindNames.ElementAtOrDefault(kind);
        var (coin, crystals) = (record.pilkoCoinStats, record.crystalsStats);
        // An unknown room gets alpha 0, one that is known but not yet visited 0.5, and a
        // discovered one 1.
        roomImage.Color = Color.White.WithAlpha(!isKnown ? 0 : record.wasDiscovered ? 1 : UnvisitedAlpha);
        roomImage.Sprite = Art.Sprite("MapRoom", IsComplete(record, kind) ? "Platinum" : kindName);
        Show(comboImage, coin != NoChallenge, coin == Done ? "CoinDone" : "CoinOpen");
        Show(crystalImage, crystals != NoChallenge, crystals == Done ? "CrystalDone" : "CrystalOpen");
        Show(arena, isKnown && kind == Arena, record.clearedArena ? "TeleportOn" : "TeleportOff");
        Show(topRef, isKnown && kind is Arena or Shrine or Boss, kindName);
    }

    static void Show(Image icon, bool shown, string? clip)
    {
        icon.Visible = shown;
        icon.Sprite = shown ? Art.Sprite("MapIcon", clip) : null;
    }

    /// <summary>
    /// Only Open fails an ordinary room or an arena, so NoChallenge passes there, and wasDiscovered
    /// keeps an unvisited room without challenges from turning Platinum. A shrine or a boss needs
    /// Done itself.
    /// </summary>
    bool IsComplete(SavedLevelData record, int kind) => kind switch
    {
        Ordinary or Arena => record is { wasDiscovered: true, crystalsStats: not Open, pilkoCoinStats: not Open },
        Passage => record.pilkoCoinStats == Done
            || level.levelName is not (SaveLoadManager.TrailCorridor or SaveLoadManager.DesertCorridor),
        Shrine => record.crystalsStats == Done,
        Boss => record.pilkoCoinStats == Done,
        _ => false,
    };
}
