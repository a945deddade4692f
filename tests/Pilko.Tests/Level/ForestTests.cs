/*
 * Runs forest creatures, plants and surfaces in a simulated field and checks how they treat the
 * hero. A test lays the field from a text of things with their positions, fetches the object it
 * needs, and advances the game with helpers such as Until, Seconds and Frames before it asserts.
 * The order of these waits matters, because many of them catch the moment at which the next value
 * can be read.
 */
namespace Pilko.Tests;

public sealed class ForestTests : HeroTest
{
    static bool IsOnVine => Hero._pilkoState == PlatformerBody.PilkoState.VineSliding;

    [Fact]
    public void A_mushroom_warrior_halts_lunges_and_walks_on()
    {
        Field(things: "{EnemyMushroom: [9, 0]}");
        var warrior = The<EnemyMushroom>();

        Until(() => warrior._rigid.VelocityX == 0);
        Until(() => warrior._rigid.VelocityX < -6, within: 1.5f);
        // The sum nears zero when the warrior moves left at its own speed: a vel of 2 needs a
        // VelocityX of -2. The waits run in sequence, so the walk counts only after the halt and
        // the lunge.
        Until(() => MathF.Abs(warrior._rigid.VelocityX + warrior.vel) < 0.1f, within: 1.5f);
    }

    [Fact]
    public void A_frog_rebounds_from_a_wall_in_mid_hop()
    {
        Field(things: "{EnemyFrog: [58.3, 0], dir: 1}");
        var frog = The<EnemyFrog>();

        Until(() => frog.dir == -1);

        // Still jumping at the turn means that the wall reversed the frog before it landed. The
        // speed keeps its full size and only changes sign.
        Assert.Equal((true, -frog.jumpHeight.X), (frog.jumping, frog._rigid.VelocityX));
        Until(() => !frog.jumping);
        Assert.Equal(0, frog.Node.Y, 0.1f);
    }

    [Fact]
    public void A_plant_bites_while_the_hero_is_before_it_and_shuts_when_he_is_behind()
    {
        Field(things: "{EnemyPlant: [8, 0]}");
        var plant = The<EnemyPlant>();

        Until(() => plant._damageType == BaseEnemy.DamageType.SpikeTemp, within: 2);
        Seconds(2);
        Assert.Equal(BaseEnemy.DamageType.SpikeTemp, plant._damageType);

        DropFrom(10, 0);
        Until(() => plant._damageType == BaseEnemy.DamageType.Simple, within: 0.3f);
    }

    [Fact]
    public void A_bees_sting_flies_to_the_hero_hurts_him_and_is_gone()
    {
        Field(things: "{EnemyBee: [10, 3]}");

        Until(() => Save.currentHP == 1, within: 3);
        Seconds(0.8f);

        Assert.Empty(Stage.FindAll<BeeSting>());
    }

    [Fact]
    public void A_bee_keeps_between_its_marks()
    {
        // The marks are offsets from the start: 30 - 1 = 29 and 30 + 3 = 33. A change of dir is
        // the moment to read the position.
        Field(things: "{EnemyBee: [30, 3], leftTarget: -1, rightTarget: 3}");
        var bee = The<EnemyBee>();

        Until(() => bee.dir == 1);
        Assert.Equal(29, bee.Node.X, 0.25f);
        Until(() => bee.dir == -1);
        Assert.Equal(33, bee.Node.X, 0.25f);
    }

    [Fact]
    public void A_big_jelly_splits_into_two_that_the_room_has_already_counted()
    {
        // With vel 0 the big jelly stays under the drop at x 20. The small one at 40 adds to the
        // count but must not pass for offspring.
        Field(things: "{EnemyBigJelly: [20, 0], vel: 0}, {EnemyMiniJelly: [40, 0]}");
        var big = The<EnemyBigJelly>();
        DropFrom(20, 3);

        Until(() => !big.Exists());
        Seconds(0.3f);

        var offspring = Stage.FindAll<EnemyMiniJelly>().FindAll(jelly => jelly.isOffspring);
        Assert.Equal([-1, 1], offspring.Select(jelly => jelly.dir));
        // One kill stands against a total of four: the big jelly, its two offspring and the small
        // one.
        Assert.Equal((1, 4), (Manager.currentCombo, CurrentRoom.maxSceneCombo));
    }

    [Theory]
    [InlineData(false, 5.2f)]
    [InlineData(true, 10.3f)]
    public void A_mushroom_throws_the_hero_up_and_a_stomp_higher(bool stomp, float height)
    {
        Field(things: "{Mushroom: [20, 0]}");
        DropFrom(20, 2);
        Controls.Simulate("Stomp", stomp);

        Until(() => Velocity.Y > 10);
        RiseToTop();

        Assert.Equal(height, Hero.Node.Y, 0.2f);
        Assert.Equal(1, Sound.TimesPlayed("event:/SFX/SurfacesProps/Mushroom"));
    }

    [Fact]
    public void A_floating_platform_carries_the_hero_down_and_rises_when_he_leaves()
    {
        Field(things: "{FloatingPlatform: [20, 3]}");
        var platform = The<FloatingPlatform>();
        DropFrom(20, 0);
        FullJump();
        Land();

        // Footing is checked in each frame, because a loss of a single frame while the platform
        // sinks would escape a check at the end.
        for (var frame = 0; frame < 300; frame++)
        {
            Frames(1);
            Assert.True(Hero.grounded, $"He lost his footing in frame {frame}.");
        }

        Assert.Equal(1.1f, platform.Node.Y, 0.02f);
        DropFrom(30, 0);
        Seconds(5);
        Assert.Equal(2.9f, platform.Node.Y, 0.02f);
    }

    [Theory]
    [InlineData(God.Pilkos.LeafPilko, true)]
    [InlineData(God.Pilkos.BasePilko, false)]
    public void An_updraught_lifts_only_a_glide(God.Pilkos form, bool lifted)
    {
        Field(form, "{LeafAir: [20, 0]}");
        DropFrom(20, 2);

        Hold("Dash");
        Seconds(1.5f);

        Assert.Equal(lifted, Hero.Node.Y > 7);
    }

    [Theory]
    [InlineData(-20, 21, 27.2f)]
    [InlineData(20, 26, 20.3f)]
    public void A_vine_slides_the_hero_to_its_lower_end(float angle, float from, float to)
    {
        Field(things: $"{{SlipperyVines: [20, 8], _angle: {angle}}}");
        DropFrom(from, 13);

        // The hero must first be caught; while he is still falling, the next wait would be
        // satisfied at once.
        Until(() => IsOnVine);
        Until(() => !IsOnVine, within: 2);

        Assert.Equal(to, Hero.Node.X, 0.2f);
    }

    [Fact]
    public void A_vine_keeps_hold_through_a_change_of_form_and_is_left_by_a_leap()
    {
        Field(things: "{SlipperyVines: [20, 10], currentSize: 14}");
        DropFrom(21, 11);
        Until(() => IsOnVine);
        Frames(10);

        Manager.ChangePilko(God.Pilkos.FirePilko, ignoreIfSame: false);
        Frames(3);
        Assert.True(IsOnVine);

        Tap("Jump");
        Assert.True(!IsOnVine && Velocity.Y > 10 && Velocity.X > 4);
    }
}
