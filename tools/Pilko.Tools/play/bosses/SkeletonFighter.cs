namespace Pilko.Tools;

/// <summary>
/// Fights the king's skeleton on the way to the desert. Its spikes fly on until they meet something, but its level
/// ones pass over his head, so he keeps his feet on the ground while they go by.
/// </summary>
public sealed class SkeletonFighter(Reflexes reflexes = default) : MinibossFighter<MiniBossEskeleton>(reflexes);
