namespace Pilko.Game;

/// <summary>The blink of something that has been hit.</summary>
public static class Flashes
{
    public static IEnumerator<Wait> Of(SpriteView view, Color color, int count, float onSeconds, float offSeconds)
    {
        view.FlashColor = color;
        try
        {
            for (var i = 0; i < count; i++)
            {
                view.FlashAmount = 1;
                yield return Wait.Seconds(onSeconds);
                view.FlashAmount = 0;
                yield return Wait.Seconds(offSeconds);
            }
        }
        finally
        {
            view.FlashAmount = 0;
        }
    }
}
