/*
 * Runs the change of layout as one routine, ChangeSceneContentBehaviour, which starts the flash
 * and the shadow's descent beside itself. It waits as long as the flash takes to reach full
 * strength, swaps the content, then polls isFlshing until the flash has faded. NextContent
 * remembers its draws in usedContents from one change to the next, and shadowMotion keeps the
 * shadow's latest routine, so that a new change can stop it first.
 */
namespace Pilko.Game;

// The layout change: under a flash the hero is held still and unhurt, the old layout goes, a new one comes, and he
// reappears beside the hero. Some layouts raise the shadow from under the floor.
public sealed partial class NightmareKingBoss
{
    IEnumerator<Wait> ChangeSceneContentBehaviour()
    {
        state = BossState.ChangingScene;
        Freeze(true);
        shadowMotion?.Stop();
        // Has to start before sceneContent is replaced, since ShadowDown asks the old layout
        // whether the shadow is up.
        shadowMotion = Run(ShadowDown());
        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/CreateLevelElements");
        Run(Flash(firstflashShowTime, firstflashDurationTime, firstflashHideTime));
        yield return Wait.Seconds(firstflashShowTime);

        if (!isFirstCicle)
        {
            TranslateToPilko(changeSceneDistanceToTeleport, changeSide: true);
            Position = new(Node.X, MathF.Max(Node.Y < 0 ? LowestAfterChange : Node.Y, shadow.Y + AboveShadow));
        }

        // With no layout standing yet, the hero is left where he is; otherwise he goes back to his
        // initial place and loses his speed.
        if (currentContent.Exists())
        {
            shadow.Position = initialShadowPosition;
            currentContent.Destroy();
            Hero.Position = initialPilkoPosition;
            Hero._rigidbody.Velocity = Vector2.Zero;
        }

        var template = isFirstCicle ? firstSceneContent : contentsTemplates[NextContent()];
        sceneContent = template.Copy();
        currentContent = sceneContent.Node;

        while (isFlshing)
        {
            if (!isFirstCicle)
            {
                TranslateToPilko(changeSceneDistanceToTeleport, changeSide: false);
            }

            yield return Wait.Step;
        }

        Freeze(false);
        shadowMotion = Run(ShadowUp());
    }

    /// <summary>
    /// Draws the next layout's index: each is shown once before any comes again, and the opening one is not the first
    /// to be drawn after it, unless there is nothing else to draw.
    /// </summary>
    public int NextContent()
    {
        // With three layouts and the opening one at index 0, the first draw marks 0 as used and
        // picks 1 or 2, the second takes the other, and the third finds all used, clears the list
        // and picks among the three. A new round may thus begin with the layout just shown.
        if (usedContents.Count >= contentsTemplates.Count)
        {
            usedContents.Clear();
        }
        else if (usedContents.Count == 0 && contentsTemplates.Count > 1)
        {
            usedContents.AddRange(Enumerable.Range(0, contentsTemplates.Count)
                .Where(i => contentsTemplates[i] == firstSceneContent));
        }

        var left = Enumerable.Range(0, contentsTemplates.Count).Where(i => !usedContents.Contains(i)).ToList();
        // Happens when every entry is the opening layout, so that marking it left none.
        if (left.Count == 0)
        {
            usedContents.Clear();
            left = [.. Enumerable.Range(0, contentsTemplates.Count)];
        }

        var index = Dice.Pick(left);
        usedContents.Add(index);
        return index;
    }

    static void Freeze(bool isFrozen)
    {
        if (isFrozen)
        {
            Cutscene.HaltHero();
        }
        else
        {
            Hero.canUseController = true;
        }

        Hero.invulnerable = isFrozen;
    }

    IEnumerator<Wait> Flash(float show, float duration, float hide)
    {
        isFlshing = true;
        flashImage.Alpha = 0;
        flashImage.Node.Active = true;
        // At 0.02 seconds a step and a show of 0.5, alpha grows by 0.04 a step and is full after
        // about 25.
        for (var t = 0f; t < 1;)
        {
            yield return Wait.Step;
            t = Maths.Clamp01(t + Clock.Step / show);
            flashImage.Alpha = t;
        }

        flashImage.Fill = 1;
        yield return Wait.Seconds(duration);
        for (var t = 1f; t > 0;)
        {
            yield return Wait.Step;
            t = Maths.Clamp01(t - Clock.Step / hide);
            flashImage.Alpha = t;
        }

        flashImage.Alpha = 0;
        flashImage.Node.Active = false;
        isFlshing = false;
    }

    IEnumerator<Wait> ShadowUp()
    {
        if (sceneContent is not { upShadow: true })
        {
            yield break;
        }

        yield return Wait.Seconds(shadowUpDelay);
        yield return Wait.For(MoveShadow(initialShadowPosition, targetShadowPosition, shadowTimeUp));
    }

    IEnumerator<Wait> ShadowDown()
    {
        if (sceneContent is { upShadow: true } && currentContent.Exists())
        {
            yield return Wait.For(MoveShadow(targetShadowPosition, initialShadowPosition, shadowTimeDown));
        }
    }

    /// <summary>
    /// The shadow is set from the given start, wherever it stood, and clamping t lands it exactly
    /// on the goal.
    /// </summary>
    IEnumerator<Wait> MoveShadow(Vector2 from, Vector2 to, float seconds)
    {
        for (var t = 0f; t < 1;)
        {
            yield return Wait.Frame;
            t = Maths.Clamp01(t + Clock.Delta / seconds);
            shadow.Position = Maths.Lerp(from, to, t);
        }
    }
}
