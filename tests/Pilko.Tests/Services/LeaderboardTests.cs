/*
 * Walks the hero up to a leaderboard and follows it from the question for a name to the list of
 * scores, with a scripted server as the score service. The constructor begins a game in slot 1,
 * points the settings at the server and lets registration succeed, while the list's page is left
 * to each test that needs one. Replies come from another thread, so tests wait for them with
 * `Await`, and with `HoldUntil` or `Until` for what happens in the game.
 */
namespace Pilko.Tests;

public sealed class LeaderboardTests : OnlineTest
{
    const string Square = """
        ##############
        #............#
        #............#
        #.@....l.....#
        ##############
        """;

    public LeaderboardTests()
    {
        Saves.NewGame(1);
        ServiceSettings.Current.scoresAddress = Server.Address;
        Server.Pages["RegisterUser.php"] = new("""{"error":false}""");
    }

    static HighScoreManager Board => The<HighScoreManager>();

    /// <summary>
    /// The run of 83.456 s matches this device's row at 8346, and its placing is that row's
    /// position, 2. A row with 7000 is a different run, so the placing stays a dash.
    /// </summary>
    [Theory]
    [InlineData("8346", "2")]
    [InlineData("7000", "-")]
    public void A_finished_run_is_named_posted_and_shown_with_its_placing(string listedScore, string placing)
    {
        (Save.timeAttack, Save.timeAttackFinished) = (83.456f, true);
        Server.Pages["GetData.php"] = new($$"""
            {"data":[{"name":"<em>Ana</>","score":"6000"},
                     {"name":"Zix","score":"{{listedScore}}","deviceID":"{{Installation.Id}}"}]}
            """);
        WalkUp();

        Tap("UIConfirm");
        // Confirming an empty name must send nothing.
        Assert.Empty(Server.Requests);

        // The keys of these letters also mean confirm and back.
        foreach (var (letter, key) in new[] { ('Z', Key.Z), ('i', Key.I), ('x', Key.X) })
        {
            // Key and letter arrive in the same frame, as from a real keyboard. If a key's menu
            // meaning got through, the entry would be confirmed or left before the name was
            // complete.
            Controls.Keyboard.Set(key, true);
            Controls.Type(letter);
            Frames(1);
            Controls.Keyboard.Set(key, false);
            Frames(1);
        }

        Tap("UIConfirm");
        Await(() => Board.highScorePanel.Visible);

        Assert.StartsWith("userName=Zix&", Server.Requests.First().Body);
        Assert.Equal((placing, "01:23:46"), (Board.playerScoreItem.placing.Text, Board.playerScoreItem.time.Text));
        Assert.Equal(["<em>Ana</>", "Zix"], Board.items.Select(row => row.playerName.Text));
        // With markup off, the tags in a player's name are shown as plain text.
        Assert.False(Board.items[0].playerName.Markup);
        HoldUntil("Right", () => !Board.canvas.Visible);
    }

    [Fact]
    public void Going_back_from_the_name_gives_the_hero_his_legs_again()
    {
        Save.timeAttackFinished = true;
        WalkUp();
        Assert.True(Input.IsInMenus);

        Tap("UIBack");

        Assert.False(Board.canvas.Visible || CurrentRoom.paused);
        // The board is in column 7, so reaching 10 takes him past it.
        HoldUntil("Right", () => Hero.Position.X > 10);
    }

    [Fact]
    public void A_failed_list_is_shown_empty_and_leaves_the_input_to_whoever_has_it()
    {
        Server.Pages["GetData.php"] = new("0");
        WalkUp();
        // Menus take the input while the list is still on its way, so its arrival must not hand
        // control back to the hero.
        Input.UIControl();

        Await(() => Board.highScorePanel.Visible);

        Assert.Empty(Board.items);
        Assert.True(Input.IsInMenus);
    }

    [Fact]
    public void Leaving_the_room_in_mid_request_leaves_nothing_busy()
    {
        // The list's page has no reply in this test, so the request stays open when the room
        // changes and only the half-second limit can end it.
        ServiceSettings.Current.timeoutSeconds = 0.5f;
        WalkUp();

        Enter("test_room");

        Await(() => !HSController.requestingScore);
    }

    [Fact]
    public void Without_an_address_there_is_no_board_and_no_question_for_a_name()
    {
        // Checked first, so that the later false is due to the missing address alone.
        Assert.True(UserNameScreen.IsWanted);
        ServiceSettings.Current.scoresAddress = "";

        Room(Square, "l: Leaderboard");

        Assert.Empty(Stage.FindAll<HighScoreManager>());
        Assert.False(UserNameScreen.IsWanted);
    }

    [Fact]
    public void The_name_given_before_the_tutorial_is_remembered()
    {
        Define(GameSaveData.FirstRoom, Square, "l: Leaderboard");
        Scenes.Enter(UserNameScreen.SceneName);
        Controls.Type('A');
        Frames(2);

        Tap("UIConfirm");
        Until(() => Scenes.Current == GameSaveData.FirstRoom);
        // Relaunching does not save, so the name must already have been written to disk.
        Relaunch();

        Assert.Equal("A", God._god.playerName);
    }

    static void WalkUp()
    {
        Room(Square, "l: Leaderboard");
        HoldUntil("Right", () => Board.canvas.Visible);
        Frames(2);
    }
}
