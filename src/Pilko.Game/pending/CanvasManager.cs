/*
 * Gives callers one shared object, reached through _canvasManager, for the screen's panels,
 * widgets and counters. Its methods have empty bodies, so calling them changes neither the nodes
 * nor the fields. Code that needs a panel shown has to set the node's Active itself.
 */
namespace Pilko.Game;

public class CanvasManager : Component
{
    /// <summary>
    /// Null until OnCreate has run; if a second manager is created, it replaces the first here.
    /// </summary>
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
    public Node pilkoSelectorPanel = new("Forms") { Active = false }, pilkoSkinSelectorPanel = new("Skins") { Active = false };
    public Widget mainCanvas = new(), heartPoint = new(), rewardPilkoCoinImage = new(), crystalQuestReward = new();
    public int collectedComboCoins;
    /// <summary>
    /// Gives (0, 0) whichever widget is passed, so the result can't tell two widgets apart.
    /// </summary>
    public Vector2 WorldPointOf(Widget widget) => default;
    public void FlashWithSound() { }
    public void EnterInAPlayableScene() { }
    public void ExitOfAPlayableScene() { }
    public void DesactiveComboHud() { }
    public void SetLife() { }
    public void RecoverLife() { }
    public void UpdateScrenInfo() { }
    public void SetPlatineHeart(bool on) { }
    public void SetCrystalsText(int count) { }
    public void SetCombo(int count) { }
    public void UpdateComboBar(float fill) { }
    public void CheckQuestPilkoCombo(int state) { }
    public void SetCollectedComboCoins(bool isCage) { }
    public void SetCollectableCrystalsQuest(int collected, int total) { }
}
