/*
 * Plays the first arena once from the tome's greeting to the return by teleport. The steps build
 * on one another: the greeting takes control away and turns the hero back, the fight has to be
 * finished, and only then does the tome speak again and the totem open its canvas.
 */
namespace Pilko.Tests;

public sealed class FirstArenaTests : TutorialTest
{
    const string Name = "tdm_a_FirstArena";

    [Fact]
    public void The_tome_keeps_the_hero_by_the_totem_before_the_fight_and_after_it()
    {
        Enter(Name);
        var (lesson, arena) = (The<FirstArenaTuto>(), (Arena)CurrentRoom);
        // Losing control marks the moment the tome steps in, near 12. By the time control returns
        // he has been brought back to about 10.5.
        HoldUntil("Right", () => !Hero.canUseController);
        Assert.Equal(12, X, 0.5f);
        Assert.Equal(Terms.Get("tomeArena1"), lesson.tomeText.Text);
        Until(() => Hero.canUseController);
        Seconds(0.5f);
        Assert.Equal(10.5f, X, 0.5f);
        Assert.Equal((1, false), (Hero.Node.ScaleX, arena._teleporte.isNearPilko));

        GoTo(8);
        Tap("InteractNPC");
        Seconds(0.2f);
        Assert.False(lesson.textBox.Active);
        Hero.invulnerable = true;
        while (arena.deadEnemies < arena.maxSceneCombo)
        {
            // Waits for a creature or for the end of the fight. The check is repeated because the
            // count may fill up with no creature left, and Pounce needs one to aim at.
            Until(() => Stage.Find<BaseEnemy>() != null || arena.deadEnemies == arena.maxSceneCombo);
            if (Stage.Find<BaseEnemy>() != null)
            {
                Pounce();
            }
        }

        Until(() => lesson.textBox.Active);
        Assert.Equal(Terms.Get("tomeArena2"), lesson.tomeText.Text);
        Until(() => Hero.canUseController);
        HoldUntil("Left", () => !Hero.canUseController);
        Until(() => Hero.canUseController);
        Assert.InRange(X, 7, 9);

        Tap("InteractNPC");
        Until(() => arena._teleporte.canvasActive && !lesson.textBox.Active, within: 1);
        Tap("UIBack");
        Until(() => lesson.textBox.Active, within: 2);

        // A hero who arrives by teleport after the fight gets no lesson.
        Enter(Name, God.EnterInSceneWays.Teleport);
        Assert.Null(Stage.Find<FirstArenaTuto>());
    }
}
