/*
 * Publishes the latest instance created through a static field. Its two map-switching methods are
 * empty, so currentControllerMap changes only when assigned.
 */
namespace Pilko.Game;

public class GameInputManager : Component
{
    public enum ControllerMapType { Default, InteractNPC, UI }
    public static GameInputManager Instance = null!;
    public ControllerMapType currentControllerMap;
    public bool vibrate;
    public void UIControl() { }
    public void DefaultController() { }
    protected override void OnCreate() => Instance = this;
}
