/*
 * Checks the special moves of each form, mostly on Dash, and what becomes of a move when the form
 * changes halfway. A typical test buys an upgrade, lays out a field in a form, places dummies,
 * puts the hero in the air and presses a button. Upgrades and the active form are set before the
 * room is entered. Results are read from his velocity, his height, the enemies' lives and his 2
 * hit points.
 */
using Pilkos = Pilko.Game.God.Pilkos;
using UpgradeTye = Pilko.Game.GameSaveData.UpgradeTye;

namespace Pilko.Tests;

public sealed class FormTests : HeroTest
{
    [Theory]
    [InlineData(Pilkos.BasePilko, UpgradeTye.TripleJump_MBasic, "Dash")]
    [InlineData(Pilkos.LeafPilko, UpgradeTye.UpBeforeFall_MLeaf, "Jump")]
    public void A_bought_third_jump_can_be_made_once(Pilkos form, UpgradeTye upgrade, string action)
    {
        Buy(upgrade);
        Field(form);
        FullJump();
        Tap("Jump");
        RiseToTop();

        Tap(action);
        // The third jump is pressed at the top of the second, so a speed above 10 can only come
        // from it. Pressed once more at its own top, the same button must leave him falling.
        Assert.True(Velocity.Y > 10);
        RiseToTop();
        Tap(action);
        Assert.True(Velocity.Y < 0);
    }

    [Fact]
    public void A_fire_dash_is_renewed_by_each_enemy_that_it_goes_through()
    {
        Field(Pilkos.FirePilko);
        BaseEnemy[] row = [Dummy(14, 5), Dummy(19, 5), Dummy(24, 5)];
        DropFrom(10, 5);

        // One press has to last for all three enemies, which stand 5 apart at the height of the
        // dash.
        Hold("Dash");
        Land();

        Assert.All(row, enemy => Assert.False(enemy.alive));
        Assert.Equal(2, Save.currentHP);
    }

    [Theory]
    [InlineData(DamageElement.Fire, 2)]
    [InlineData(DamageElement.Neutral, 1)]
    public void A_fire_dash_passes_through_flames_but_not_other_spikes(DamageElement element, int hitPoints)
    {
        Field(Pilkos.FirePilko);
        // Only the element differs between the cases: a Fire spike is passed unhurt, and a Neutral
        // one costs a hit point.
        Dummy(13, 5, BaseEnemy.DamageType.Spike).damageElement = element;
        DropFrom(10, 5);

        Hold("Dash");
        Land();

        Assert.Equal(hitPoints, Save.currentHP);
    }

    [Fact]
    public void The_fire_ring_reaches_what_the_dash_misses_and_then_goes_out()
    {
        Buy(UpgradeTye.DashFireRound_MFire);
        Field(Pilkos.FirePilko);
        // This enemy is 1.3 above the line of the dash, out of the hero's own reach but within the
        // ring's.
        var enemy = Dummy(12, 6.3f);
        DropFrom(10, 5);

        Hold("Dash");
        Land();

        Assert.False(enemy.alive);
        Assert.False(Manager._firePilko.firePilkoDashRoundFire.Active);
    }

    [Fact]
    public void The_waves_of_a_fire_stomp_hit_each_enemy_once_on_both_sides()
    {
        Buy(UpgradeTye.StompExplosion_MFire);
        Field(Pilkos.FirePilko);
        // Three lives each, so that a second hit by the same wave would show as 1 instead of
        // killing unnoticed.
        BaseEnemy[] enemies = [Dummy(3, 0, life: 3), Dummy(8, 0, life: 3)];

        Tap("Stomp");
        Seconds(0.8f);

        Assert.All(enemies, enemy => Assert.Equal(2, enemy.life));
        Assert.Equal(2, Manager.currentCombo);
    }

    [Fact]
    public void A_glide_lasts_while_dash_is_held()
    {
        Field(Pilkos.LeafPilko);
        DropFrom(10, 20);

        Hold("Dash");
        Seconds(1);
        // Held, Dash limits the fall to under 2 even after a second. Let go, he passes 10 within
        // 0.3 s.
        Assert.InRange(Velocity.Y, -2, -1.5f);

        Release("Dash");
        Seconds(0.3f);
        Assert.True(Velocity.Y < -10);
    }

