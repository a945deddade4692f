namespace Pilko.Game;

/// <summary>The nightmare at the desert's gate. It fights only once its staging lets it, and its spikes stay.</summary>
public sealed class MiniBossEskeleton : Miniboss
{
    public MiniBossEskeletonSceneController bossSceneController = null!;

    /// <summary>How far above its origin the volley leaves.</summary>
    public float spikesOffset = 0.2f;

    public bool started;

    protected override Vector2 VolleyOrigin => Position + new Vector2(0, spikesOffset);

    protected override string JumpSound => "event:/SFX/Bosses/MiniBoss/MiniBoss02Jump";

    protected override bool IsReady => started;

    protected override MinibossStaging Staging => bossSceneController;

    [Template]
    static Node Build(Props props) => Assemble<MiniBossEskeleton>(props, "bossSkeleton").Node;
}
