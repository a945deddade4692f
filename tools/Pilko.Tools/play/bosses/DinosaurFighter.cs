namespace Pilko.Tools;

/// <summary>Fights the king's dinosaur in the forest's doorway.</summary>
public sealed class DinosaurFighter(Reflexes reflexes = default) : MinibossFighter<MiniBossDinossaur>(reflexes);