    [Fact]
    public void An_uppercut_hits_an_enemy_from_below_and_is_given_back()
    {
        Field(Pilkos.RockPilko);
        var enemy = Dummy(10, 8);
        DropFrom(10, 5);

        HoldUntil("Dash", () => !enemy.alive);

        // The hit makes the move available again before he has landed.
        Assert.False(Hero.usedSecondHability);
        Assert.Equal(2, Save.currentHP);
    }

    [Fact]
    public void An_uppercut_that_ends_in_quicksand_gives_the_steering_back()
    {
        Field(Pilkos.RockPilko);
        DropFrom(10, 5);
        // Eight frames leave him in mid-uppercut, when steering is still taken away.
        Tap("Dash", frames: 8);

        // The quicksand routine is run directly, so the room needs no sand.
        CurrentRoom.Run(Hero.EnterInQuickSand(depth: 1));
        Seconds(0.5f);

        Assert.True(Hero.canApplyVelocity);
    }

    [Fact]
    public void An_electric_dive_flies_to_an_enemy_that_it_would_have_missed()
    {
        Field(Pilkos.EletricPilko);
        // A plain dive goes down as fast as it goes across. From (10, 10.5) it would be at 7.5
        // when it reaches x = 13, well above this enemy, so the dive has to bend.
        var enemy = Dummy(13, 5.8f);
        DropFrom(10, 10.5f);

        HoldUntil("Dash", () => !enemy.alive, within: 1);

        Assert.True(Velocity.Y > 10);
        Assert.Equal(2, Save.currentHP);
    }

    [Fact]
    public void A_target_object_throws_the_Eletric_form_up_and_on()
    {
        Field(Pilkos.EletricPilko);
        var cell = new Node("Cell") { Layer = Layers.EletricTarget };
        cell.Add(new Disc(0.4f) { IsTrigger = true });
        Stage.Spawn(cell, new(12, 6));
        DropFrom(10, 5);

        Hold("Dash");

        // He starts at height 5 and the cell is at 6, so a peak of at least 9.5 has to come from
        // the throw.
        Assert.InRange(PeakOf(() => Frames(1)), 9.5f, 11);
        Assert.True(Hero.Node.X > 13);
    }

    [Fact]
    public void A_plain_electric_dive_can_be_made_again_at_once()
    {
        Field(Pilkos.EletricPilko);
        DropFrom(10, 20);
        Tap("Dash", frames: 5);

        Hold("Dash");
        Frames(2);

        // The full speed of a fresh dive, two frames after the second press and long before he
        // could have landed.
        Assert.Equal(new(8, -8), Velocity);
    }

    [Fact]
    public void The_Evil_form_reappears_on_the_nearest_enemy()
    {
        Field(Pilkos.EvilPilko);
        var (near, far) = (Dummy(13, 10), Dummy(14, 10));
        DropFrom(10, 10);
        Frames(2);

        Tap("Dash");
        Until(() => !near.alive, within: 0.5f);
        Frames(2);

        // The two dummies are 1 apart, so hitting both would mean that he did not pick just the
        // nearest.
        Assert.True(far.alive);
        Assert.True(Velocity.Y > 10);
        Assert.False(Hero.invulnerable);
    }

    [Theory]
    [InlineData(0.45f)]
    [InlineData(1.5f)]
    public void The_Evil_form_does_not_reappear_in_a_ceiling(float height)
    {
        // The form is set in the save before Room, which brings the hero in with it.
        Save.activePilko = Pilkos.EvilPilko;
        Room("""
            #......#
            #......#
            #.###..#
            #......#
            #......#
            #..@...#
            ########
            """);
        DropFrom(2.5f, height);

        Tap("Dash");

        // The underside of the block above him is at 3, so he may rise only until his head touches
        // it. Both starting heights have to end there, one well below and one close to it.
        Assert.Equal(3 - HeroTemplate.Height, PeakOf(() => Frames(1)), 0.05f);
    }

