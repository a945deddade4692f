/*
 * Shows the logo over a plain backdrop and, once timeToWait has passed, loads the scene named in
 * sceneToLoad.
 */
namespace Pilko.Game;

/// <summary>The first scene: shows the studio's logo for a moment.</summary>
public sealed class LogoSceneManager : Component
{
    public const string SceneName = "Logo";

    public float timeToWait = 2;
    public string sceneToLoad = XBoxControlllerSceneManager.SceneName;

    [Scene(SceneName)]
    static void Build()
    {
        var logo = new Widget().Holding(Ui.Animated("StudioLogo")).Moving("LogoShowing");
        var canvas = new Canvas(UiOrder.Screen).Holding(Image.Plain(Ui.Night).Filling(), logo);
        // The manager sits on the canvas's own node, so one spawn brings in both.
        canvas.Node.Add<LogoSceneManager>();
        Stage.Spawn(canvas.Node);
    }

    protected override void OnStart() => After(timeToWait, () => Scenes.LoadAsync(sceneToLoad));
}
