namespace Pilko.Game;

/// <summary>The manager of a boss's room.</summary>
public sealed class BossSceneManager : BaseSceneManager
{
    /// <summary>Holds the camera this much further from the left wall, so that the far side stays in view.</summary>
    public float cameraInset;

    public BossSceneManager() => bossScene = true;

    [Template]
    static Node Build() => new Node(nameof(BossSceneManager)).Add<BossSceneManager>().Node;

    protected override void OnStart()
    {
        CameraFolow._camera.offSetX = -cameraInset;
        base.OnStart();
    }
}
