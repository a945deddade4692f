namespace Pilko.Game;

/// <summary>The nightmare in the forest's doorway. Its spikes wilt at the end of their flight.</summary>
public sealed class MiniBossDinossaur : Miniboss
{
    public MiniBossSceneController bossSceneController = null!;

    protected override Vector2 VolleyOrigin => center.Position;

    protected override string JumpSound => "event:/SFX/Bosses/MiniBoss/MiniBossJump";

    protected override MinibossStaging Staging => bossSceneController;

    [Template]
    static Node Build(Props props) => Assemble<MiniBossDinossaur>(props, "bossDinosaur").Node;
}
