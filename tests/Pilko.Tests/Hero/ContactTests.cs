/*
 * Checks what happens when the hero touches something harmful: who loses life, how he is thrown
 * back and protected, and which shields go first. Most tests set up a field with a dummy enemy and
 * either drop the hero on it or walk him into it; others call Damage directly to leave movement
 * out. He starts with 2 hit points.
 */
using static Pilko.Game.BaseEnemy;

namespace Pilko.Tests;

public sealed class ContactTests : HeroTest
{
    [Theory]
    [InlineData(DamageType.Simple, true, 1, 2)]
    [InlineData(DamageType.Simple, false, 2, 1)]
    [InlineData(DamageType.NoDamage, true, 1, 2)]
    [InlineData(DamageType.NoDamage, false, 2, 2)]
    [InlineData(DamageType.Spike, true, 2, 1)]
    [InlineData(DamageType.SpikeTemp, true, 2, 1)]
    [InlineData(DamageType.Ignore, true, 2, 2)]
    public void Who_is_hurt_depends_on_the_kind_and_the_side(DamageType type, bool fromAbove, int life, int hitPoints)
    {
        Field();
        var enemy = Dummy(8, 0, type, life: 2);

        if (fromAbove)
        {
            DropFrom(8, 2);
        }
        else
        {
            Hold("Right");
        }

        Seconds(0.5f);

        // Both sides start at 2, so a 1 marks who was hurt. NoDamage can be stomped but does not
        // hurt, both spike types hurt even from above, and Ignore does nothing to either.
        Assert.Equal((life, hitPoints), (enemy.life, Save.currentHP));
    }

    [Fact]
    public void A_hit_throws_the_hero_back_and_protects_him_for_a_while()
    {
        Field();
        Dummy(8, 0);
        Hold("Right");
        Until(() => Save.currentHP == 1);
        Frames(2);
        Assert.True(Velocity.X < -4);

        // Right is still held, so he walks back through the enemy at 8. Coming out beyond 9 with 1
        // hit point shows that the second touch cost nothing.
        Until(() => Hero.Node.X > 9);

        Assert.Equal(1, Save.currentHP);
        Seconds(1.3f);
        Assert.Equal(1, Hero._renderer.Tint.Alpha);
    }

    [Fact]
    public void A_stomp_pressed_just_after_a_bounce_heightens_it()
    {
        Field();
        var enemy = Dummy(8, 0);
        DropFrom(8, 2);
        Until(() => !enemy.alive);

        // In the air Stomp normally dives; within the moment after a bounce it adds height
        // instead.
        Tap("Stomp");

        Assert.True(Velocity.Y > 16);
    }

    [Fact]
    public void Shields_take_hits_in_their_order_before_life_does()
    {
        Buy(GameSaveData.UpgradeTye.Shield_MRock);
        Field(God.Pilkos.RockPilko);
        var enemy = Dummy(30, 0);
        Manager.platineMedalShield.Active = Manager.arenaShield.Active = true;
        Manager.ChangeShieldAds(true);

        // The platine medal shield is on as well but is not part of the tuple, so this first hit
        // has to leave all four values as they were.
        Assert.Equal((true, true, true, 2), AfterHit());
        enemy.isWallSpikes = true;
        // From here each hit takes one thing, from left to right: shrine, arena, rock, and at last
        // a hit point.
        Assert.Equal((false, true, true, 2), AfterHit());
        Assert.Equal((false, false, true, 2), AfterHit());
        Assert.Equal((false, false, false, 2), AfterHit());
        Assert.Equal((false, false, false, 1), AfterHit());

        (bool Shrine, bool Arena, bool Rock, int HitPoints) AfterHit()
        {
            Hero.Damage(enemy.Position, 1, enemy);
            // The wait outlasts the protection that follows a hit, or the next one would be
            // ignored.
            Seconds(1.5f);
            return (Manager.HasAdsShield, Manager.arenaShield.Active, !Manager.rockshieldBroked, Save.currentHP);
        }
    }

    [Fact]
    public void Only_a_crush_gets_past_invulnerability()
    {
        Field();
        Hero.invulnerable = true;

        Hero.Damage(Vector2.Zero, 1);
        Assert.Equal(2, Save.currentHP);

        Hero.SetKilledByBlock();
        Assert.True(Manager.PilkoIsDead);
    }

    [Theory]
    [InlineData(God.Pilkos.BasePilko, false)]
    [InlineData(God.Pilkos.LeafPilko, true)]
    public void The_bought_steadiness_is_the_base_forms_alone(God.Pilkos form, bool thrownBack)
    {
        Buy(GameSaveData.UpgradeTye.NoKnockBack);
        Field(form);

        Hero.Damage(Vector2.Zero, 1);

        // Read without running a frame, so the recoil has to begin within Damage itself.
        Assert.Equal(thrownBack, Hero.IsRecoling);
    }

    [Fact]
    public void A_pooled_spike_hurts_only_in_its_own_window()
    {
        Field();
        var node = new Node("Spike");
        var spike = node.Add(new ProjectileSpike { timeToStartDamage = 0.5f, timeToEndDamage = 1 });
        Stage.Spawn(node);
        Seconds(0.75f);
        Assert.Equal(DamageType.Spike, spike._damageType);

        // A restart closes the window at once and counts from zero: harmful again at 0.75 s, and
        // over at 1.05 s, just past its end at 1.
        node.Restart();
        Assert.Equal(DamageType.Ignore, spike._damageType);
        Seconds(0.75f);
        Assert.Equal(DamageType.Spike, spike._damageType);
        Seconds(0.3f);
        Assert.Equal(DamageType.Ignore, spike._damageType);
    }
}
