/*
 * Checks the talks, gate, coin door, rating sign and houses of the hub by preparing Save, entering
 * a room and playing the hero. HearOut and Ask give back the terms that were spoken, which are
 * compared with the expected keys. Several tests enter the same room again with the same Save, to
 * show what is remembered from one visit to the next. The house tests share VisitTurtles, which
 * frees animals and builds a room with one house.
 */
namespace Pilko.Tests;

public sealed class HubTests : StoryTest
{
    static RUredaManager Tome => The<RUredaManager>();

    [Fact]
    public void The_first_arrival_is_welcomed_once_and_then_the_tips_go_round()
    {
        // These 7 coins are recorded as the tutorial's when the welcome has been heard; the later
        // 20 must not overwrite them.
        Save.totalCoins = 7;
        Enter(GameSaveData.Hub);
        Assert.Equal(Lines("intro_pouso_"), HearOut());
        Assert.Equal((true, 7), (Save.completedTutorial, Save.coinsCollectedInTutorial));

        Save.totalCoins = 20;
        var openers = new List<string>();
        // Runs once more than there are keys, so the last talk has to wrap round: three keys would
        // give 0, 1, 2, 0.
        for (var talk = 0; talk <= Tome.keys.Count; talk++)
        {
            Enter(GameSaveData.Hub);
            HoldUntil("Right", () => Tome.isNear);
            openers.Add(Ask()[0]);
        }

        Assert.Equal(Tome.keys.Append(Tome.keys[0]).Select(LocalizationExtension.FirstKey), openers);
        Assert.Equal(7, Save.coinsCollectedInTutorial);
    }

