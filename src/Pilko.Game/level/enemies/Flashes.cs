namespace Pilko.Game;

/// <summary>The blink of something that has been hit.</summary>
public static class Flashes
{
    /// <param name="fade">How much weaker each flash is than the last.</param>
    public static IEnumerator<Wait> Of(
        SpriteView view,
        Color color,
        int count,
        float onSeconds,
        float offSeconds,
        float fade = 0,
        bool inRealTime = false)
    {
        view.FlashColor = color;
        try
        {
            for (var i = 0; i < count; i++)
            {
                view.FlashAmount = 1 - i * fade;
                yield return Pause(onSeconds);
                view.FlashAmount = 0;
                yield return Pause(offSeconds);
            }
        }
        finally
        {
            view.FlashAmount = 0;
        }

        Wait Pause(float seconds) => inRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
    }
}
