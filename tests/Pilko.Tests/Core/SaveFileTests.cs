/*
 * Damages, blocks or interrupts the writing of the save and checks which progress the next start
 * finds and what the player is told. Three files matter: the store itself, the draft that a save
 * writes first, and the previous save kept as a fallback. A file that cannot be read is set aside
 * under a name containing "unreadable". Most tests save, tamper with one of these files, call
 * Relaunch to read them afresh, and then look at the slot, the folder, the log and the queue of
 * notices. Relaunch does not save, so progress held only in memory is lost by it.
 */
using System.Net.Sockets;

namespace Pilko.Tests;

/// <summary>What becomes of the player's progress when the file, the folder or the disk misbehave.</summary>
public sealed class SaveFileTests : SaveTest
{
    static string StoreFile => PlayerSettingsData.FilePath;

    static string Draft => PlayerSettingsData.DraftPath;

    static string Previous => PlayerSettingsData.PreviousPath;

    static string[] SetAside => Directory.GetFiles(Platform.DataFolder, "*unreadable*");

    /// <summary>Every slot as the store now holds it.</summary>
    static string Slots => string.Join('\n', Enumerable.Range(1, 3).Select(slot =>
        Json.Write(PlayerSettingsData.GetValue($"PJV_VR2_{slot}") as GameSaveData)));

    [Fact]
    public void A_save_cut_after_any_of_its_steps_leaves_the_old_progress_or_the_new()
    {
        Saves.NewGame(1);
        // The steps run lazily as they are enumerated, so ToList carries out one complete save
        // besides counting them.
        var steps = PlayerSettingsData.SaveInSteps(PlayerSettingsData.Instance).ToList();
        Assert.Equal(4, steps.Count);
        // The cuts run from 0 to 4. Starting from 0 coins, cuts 0 and 1 lose the added coin and
        // load 0. Cuts 2, 3 and 4 keep it and load 1, 2 and 3, each building on the one before.
        for (var cut = 0; cut <= steps.Count; cut++)
        {
            var old = Save.totalCoins;
            Save.totalCoins++;
            // Taking only the first steps and then stopping stands for a game that is killed
            // between two of them. The loop needs no body, since enumerating does the work.
            foreach (var _ in PlayerSettingsData.SaveInSteps(PlayerSettingsData.Instance).Take(cut))
            {
            }

            Relaunch();
            Saves.LoadSavedData(1, clear: false);

            // Once the draft is whole, it is the newest save there is.
            var taken = cut >= 2 ? old + 1 : old;
            Assert.Equal(taken, Save.totalCoins);
            // From the second step on, the start must have used up the draft. After an earlier cut
            // a partial draft may remain, and the save below has to cope with it.
            Assert.False(File.Exists(Draft) && cut >= 2);
            Saves.SaveGame();
            Relaunch();
            Saves.LoadSavedData(1, clear: false);
            Assert.Equal(taken, Save.totalCoins);
        }

        Assert.Empty(SetAside);
    }

    [Fact]
    public void A_whole_draft_that_is_older_than_the_file_is_not_taken_up()
    {
        Saves.NewGame(1);
        // A complete save with 0 coins. As the draft it is readable, so only its age can rule it
        // out against the file with 5.
        var older = File.ReadAllBytes(StoreFile);
        Save.totalCoins = 5;
        Saves.SaveGame();
        File.WriteAllBytes(Draft, older);

        Relaunch();

        Assert.Equal(5, Saves.LoadSaveDataFile(1).totalCoins);
    }

