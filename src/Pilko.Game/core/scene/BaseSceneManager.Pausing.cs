/*
 * Stops time for the pause and the map by setting the clock's scale to zero, starts it again
 * through ResumeTime, and pauses by itself when the focus changes during play.
 */
namespace Pilko.Game;

// The pause and the map, which both stop time.
public partial class BaseSceneManager
{
    public bool paused;

    public bool IsPaused => paused;

    public bool HoldsTime => paused || (Hud.Exists() && Hud.mapCanvas.Active);

    protected override void OnEnabled() => Platform.FocusChanged += OnFocusChanged;

    protected override void OnDisabled() => Platform.FocusChanged -= OnFocusChanged;

    /// <summary>Pauses, or ends the pause.</summary>
    public void PauseGame()
    {
        paused = !paused;
        if (paused)
        {
            Clock.Scale = 0;
            Hud.ShowPauseCanvas();
        }
        else
        {
            God._god.ResumeTime();
            Hud.HidePauseCanvas();
        }
    }

    /// <summary>
    /// Closing does nothing unless the map is up, so OnCreate can ask for it in a new room without
    /// resuming time.
    /// </summary>
    public void ShowMap(bool show)
    {
        if (show)
        {
            Clock.Scale = 0;
            Hud.ShowMapCanvas();
        }
        else if (Hud.mapCanvas.Active)
        {
            Hud.HideMapCanvas();
            God._god.ResumeTime();
        }
    }

    void OnFocusChanged(bool focused)
    {
        var isPlaying = Hero.Exists() && Hero.canUseController
            && !PilkoManager.Instance.PilkoIsDead
            && !Input.IsInMenus;
        // PauseGame is a toggle: without the check on paused, a second change of focus would end
        // the pause.
        if (isPlaying && !sceneChanging && !paused && Clock.Scale > 0)
        {
            PauseGame();
        }
    }
}
