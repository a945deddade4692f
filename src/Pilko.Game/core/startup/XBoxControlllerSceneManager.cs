namespace Pilko.Game;

/// <summary>The blank scene between the logo and the title, where a console would wait for its controller.</summary>
public sealed class XBoxControlllerSceneManager : Component
{
    public const string SceneName = "ControllerScene";

    public string sceneToLoad = NewGameScreen.SceneName;

    [Scene(SceneName)]
    static void Build() => Stage.Spawn(new Node(SceneName).Add<XBoxControlllerSceneManager>().Node);

    protected override void OnStart()
    {
        Input.UIControl();
        Hud.HideMainCanvas();
        Log.Info("Pulou xbox scene");
        Log.Info("Iniciando troca de cena");
        if (God._god.customBuild)
        {
            Input.DefaultController();
            Hud.ShowMainCanvas();
        }

        Scenes.LoadAsync(sceneToLoad);
    }
}