    [Fact]
    public void Three_slots_outlive_cuts_flips_and_zeroed_blocks_anywhere_in_the_file()
    {
        foreach (var slot in (int[])[1, 2, 3])
        {
            Saves.ClearLoadedData();
            Saves.NewGame(slot);
            Enter($"tdm_0{slot}");
            Save.totalCrystals = 100 * slot;
            Save.LogJourney($"tdm_0{slot}", "tdm_04");
        }

        Saves.SaveGame();
        var before = Slots;
        // Makes the two saves differ, in slot 3, so that the text of the slots tells which one was
        // found.
        Save.totalCrystals++;
        Saves.SaveGame();
        // After the second save the store holds the newer state and the previous file the one in
        // before.
        var (after, whole, previous) = (Slots, File.ReadAllBytes(StoreFile), File.ReadAllBytes(Previous));

        var random = new Random(3);
        for (var trial = 0; trial < 300; trial++)
        {
            var damaged = whole.ToArray();
            var at = random.Next(whole.Length);
            // The damage takes turns: a file cut short, down to nothing if the position is 0, then
            // a single flipped bit, then a run of up to 599 zeroed bytes that stops at the end of
            // the file.
            switch (trial % 3)
            {
                case 0:
                    damaged = damaged[..at];
                    break;
                case 1:
                    damaged[at] ^= (byte)(1 << random.Next(8));
                    break;
                default:
                    damaged.AsSpan(at, Math.Min(whole.Length - at, random.Next(1, 600))).Clear();
                    break;
            }

            // Both files are put back for each trial, because recovering from the last one may
            // have changed them.
            File.WriteAllBytes(StoreFile, damaged);
            File.WriteAllBytes(Previous, previous);
            PlayerSettingsData.Initialize();

            var found = Slots;
            Assert.True(found == before || found == after, $"Trial {trial} found neither save.");
            // The newer state may survive, for example where the zeroed bytes were zero already.
            // When the older one is found, the damaged file must have been kept byte for byte. It
            // is deleted so that the next trial again finds a single one.
            if (found == before)
            {
                Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(SetAside)));
                File.Delete(SetAside[0]);
            }
        }
    }

    [Fact]
    public void A_damaged_file_falls_back_to_the_previous_save_and_says_so_in_the_players_language()
    {
        Saves.NewGame(1);
        Save.totalCoins = 3;
        // The new game was already written once, so this second save leaves a whole previous file
        // to fall back on.
        Saves.SaveGame();
        File.WriteAllText(StoreFile, "scribbled over");

        Relaunch("de");
        Scenes.Enter("NewGame");
        Frames(2);

        Assert.True(Saves.haveSavedData);
        var notice = The<SaveNoticePanel>();
        Assert.Equal("saveUnreadable", notice.Showing);
        Assert.StartsWith("Dein Spielstand", notice.message.Text);
        Assert.Equal(Platform.DataFolder, notice.detail.Text);
        Assert.Equal("scribbled over", File.ReadAllText(Assert.Single(SetAside)));
        // The notice goes away by itself within this time.
        Seconds(8);
        Assert.Null(notice.Showing);
    }

    [Theory]
    [InlineData("first")]
    [InlineData(null)]
    public void Without_a_whole_previous_save_every_damaged_file_is_kept_and_the_loss_told(string? file)
    {
        Saves.NewGame(1);
        File.Delete(StoreFile);
        if (file != null)
        {
            File.WriteAllText(StoreFile, file);
        }

        // Neither file is whole now, and in the null case the store is missing altogether, so
        // there is nothing to fall back on. The notice then differs from the one for a successful
        // fallback.
        File.WriteAllText(Previous, "second");

        Relaunch();
        Saves.NewGame(1);
        Saves.SaveGame();

        // Sorted, because the folder lists its files in no promised order. Starting and saving a
        // new game must not overwrite what was set aside.
        Assert.Equal(file == null ? ["second"] : [file, "second"], SetAside.Select(File.ReadAllText).Order());
        Assert.True(SaveNotices.TryTake(out var notice));
        Assert.Equal("saveUnreadableLost", notice.Term);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_previous_save_is_kept_too_though_the_file_is_whole(bool draftCutFromItsRenaming)
    {
        Saves.NewGame(1);
        Save.totalCoins = 4;
        if (draftCutFromItsRenaming)
        {
            // Two steps leave a whole draft that has not yet taken the store's place, so the 4
            // coins are found at the next start. Without them the coins were never written and 0
            // is loaded.
            _ = PlayerSettingsData.SaveInSteps(PlayerSettingsData.Instance).Take(2).ToList();
        }

        File.WriteAllText(Previous, "rotten");

        Relaunch();
        Saves.LoadSavedData(1, clear: false);
        Saves.SaveGame();

        Assert.Equal(draftCutFromItsRenaming ? 4 : 0, Save.totalCoins);
        Assert.Equal("rotten", File.ReadAllText(Assert.Single(SetAside)));
        // No progress was lost, so the player is not troubled with a notice.
        Assert.False(SaveNotices.TryTake(out _));
    }

    public static TheoryData<string, string> Unopenable => new()
    {
        { "folder", "saveFailInTheWay" },
        { "socket", "saveUnopenable" },
    };

    [Theory]
    [MemberData(nameof(Unopenable))]
    public void A_file_that_cannot_be_opened_is_never_replaced_and_play_goes_on(string what, string said)
    {
        Saves.NewGame(1);
        Saves.SaveGame();
        File.Delete(StoreFile);
        // Binding a Unix socket creates an entry at the path that cannot be opened as a file. The
        // store is deleted first because neither the socket nor the folder can be created over it.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        if (what == "folder")
        {
            Directory.CreateDirectory(StoreFile);
        }
        else
        {
            socket.Bind(new UnixDomainSocketEndPoint(StoreFile));
        }

        Relaunch();
        Saves.LoadSavedData(1, clear: false);
        Save.totalCoins = 40;
        Saves.SaveGame();
        Enter("tdm_01");

        // Path.Exists also answers for a folder, where File.Exists would say false.
        Assert.True(Path.Exists(StoreFile));
        Assert.False(File.Exists(Draft));
        Assert.True(PlayerSettingsData.CannotSave);
        Assert.Equal([said], TakeNotices());
        Assert.Contains(Logged, line => line.Contains("nothing will be saved"));
    }

    [Fact]
    public void A_second_copy_of_the_game_on_the_folder_says_so_and_writes_nothing()
    {
        Saves.NewGame(1);
        var (before, folder) = (File.ReadAllBytes(StoreFile), Platform.DataFolder);
        // Starting the game without this folder's host makes it let go of the lock file, which the
        // stream below then opens for itself alone. The folder's path is read beforehand, since it
        // belongs to the running host.
        PilkoGame.Boot();
        using var otherCopy = new FileStream(
            Path.Combine(folder, "GameSave.lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Relaunch();
        Saves.LoadSavedData(1, clear: false);
        Save.totalCoins = 40;
        Saves.SaveGame();

        Assert.Equal(before, File.ReadAllBytes(StoreFile));
        Assert.Contains(Logged, line => line.Contains("Another copy of the game owns"));
        Assert.True(SaveNotices.TryTake(out var notice));
        Assert.Equal("saveOtherCopy", notice.Term);
    }

    [Fact]
    public void A_full_disk_leaves_the_old_file_and_no_draft_and_saving_again_is_reported()
    {
        Saves.NewGame(1);
        Enter("tdm_01");
        var before = File.ReadAllBytes(StoreFile);
        // Writing to /dev/full fails as on a disk without space, so the link makes the draft fail
        // while the store stays writable. It must be removed after the failure, or the second save
        // would meet it again.
        File.CreateSymbolicLink(Draft, "/dev/full");
        Save.totalCoins = 7;

        Saves.SaveGame();
        Hud.OpenSaveInfoPanel(true);

        Assert.Equal(before, File.ReadAllBytes(StoreFile));
        Assert.False(Path.Exists(Draft));
        Assert.True(PlayerSettingsData.CannotSave);
        Assert.Equal("Failing", Hud.SaveInfoPanel.Children[0].Require<ClipPlayer>().State);
        Saves.SaveGame();
        Assert.Equal(7, OnDisk(1).totalCoins);
        Assert.False(PlayerSettingsData.CannotSave);
        // Gives the panel a frame to take up a notice, which TakeNotices then reads from the panel
        // instead of the queue.
        Frames(1);
        Assert.Equal(["saveFailFull", "saveWorksAgain"], TakeNotices());
    }

    [Fact]
    public void A_save_that_fails_says_why_once_until_saving_works_again()
    {
        Saves.NewGame(1);
        var before = File.ReadAllBytes(StoreFile);
        // A folder in the draft's place blocks each save until it is deleted. Both failures are
        // logged, but the player gets one notice for them and one when saving works again.
        Directory.CreateDirectory(Draft);
        Save.totalCoins = 9;
        Saves.SaveGame();
        Saves.SaveGame();
        Assert.Equal(before, File.ReadAllBytes(StoreFile));
        Directory.Delete(Draft);
        Saves.SaveGame();

        Assert.Equal(9, OnDisk(1).totalCoins);
        Assert.Equal(["saveFailInTheWay", "saveWorksAgain"], TakeNotices());
        Assert.Equal(2, Logged.Count(line => line.StartsWith("Warning: Could not write")));
    }

    /// <summary>
    /// Lists the notices in the order they were raised: the one on the panel has already left the
    /// queue, so it comes first. The queue is emptied by this.
    /// </summary>
    static List<string> TakeNotices()
    {
        var terms = new List<string>();
        var panel = Stage.FindAll<SaveNoticePanel>().SingleOrDefault();
        if (panel?.Showing is { } shown)
        {
            terms.Add(shown);
        }

        while (SaveNotices.TryTake(out var notice))
        {
            terms.Add(notice.Term);
        }

        return terms;
    }
}