    [Fact]
    public void Four_victories_open_the_gate_and_every_first_talk_waits_for_that()
    {
        Define("evil_1_TdmFlin", Hall("N..."));
        Beat("Fire", "Leaf", "Rock", "Eletric");
        (Save.completedTutorial, Save.rescuredFilomena, Save.totalCoins) = (true, true, 180);
        Save.stuffPouso.Add("Filomena");
        Enter(GameSaveData.Hub);
        // Four victories alone do not open the gate; the Tome's speech has to be heard first.
        Assert.False(The<EvilGate>().unlocked);
        Assert.Equal(Lines("tome_beforeevilworld"), HearOut());
        // The comparison includes order: the entry already there stays in front, followed by the
        // coin door's marker and the captain's.
        Assert.Equal(["Filomena", TomeOnCoinDoor.Marker, BarbaVelhaNPC.Captain], Save.stuffPouso);

        MoveHeroTo(Tome.originalPosition.X);
        Assert.Equal(Lines(Tome.keysBeforeEvil[0]), Ask());

        MoveHeroTo(The<EvilGate>().Node.X);
        Tap("InteractNPC");
        Until(() => Scenes.Current == "evil_1_TdmFlin", within: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_evil_double_the_Tome_is_away_until_the_ending_and_then_gives_the_last_form(bool ended)
    {
        Beat("Fire", "Leaf", "Rock", "Eletric");
        Save.completedTutorial = Save.allBossKilledDialogTomeUsed = Save.EvilPilkoKilled = true;
        // One value drives all three flags. When false, the Tome is away, the gate is locked and
        // four crystals stand; when true, he is back, the gate is open, a fifth crystal is there
        // and the hero takes the last form.
        Save.npcGroupPousoTalked = Save.EvilCrystalPicked = Save.finalHistoryShowed = ended;
        Enter(GameSaveData.Hub);
        Seconds(1.6f);
        Assert.Equal((ended, ended), (Tome.tome.Node.Active, The<EvilGate>().unlocked));
        Assert.Equal(ended ? 5 : 4, Stage.FindAll<StoneCrystals>().Count);
        Assert.Equal((ended, ended), (Save.activePilko == God.Pilkos.EvilPilko, Save.EvilPilkoReceivedFxShowed));
    }

    [Fact]
    public void The_Tome_hints_at_the_coin_door_and_makes_one_speech_when_it_can_be_opened()
    {
        Save.completedTutorial = true;
        Enter(GameSaveData.Hub);
        MoveHeroTo(The<TomeOnCoinDoor>().Node.X);
        // The hint is a bubble that leaves the player in control. With no bubble the term is null,
        // so the comparison fails instead of throwing.
        Assert.Equal(("tome_coindoor_hint", true), (Bubble?.Words.Term, Hero.canUseController));

        Save.totalCoins = 100;
        Enter(GameSaveData.Hub);
        Until(() => SimpleDialog.Instance.IsShowing);
        // Reports the hero as gone while the speech is running; it must still be heard to its end.
        The<TomeOnCoinDoor>().PilkoIsNear(false);
        Assert.Equal(Lines("tome_coindoor_"), HearOut());

        Enter(GameSaveData.Hub);
        MoveHeroTo(The<TomeOnCoinDoor>().Node.X);
        // Waits half a second so that a bubble appearing late would be caught too.
        Seconds(0.5f);
        Assert.Null(Bubble);
        Assert.Empty(Save.stuffPouso);
    }

    [Fact]
    public void The_rating_sign_needs_a_link_and_goes_once_it_has_been_followed()
    {
        Room(Hall("@..r."), "r: RateApp");
        Assert.Empty(Stage.FindAll<RateApp>());

        ServiceSettings.Current.ratingLink = "https://example.org/rate";
        // Enters the same room again now that a link is set, as the sign is decided on entry.
        Enter("test_room");
        // The sign stands in column 3, whose middle is 3.5.
        MoveHeroTo(3.5f);
        Tap("InteractNPC");
        Assert.Equal("https://example.org/rate", Platform.Host.LastLink?.ToString());

        Enter("test_room");
        Assert.Empty(Stage.FindAll<RateApp>());
    }

    [Theory]
    [InlineData(0, "0/3")]
    [InlineData(2, "2/3")]
    [InlineData(3, "3/3")]
    public void A_house_counts_its_family_and_pays_once_when_all_are_home(int freed, string count)
    {
        // The first visit only reads the count and the button. The two visits below both press, so
        // a reward paid twice would show as 3000 instead of 1500.
        VisitTurtles(freed);
        var box = The<QuestBox>();
        Assert.Equal((count, freed == 3), (box.rescuredAmount.Text, box.getButton.Visible));
        Assert.Equal(freed, Stage.FindAll<AnimaisPouso>().Count);

        for (var visit = 0; visit < 2; visit++)
        {
            VisitTurtles(freed);
            Tap("InteractNPC");
        }

        Assert.Equal(freed == 3 ? 1500 : 0, Save.totalCrystals);
        Assert.Equal(freed == 3, Save.houseQuests.Contains("turtleHouse:True"));
    }

    [Fact]
    public void The_nearest_animal_says_its_lines_in_turn()
    {
        // Frees the second animal by hand, since VisitTurtles(1) frees just the first of the
        // family.
        Save.unlockedAnimals["turtle_male"] = true;
        VisitTurtles(freed: 1);
        // The two animals stand on either side of the house at 6.5, so 7.5 is nearest to one and
        // 5.5 to the other. Three talks over two lines give 1, 2, 1.
        MoveHeroTo(7.5f);
        string[] heard = [.. Ask(), .. Ask(), .. Ask()];
        Assert.Equal(["turtle_male_pouso1", "turtle_male_pouso2", "turtle_male_pouso1"], heard);

        MoveHeroTo(5.5f);
        Assert.Equal(["turtle_old_pouso1"], Ask());
    }

    [Fact]
    public void Leaving_a_house_in_mid_talk_ends_the_talk()
    {
        VisitTurtles(freed: 1);
        Tap("InteractNPC");
        // Takes the hero out of reach with the dialog open; control and the Default input map must
        // come back, or the player would be stuck.
        MoveHeroTo(1);
        Assert.Equal((false, true), (SimpleDialog.Instance.IsShowing, Hero.canUseController));
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);
        Assert.Null(Bubble);
    }

    /// <summary>
    /// Frees the first animals of the family before the room is built, so the house finds them on
    /// entry. Flags from earlier calls stay set, and the hero ends up at the house in column 6.
    /// </summary>
    static void VisitTurtles(int freed)
    {
        foreach (var animal in GameSaveData.AnimalsOf("turtleHouse").Take(freed))
        {
            Save.unlockedAnimals[animal] = true;
        }

        Room(Hall("@.....h....."), "h: {HouseQuest, houseName: turtleHouse}");
        MoveHeroTo(6.5f);
    }
}
