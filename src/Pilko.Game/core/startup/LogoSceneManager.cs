namespace Pilko.Game;

/// <summary>The first scene: shows the studio's logo for a moment.</summary>
public sealed class LogoSceneManager : Component
{
    public const string SceneName = "Logo";

    public float timeToWait = 2;
    public string sceneToLoad = XBoxControlllerSceneManager.SceneName;

    [Scene(SceneName)]
    static void Build() => Stage.Spawn(new Node(SceneName).Add<LogoSceneManager>().Node);

    protected override void OnStart() => After(timeToWait, () => Scenes.LoadAsync(sceneToLoad));
}