    /// <summary>An enemy just under a ceiling: on it, his head would be in the rock, so he stops short.</summary>
    [Fact]
    public void The_Evil_form_reappears_on_an_enemy_only_as_far_as_he_fits()
    {
        Save.activePilko = Pilkos.EvilPilko;
        Room("""
            #..........#
            #..........#
            #.....###..#
            #..........#
            #..........#
            #..@.......#
            ############
            """);
        Dummy(6.5f, 2.1f);
        DropFrom(2.5f, 1.5f);

        Tap("Dash");
        var highest = PeakOf(() => Frames(20));

        // He moves towards the enemy at 6.5 without passing it, and stays low enough to fit under
        // the ceiling at 3.
        Assert.InRange(Hero.Node.X, 4, 6.5f);
        Assert.InRange(highest, 1.5f, 3 - HeroTemplate.Height + 0.05f);
    }

    [Theory]
    [InlineData(Pilkos.FirePilko)]
    [InlineData(Pilkos.LeafPilko)]
    [InlineData(Pilkos.RockPilko)]
    [InlineData(Pilkos.EletricPilko)]
    [InlineData(Pilkos.EvilPilko)]
    public void A_change_of_form_in_mid_move_leaves_nothing_of_it_behind(Pilkos form)
    {
        Buy(UpgradeTye.ComboFallsSlower_MLeaf);
        Field(form);
        DropFrom(10, 10);
        Hold("Dash");
        Frames(8);

        // The button is still down, so the move is cut off by the change and not by letting go.
        Manager.ChangePilko(Pilkos.BasePilko, ignoreIfSame: false);
        Release("Dash");
        // Going back to the first form would bring out anything that it had kept from the broken
        // move.
        Manager.ChangePilko(form, ignoreIfSame: false);
        Land();

        Assert.False(Manager._rockPilko.isUsingUpercut || Manager._firePilko.previneFireDamageAfterDash);
        Assert.Empty(Stage.FindAll<DashTrigger>());
        Assert.Equal((1, true, false), (Hero.ComboLossRate, Hero.canApplyVelocity, Hero.invulnerable));
    }

    [Theory]
    [InlineData("Jump")]
    [InlineData("Dash")]
    public void A_jump_or_a_dash_goes_as_far_through_a_change_of_form(string action)
    {
        Field();
        var plain = Make(change: false);
        // The second run has to start from the same spot as the first, because Make returns a
        // place and not a distance.
        DropFrom(5.5f, 0.02f);
        Seconds(0.5f);

        Assert.Equal(plain, Make(change: true), 0.4f);

        float Make(bool change)
        {
            Hold(action);
            Frames(5);
            if (change)
            {
                Manager.ChangePilko(Pilkos.RockPilko, ignoreIfSame: false);
            }

            Frames(20);
            Release(action);
            // The held button must not count as a new press in the new form, which would use up
            // the second jump and add height.
            Assert.False(Hero.doubleJumped);
            // The sum serves both actions, as a dash shows in X and a jump in Y.
            return Hero.Node.X + Hero.Node.Y;
        }
    }

    [Fact]
    public void A_stomp_dives_on_through_a_change_of_form()
    {
        Field();
        DropFrom(10, 15);
        Tap("Stomp");

        Manager.ChangePilko(Pilkos.FirePilko, ignoreIfSame: false);
        Frames(2);

        // Two frames after the change he still has to be stomping, and at no less than 16
        // downwards.
        Assert.True(Hero.stomped && Velocity.Y <= -16);
    }

    [Fact]
    public void A_wall_dash_left_behind_in_one_form_does_not_start_again_later()
    {
        Field();
        DropFrom(0.5f, 5);
        HoldUntil("Left", () => Hero._pilkoState == PlatformerBody.PilkoState.WallSliding);
        Tap("Dash");
        Manager.ChangePilko(Pilkos.FirePilko, ignoreIfSame: false);
        // Makes sure that the change came in the middle of the wall dash; otherwise the rest would
        // prove nothing.
        Assert.True(Hero.isWalDashing);
        Land();
        Frames(2);

        // Passing through the form that began the wall dash, and on to another, gives a leftover
        // one the chance to start again.
        Manager.ChangePilko(Pilkos.BasePilko, ignoreIfSame: false);
        Manager.ChangePilko(Pilkos.RockPilko, ignoreIfSame: false);

        Assert.False(Hero.isWalDashing || Manager._pilko.wallJumping);
    }
}
