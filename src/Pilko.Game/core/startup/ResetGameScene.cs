namespace Pilko.Game;

/// <summary>Makes the global object and the HUD anew, and starts over in the first room, outside any slot.</summary>
public sealed class ResetGameScene : Component
{
    public const string SceneName = "ResetScene";

    [Scene(SceneName)]
    static void Build() => Stage.Spawn(new Node(SceneName).Add<ResetGameScene>().Node);

    protected override void OnStart()
    {
        BaseSceneManager.DestroyHero();
        if (Hud.Exists())
        {
            Hud.Node.Destroy();
        }

        God._god.Node.Destroy();
        Templates.Spawn(nameof(God));
        God._god.ResumeTime();
        Scenes.Load(GameSaveData.FirstRoom);
    }
}
