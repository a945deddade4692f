/*
 * Plays the wall lessons with reflexes seeded three ways and holds each lesson's count of tries to
 * between one and three.
 */
namespace Pilko.Tests;

public sealed class WallLessonTests : EngineTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_fair_player_climbs_each_wall_jump_lesson_in_three_tries_at_most(int seed)
    {
        var tries = WallLessons.Play(Reflexes.Human(seed));
        Assert.All(tries, count => Assert.InRange(count, 1, 3));
    }
}
