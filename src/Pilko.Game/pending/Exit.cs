namespace Pilko.Game;

public class Exit : Component
{
    public string sceneToLoad = "";
    public BaseSceneManager.ExitOffsetReference _exitReference;
}
