/*
 * Tests the five ghost ship minibosses one at a time on a small walled deck, away from the arena
 * and its waves. Each test lays out the room, spawns by type name from the templates and then
 * steps the game clock, reading the running animation to learn what a miniboss is doing. PilkoHit
 * stands for a blow from the hero and Damage for a direct loss of life. The hero is made
 * invulnerable where he has to stay within reach.
 */
namespace Pilko.Tests;

public sealed class ShipMinibossTests : LevelTest
{
    const string Deck = """
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..@...............#
        ####################
        """;

    /// <summary>
    /// The template is looked up by the type's own name, so the two must match.
    /// </summary>
    static T Spawn<T>(float x, float y = 0) where T : ShipMiniboss =>
        Templates.Spawn(typeof(T).Name, new(x, y)).Require<T>();

    /// <summary>
    /// The blows fall at 0, 0.5, 0.7 and 1.1 seconds. Only the first and last cost a life; the
    /// second starts a thud whose deadline the third, 0.2 seconds later, must leave unchanged.
    /// </summary>
    [Fact]
    public void A_hit_buys_a_second_in_which_stomps_only_bounce_and_the_thud_is_not_repeated()
    {
        Room(Deck);
        var shark = Spawn<EnemyShark>(12, 3);
        var life = shark.life;
        shark.PilkoHit(1, stompState: true);
        Assert.Equal((life - 1, true), (shark.life, shark.WaitingDelayHit()));

        Seconds(0.5f);
        shark.PilkoHit(1, stompState: true);
        var thudUntil = shark.hitSoundDelay;
        Assert.Equal(life - 1, shark.life);
        Assert.InRange(thudUntil - Clock.Now, 0.25f, 0.3f);

        Seconds(0.2f);
        shark.PilkoHit(1, stompState: true);
        Assert.Equal((life - 1, thudUntil), (shark.life, shark.hitSoundDelay));

        Seconds(0.4f);
        shark.PilkoHit(1, stompState: true);
        Assert.Equal(life - 2, shark.life);
    }

    [Fact]
    public void Deaths_count_every_miniboss_and_keep_the_highest_number()
    {
        Room(Deck);
        Spawn<GhostCrow>(15, 3).Damage(99);
        // The crow is number 5 and the shark number 1, so the later shark raises the count to 2
        // but leaves the highest at 5.
        Assert.Equal((1, 5), (Save.gsMiniBossesKilled, Save.gsHiestMinibossKilled));
        Spawn<EnemyShark>(15, 3).Damage(99);
        Assert.Equal((2, 5), (Save.gsMiniBossesKilled, Save.gsHiestMinibossKilled));
    }

    [Fact]
    public void Only_the_pig_is_counted_in_the_room_so_the_others_score_by_the_wave_alone()
    {
        Room(Deck);
        var before = CurrentRoom.maxSceneCombo;
        var (shark, pig) = (Spawn<EnemyShark>(15, 3), Spawn<GhostPig>(15));
        // The shark's initialLife stays 0 and adds nothing to maxSceneCombo, which rises by the
        // pig's life alone.
        Assert.Equal((0, pig.life), (shark.initialLife, pig.initialLife));
        Assert.Equal(before + pig.life, CurrentRoom.maxSceneCombo);
    }

    [Theory]
    [InlineData(nameof(EnemyShark))]
    [InlineData(nameof(GhostPig))]
    [InlineData(nameof(GhostOwl))]
    [InlineData(nameof(SpikedHeadhog))]
    [InlineData(nameof(GhostCrow))]
    public void Each_miniboss_raises_the_alarm_before_it_strikes(string kind)
    {
        Room(Deck);
        Hero.invulnerable = true;
        var miniboss = Templates.Spawn(kind, new(5, 1)).Require<ShipMiniboss>();
        Until(() => IsAlarmed(miniboss));
        // Checked at the moment the alarm appears: a strike already running would mean that the
        // warning came too late.
        Assert.False(IsStriking(miniboss));
        Until(() => IsStriking(miniboss), within: 2);
    }

    /// <summary>The lunge, the sprint, the bolts, the quills or the gust: what hurts.</summary>
    static bool IsStriking(ShipMiniboss miniboss) => miniboss switch
    {
        EnemyShark => miniboss._anim.IsPlaying("SharkAttack"),
        GhostPig pig => pig.currentVelFactor > 1,
        GhostOwl => miniboss._anim.IsPlaying("OwlPreAttack"),
        SpikedHeadhog => miniboss._anim.IsPlaying("SpikeHeadhogAttack"),
        _ => miniboss._anim.IsPlaying("GhostCrowpPreAttack"),
    };

