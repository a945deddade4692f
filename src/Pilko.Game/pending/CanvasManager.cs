namespace Pilko.Game;

public class CanvasManager : Component
{
    public static CanvasManager _canvasManager = null!;
    public Node mapCanvas = new("Map") { Active = false };
    public void ShowMainCanvas() { }
    public void HideMainCanvas() { }
    public void HideQuestText() { }
    public void SetRockHeart(bool shown) { }
    public void ChangeRegion() { }
    public void ShowPauseCanvas() { }
    public void HidePauseCanvas() { }
    public void ShowMapCanvas() { }
    public void HideMapCanvas() { }
    public void StartTimeAtackCanvas() { }
    public void OpenSaveInfoPanel(bool show) { }
    public void SetComboCoinQuest(bool hasCoin, bool collected) { }
    protected override void OnCreate() => _canvasManager = this;
}
