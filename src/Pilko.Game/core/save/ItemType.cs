namespace Pilko.Game;

/// <summary>Alfredo's wares. The values are stored in saves, so the order is fixed.</summary>
public enum ItemType
{
    escudoProvidencial,
    abundaciaCristalina,
    ManiacCrystal,
    OldClock,
    EvilRing,
    Magnet,
    coracaoVivaz,
    amuletoRecomeco,
    medalhaoPlatina,
    shortDeGatuno,
    turtleLife,
    ExtraCoin,
    MagicFeather,
    VampiricAmulet,
    MagicShield,
    moedaMagica,
    NONE,
}