    static bool IsAlarmed(BaseEnemy enemy)
    {
        foreach (var alert in Manager.enemyAlertFx.Items)
        {
            // An alert is taken as this enemy's when it is active and less than half a unit away
            // in X, so two enemies close together could not be told apart.
            if (alert.Node.Active && MathF.Abs(alert.Node.X - enemy.Node.X) < 0.5f)
            {
                return true;
            }
        }

        return false;
    }

    [Fact]
    public void A_shark_hit_in_its_chase_backs_off_and_does_not_attack_again_for_two_seconds()
    {
        Room(Deck);
        Hero.invulnerable = true;
        var shark = Spawn<EnemyShark>(5, 1);
        Until(() => shark._anim.IsPlaying("SharkAttack"));
        // A few frames into the lunge, so that the blow lands during the attack and not at its
        // first frame.
        Frames(5);
        shark.PilkoHit(1, stompState: true);
        Seconds(0.6f);
        Assert.True(shark._anim.IsPlaying("SharkIddle"));

        // He stands right beside it, and still it only patrols.
        var calm = Clock.Now + 1.3f;
        // The blow was 0.6 seconds ago, so this loop runs to about 1.9, just short of the two
        // seconds. The hero is put back beside the shark every frame, which leaves the delay as
        // the only reason not to attack.
        while (Clock.Now < calm)
        {
            Hero.Position = shark.Position + new Vector2(1, 0);
            Frames(1);
            Assert.False(shark._anim.IsPlaying("SharkPreAttack"));
        }

        Until(() => shark._anim.IsPlaying("SharkPreAttack"), within: 1);
    }

    [Fact]
    public void A_pig_comes_aboard_standing_still_with_a_roar_before_he_hunts()
    {
        Room(Deck);
        Hero.invulnerable = true;
        var pig = Spawn<GhostPig>(Hero.Node.X + 2);
        var start = pig.Node.X;

        Frames(2);
        Assert.True(pig._anim.IsPlaying("GhostPigEnter"));
        Seconds(1);
        Assert.Equal((true, start), (pig._anim.IsPlaying("GhostPigEnter"), pig.Node.X));
    }

    [Theory]
    [InlineData(2, false, "GhostPigAttack")]
    [InlineData(6, false, "GhostPigAirAttack")]
    [InlineData(6, true, null)]
    public void A_pig_charges_a_hero_near_him_and_fires_at_one_farther_off_but_not_through_a_wall(float distance,
        bool walled, string? attack)
    {
        // The wall stands three tiles from the hero, halfway to a pig at distance 6, and blocks
        // the line between them.
        Room(walled ? Deck.Replace("#..@...............#", "#..@..#............#") : Deck);
        Hero.invulnerable = true;
        var pig = Spawn<GhostPig>(Hero.Node.X + distance);
        string? seen = null;
        // The first attack seen ends the loop. In the walled case all 180 frames must pass without
        // one, which leaves null.
        for (var frame = 0; frame < 180 && seen == null; frame++)
        {
            Frames(1);
            seen = new[] { "GhostPigAttack", "GhostPigAirAttack" }.FirstOrDefault(clip => pig._anim.IsPlaying(clip));
        }

        Assert.Equal(attack, seen);
    }

    [Fact]
    public void With_the_hero_gone_minibosses_keep_to_themselves_and_an_owl_bolt_hangs_until_it_fades()
    {
        Room(Deck);
        Hero.invulnerable = true;
        ShipMiniboss[] crew =
            [Spawn<EnemyShark>(6, 1), Spawn<GhostPig>(8), Spawn<GhostOwl>(10, 2), Spawn<SpikedHeadhog>(12, 2),
                Spawn<GhostCrow>(14, 2)];
        Seconds(1);

        // Between a death and the next room there is no hero, and nothing may reach for him.
        BaseSceneManager.DestroyHero();
        var bolt = Templates.Spawn(nameof(GhostOwlBullet), new(10, 2));
        Seconds(2.9f);
        // Spawned with no hero to aim at, the bolt must not have moved. The waits of 2.9 and 0.2
        // seconds lie on either side of its fading at about three.
        Assert.Equal(new(10, 2), bolt.Position);
        Array.ForEach(crew, each => each.PilkoHit(1, stompState: true));
        // A blow without a hero must not start the delay that normally follows a hit.
        Assert.All(crew, each => Assert.False(each.WaitingDelayHit()));
        Seconds(0.2f);
        Assert.False(bolt.Exists());
    }
}
