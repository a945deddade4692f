namespace Pilko.Tools;

/// <summary>Fights the king's skeleton on the way to the desert, whose spikes fly on until they meet something.</summary>
public sealed class SkeletonFighter(Reflexes reflexes = default) : MinibossFighter<MiniBossEskeleton>(reflexes);
