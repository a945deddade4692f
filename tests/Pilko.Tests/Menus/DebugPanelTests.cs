/*
 * Checks the developer's panel: its hot keys, its buttons, and the changes that it makes to the
 * scene and the save. The constructor boots a development build before each test, and Press or a
 * direct call on Panel then works the panel. Results are read from Save, Scenes, Stage and
 * Platform. A test that needs a room has to enter one itself, since booting does not call Play.
 */
namespace Pilko.Tests;

public sealed class DebugPanelTests : MenuTest
{
    /// <summary>
    /// The side columns are open, which leaves room for an exit at either end. The stars are the
    /// crystals.
    /// </summary>
    const string Corridor = """
        ##########################
        ..........................
        ..........................
        ..........@..*..*.........
        ##########################
        """;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case starts with what another has changed.
    /// </summary>
    public DebugPanelTests() => PilkoGame.Boot(new Host { IsDevelopment = true });

    /// <summary>
    /// Read anew at each use, because a test may boot again after the constructor.
    /// </summary>
    static DebugPanel Panel => DebugPanel.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hot_keys_work_only_in_a_development_build(bool development)
    {
        PilkoGame.Boot(new Host { IsDevelopment = development });
        Play();
        var health = Save.currentHP;
        Press(Key.F8, Key.F9);
        Hero.Damage(Vector2.Zero, 1);
        // F8 must keep the blow from costing health and F9 must open the panel with its dropdown.
        // In the other build the blow counts and no dropdown appears.
        Assert.Equal(development, Save.currentHP == health);
        Assert.Equal(development, Stage.Find<Dropdown>() != null);
    }

    [Fact]
    public void No_key_or_button_fails_on_the_title_or_in_a_room_with_no_exit()
    {
        // Nothing is asserted here: an exception from a key, a click or the frames after it is
        // what fails the test.
        foreach (var goThere in new[] { ShowTitle, Play })
        {
            goThere();
            Press(Key.F1, Key.F2, Key.F3, Key.F4, Key.F5, Key.F6, Key.F7, Key.F9);
            foreach (var button in Panel.panel.Node.AllBelow<Button>().Where(each => each.Parent is not Dropdown))
            {
                button.Click();
                Frames(5);
            }
        }
    }

    [Fact]
    public void One_key_collects_the_crystals_and_another_hops_from_exit_to_exit()
    {
        // The three rooms form a ring, so every exit named here leads to a room that exists.
        Define("west", Corridor, more: "right: middle\nleft: east");
        Define("east", Corridor, more: "left: middle\nright: west");
        Room(Corridor, more: "left: west\nright: east", name: "middle");
        Press(Key.F5);
        Assert.Empty(Stage.FindAll<CollectableCrystal>());

        var inside = Stage.FindAll<Exit>().ConvertAll(exit => BaseSceneManager.PointInside(exit).X);
        // With two exits, the third hop has to wrap round to the first.
        foreach (var exit in new[] { 0, 1, 0 })
        {
            Press(Key.F2);
            Assert.Equal(inside[exit], Hero.Position.X, 0.01f);
        }
    }

    [Fact]
    public void A_list_of_scenes_is_stepped_through_and_a_missing_one_is_refused()
    {
        Play();
        Panel.OnSceneListInputChange("NewGame");
        Assert.False(Panel.sceneBtnNext.Interactable);

        Panel.OnSceneListInputChange("NewGame,nowhere");
        // Back from the first scene wraps to the last, nowhere, which is refused with a message.
        // Next then wraps from there to NewGame.
        Panel.sceneBtnBack.Click();
        Assert.Contains("nowhere", Panel.message.Text);
        Panel.sceneBtnNext.Click();
        Until(() => Scenes.Current == "NewGame");
    }

    /// <summary>
    /// Starting from OldClock and Magnet, choice 0 empties a slot and the later items move up.
    /// Choice 1 is already worn and changes nothing, and choice 8 replaces slot 0 or fills the free
    /// slot 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "OldClock Magnet")]
    [InlineData(0, 0, "Magnet")]
    [InlineData(0, 8, "EvilRing Magnet")]
    [InlineData(2, 8, "OldClock Magnet EvilRing")]
    [InlineData(2, 0, "OldClock Magnet")]
    public void An_item_is_equipped_once_and_the_slots_have_no_gaps(int slot, int choice, string equipped)
    {
        Save.equipedItems = [ItemType.OldClock, ItemType.Magnet];
        Panel.ChangeItem(slot, choice);
        Assert.Equal(equipped, string.Join(' ', Save.equipedItems));
    }

    [Fact]
    public void Unlocking_twice_adds_nothing_the_second_time()
    {
        for (var time = 0; time < 2; time++)
        {
            Panel.UnlockBosses();
            Panel.UnlokNPC_Ursula(true);
        }

        Assert.Equal(8, Save.playedBossRooms.Count);
        // Passes only if exactly one entry equals the name, so a second unlock that added it again
        // would fail.
        Assert.Single(Save.stuffPouso, "Ursula");
    }

    [Fact]
    public void The_keys_of_play_change_the_frame_rate_only_during_the_trials()
    {
        Play();
        Tap("Map");
        Assert.Equal(60, Platform.TargetFrameRate);
        The<VsyncTest>().ShowTrials(true);
        // The first tap of the trials gives 60, and the rate then climbs to 150 before it wraps to
        // 30.
        foreach (var rate in new[] { 60, 90, 120, 150, 30 })
        {
            Tap("Map");
            Assert.Equal(rate, Platform.TargetFrameRate);
        }
    }
}
