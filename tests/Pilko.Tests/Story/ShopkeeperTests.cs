/*
 * Checks how the keepers' first talks begin, wait their turn and lead into their shops, and that
 * the hero gets his controls back afterwards. Names in Save.stuffPouso stand for talks still due,
 * so each test fills that list and the story flags before it enters the street. Most then move the
 * hero or press keys at awkward moments and finish with IsPlaying, which is true only when no shop
 * or menu holds the input.
 */
namespace Pilko.Tests;

public sealed class ShopkeeperTests : ShopTest
{
    [Fact]
    public void The_highest_pending_first_talk_starts_by_itself_and_each_ends_in_its_shop()
    {
        Save.stuffPouso = ["Alfredo", "Filomena"];
        Arrive();
        Until(() => SimpleDialog.Instance.IsShowing, within: 0.5f);
        // Both talks are due, but only Filomena's starts by itself; Alfredo shows his exclamation
        // mark and waits to be spoken to.
        Assert.Equal(("Filomena", true), (SimpleDialog.Instance.textTitle.Text, The<Alfredo>().exclamation.Active));
        HearOut();
        Assert.NotNull(The<FilomenaCanvas>());
        Press(Key.Escape);
        Assert.True(IsPlaying);

        StandBy<Alfredo>();
        Press(Key.Enter);
        Assert.Equal("npc_alfredo_firsttalk1", SimpleDialog.Instance.text.Term);
        HearOut();
        Assert.NotNull(The<AlfredoStore>());
        Assert.Empty(Save.stuffPouso);
    }

    [Fact]
    public void Spare_confirms_as_a_first_talk_ends_buy_nothing_and_a_purchase_waits_for_its_question()
    {
        Save.stuffPouso = ["Filomena"];
        Save.totalCrystals = 9000;
        Arrive();
        Until(() => SimpleDialog.Instance.IsShowing, within: 0.5f);
        // Confirms every tenth of a second until the shop appears, as an impatient player would,
        // so that the last presses fall close to its opening. The limit keeps a talk that never
        // ends from hanging the test.
        for (var tries = 0; Stage.FindAll<FilomenaCanvas>().Count == 0; tries++)
        {
            Assert.True(tries < 100);
            Tap("UIConfirm");
            Seconds(0.1f);
        }

        var shop = The<FilomenaCanvas>();
        // These presses come too soon after the opening: they may neither buy anything nor bring
        // up the question.
        Press(Key.Enter, Key.Enter);
        Seconds(0.2f);
        Press(Key.Enter, Key.Enter);
        Assert.Equal((9000, false), (Save.totalCrystals, shop.isBuyingUpgrade));

        Seconds(1);
        // Of two quick presses the first opens the question and the second is ignored, so the 9000
        // crystals are untouched while isBuyingUpgrade is true. Only a press half a second later
        // pays.
        Press(Key.Enter, Key.Enter);
        Assert.Equal((9000, true), (Save.totalCrystals, shop.isBuyingUpgrade));
        Seconds(0.5f);
        Press(Key.Enter);
        Assert.True(Save.totalCrystals < 9000);
    }

    [Fact]
    public void A_shop_keeps_its_keys_while_the_hero_is_walked_back_past_another_stand()
    {
        Save.stuffPouso = ["Alfredo"];
        Arrive();
        Until(() => SimpleDialog.Instance.IsShowing);
        // Moves him to Ursula's stand in the middle of Alfredo's talk. Her zone must not take the
        // keys, so Escape still has to close Alfredo's shop.
        StandBy<Ursula>();
        HearOut();
        Seconds(4);
        Assert.NotNull(The<AlfredoStore>());
        Press(Key.Escape);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void No_keeper_speaks_before_the_Tome()
    {
        Save.stuffPouso = ["Filomena", "TomeDsiCoinDoor"];
        Arrive();
        Seconds(1);
        Assert.True(IsPlaying && The<Filomena>().exclamation.Active);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("introduction")]
    [InlineData("gate")]
    [InlineData("finale")]
    public void In_the_village_a_first_talk_waits_for_any_scene_that_is_due(string due)
    {
        Save.stuffPouso = ["Ursula"];
        // Each case sets only what makes its scene due: an unfinished tutorial, all bosses beaten,
        // or additionally EvilPilkoKilled with the Tome's dialog used up. With "nothing" no scene
        // stands in the way, so Ursula's talk starts and her name leaves the list.
        Save.completedTutorial = due != "introduction";
        Save.bossKilled.Keys.ToList().ForEach(boss => Save.bossKilled[boss] = due is "gate" or "finale");
        Save.EvilPilkoKilled = Save.allBossKilledDialogTomeUsed = due == "finale";
        Enter(GameSaveData.Hub, God.EnterInSceneWays.Teleport);
        Seconds(1);
        Assert.Equal(due != "nothing", Save.stuffPouso.Contains("Ursula"));
    }

    [Fact]
    public void The_stand_of_a_lost_keeper_only_shows_its_notice()
    {
        Save.recuredUrsula = false;
        Arrive();
        StandBy<Ursula>();
        Press(Key.Enter);
        Assert.True(IsPlaying && MiniDialog.Instance.panel.Visible);
        // The keeper's object is still in the street and only its sprite is switched off, which is
        // why the notice can be shown.
        Assert.False(The<Ursula>().Node.Require<SpriteView>().Enabled);

        StandBy<Alfredo>();
        Assert.False(MiniDialog.Instance.panel.Visible);
    }

    [Fact]
    public void Sliding_out_of_the_zone_as_the_shop_opens_leaves_it_usable()
    {
        Arrive();
        StandBy<Alfredo>();
        Tap("InteractNPC");
        // Moves him 2.2 units beyond Alfredo straight after the key, before the shop has had time
        // to open.
        Hero.Position = The<Alfredo>().Position + new Vector2(2.2f, 0.02f);
        Seconds(2);
        Assert.NotNull(The<AlfredoStore>());

        Press(Key.Escape);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void A_keeper_can_call_the_hero_over_and_gives_him_back()
    {
        Arrive();
        var smith = The<Filomena>();
        // Runs the routine by itself, without a talk: it has to bring him to 2 units left of her
        // and hand back the controls.
        smith.Run(smith.PositionPilko());
        Until(() => IsPlaying);
        Assert.Equal(smith.Node.X - 2, Hero.Node.X, 0.3f);
    }
}
