/*
 * Gives tests of talking scenes their common steps: start a scene, confirm it to the end and
 * report what was said. WalkInto and Ask both lead into HearOut, which also checks that input, HUD
 * and camera are back to normal, so each scene heard out is tested for that too.
 */
using static Pilko.Game.GameInputManager;

namespace Pilko.Tests;

/// <summary>Base of the tests of scenes in which somebody talks.</summary>
public abstract class StoryTest : LevelTest
{
    /// <summary>
    /// Throws if two bubbles are open at once, so each use also checks that only one is.
    /// </summary>
    protected static SpeechBubble? Bubble => Stage.FindAll<SpeechBubble>().SingleOrDefault();

    /// <summary>Confirms every phrase until the player has the hero and the HUD again.</summary>
    /// <returns>The terms that were shown, or the words where there was no term.</returns>
    protected static List<string> HearOut(Action<SpeechBubble>? onPhrase = null)
    {
        var heard = new List<string>();
        // The scene may take a moment to seize the hero; if it has not done so within 3 seconds,
        // the test fails.
        Until(() => !Hero.canUseController, within: 3);
        for (var tries = 0; !Hero.canUseController; tries++)
        {
            Assert.True(tries < 300, $"The hero is still held after: {string.Join(", ", heard)}");
            // The bubble is looked at every tenth of a second, so a phrase still on screen is met
            // repeatedly. It is recorded, and onPhrase called, only the first time, which means
            // that a line repeated later in a scene is not counted again.
            if (Bubble is { } bubble && (bubble.Words.Term ?? bubble.Words.Text) is var line
                && !heard.Contains(line))
            {
                heard.Add(line);
                onPhrase?.Invoke(bubble);
            }

            Tap("UIConfirm");
            Seconds(0.1f);
        }

        Seconds(0.3f);
        Assert.NotEqual(ControllerMapType.UI, InputMap);
        Assert.True(Hud.mainCanvas.Enabled);
        Assert.Equal(CameraFolow.CameraState.FollowPilko, CameraFolow._camera.cameraState);
        return heard;
    }

    protected static List<string> Ask()
    {
        Tap("InteractNPC");
        return HearOut();
    }

    protected static List<string> WalkInto(string direction = "Right")
    {
        HoldUntil(direction, () => !Hero.canUseController);
        return HearOut();
    }

    protected static string[] Lines(string key) => LocalizationExtension.GetKeys(key);

    protected static void RescueTheKeepers() =>
        Save.rescuredAlfredo = Save.recuredUrsula = Save.rescuredFilomena = Save.rescuredAdamastor = true;

    protected static void Beat(params string[] bosses) => Array.ForEach(bosses, boss => Save.bossKilled[boss] = true);
}
