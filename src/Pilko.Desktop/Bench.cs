using System.Diagnostics;
using System.Globalization;
using Pilko.Game;

namespace Pilko.Desktop;

/// <summary>
/// Measures the game in its real window, and prints one "name value" line a figure. Times are printed beside what
/// they are measured against in the same run, since a shared machine's speed drifts.
/// </summary>
sealed class Bench(MainWindow window)
{
    const int SurveyFrames = 240;
    const int MeasuredFrames = 3600;
    const int WalkedChanges = 500;
    const int MemoryChanges = 3000;
    const int ChangesPerReading = 25;
    const int JourneyEntries = 5000;

    const double FrameMs = 1000.0 / 60;

    int mostDrawCalls;

    static double ResidentMegabytes => Environment.WorkingSet / 1048576.0;

    /// <param name="firstPicture">From the start of the process to the window's first picture.</param>
    public void Run(TimeSpan firstPicture)
    {
        window.RunOneFrame();
        Print("first_frame_ms", firstPicture.TotalMilliseconds);
        Print("first_game_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        MeasureBareWindow(firstPicture.TotalMilliseconds);

        window.IsUnpaced = true;
        Platform.VerticalSync = 0;
        SaveLoadManager.Instance.NewGame(1);
        MeasureFirstRoom();
        MeasureRoomChanges();
        MeasureMemory();

        var busiest = RoomCatalog.Names.MaxBy(room => Play(room, SurveyFrames, Stage.Tick).Times.Average())!;
        Console.WriteLine($"busiest_room {busiest}");
        var sim = Play(busiest, MeasuredFrames, Stage.Tick);
        Print("sim_ms_p99", Percentile99(sim.Times));
        Print("alloc_bytes_per_frame", sim.Bytes / sim.Times.Count);
        Print("full_collections", sim.FullCollections);

        MeasureWholeFrames();
        Print("empty_frame_ms", Enumerable.Range(0, SurveyFrames).Average(_ => Time(() => window.Present(
            card => card.Clear(Microsoft.Xna.Framework.Color.Black)))));
        Print("draw_calls_max", mostDrawCalls);
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        MeasureLongSaves();
        MeasureLongJourneys();
    }

    /// <summary>What a bare window reaches: the same program, opening a window and presenting one frame.</summary>
    /// <returns>The exit code.</returns>
    public static int PresentFirstFrame()
    {
        using var bare = new BareWindow();
        bare.RunOneFrame();
        var process = Process.GetCurrentProcess();
        var (sinceStart, megabytes) = (DateTime.Now - process.StartTime, process.PeakWorkingSet64 / 1048576.0);
        Console.WriteLine(FormattableString.Invariant($"{sinceStart.TotalMilliseconds:0.###} {megabytes:0.#}"));
        return 0;
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    static void Print(string name, double value, string where) => Console.WriteLine($"{name} {value:0.###} {where}");

    /// <summary>Whether a plain colour is washed over the whole picture, as in a fade or a flash.</summary>
    static bool IsFading(DrawList picture) => picture.Quads.Length > 0 && picture.Quads[^1] is var last
        && last.Bitmap == Bitmap.Blank && last.Clip == null
        && new Rect(0, 0, 1, 1).Transformed(last.ToView) is var box && box.Min.X <= 0 && box.Min.Y <= 0
        && box.Max.X >= picture.Size.X && box.Max.Y >= picture.Size.Y;

    static double Percentile99(List<double> times) => times.Order().ElementAt(times.Count * 99 / 100);

    static double Median(IEnumerable<double> times) => times.Order().ElementAt(times.Count() / 2);

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Runs to and fro, jumping, stomping and skipping talk. Room changes are left out: the room is entered again.
    /// After each frame that counts, <paramref name="afterFrame"/> runs.
    /// </summary>
    static (List<double> Times, long Bytes, int FullCollections) Play(
        string room, int frames, Action runFrame, Action? afterFrame = null)
    {
        var times = new List<double>(frames);
        var (bytes, collections) = (0L, 0);
        Enter(room);
        for (var frame = 0; frame < frames; frame++)
        {
            Controls.Simulate("Right", frame % 600 < 360);
            Controls.Simulate("Left", frame % 600 >= 360);
            Controls.Simulate("Jump", frame % 23 < 15);
            Controls.Simulate("Stomp", frame % 97 == 0);

            var before = (
                Scenes.ChangeCount, Bytes: GC.GetAllocatedBytesForCurrentThread(), Full: GC.CollectionCount(2));
            var time = Time(runFrame);
            if (Scenes.ChangeCount != before.ChangeCount)
            {
                Enter(room);
                continue;
            }

            times.Add(time);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before.Bytes;
            collections += GC.CollectionCount(2) - before.Full;
            afterFrame?.Invoke();
        }

        Array.ForEach(["Right", "Left", "Jump", "Stomp"], action => Controls.Simulate(action, false));
        return (times, bytes, collections);
    }

    static void Enter(string room)
    {
        (Save.currentLives, Save.currentHP) = (God._god.MaxLives, 2);
        Clock.Scale = God._god.timeMultiplyer = God._god.gameFrameRate = 1;
        PilkoGame.StartIn(room);
    }

    void WholeFrame()
    {
        window.RunOneFrame();
        mostDrawCalls = Math.Max(mostDrawCalls, window.DrawCalls);
    }

    void MeasureBareWindow(double firstFrame)
    {
        using var bare = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, "--bare-window")
        {
            RedirectStandardOutput = true,
        })!;
        var printed = bare.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.TrimEntries);
        bare.WaitForExit();
        if (double.TryParse(printed[0], CultureInfo.InvariantCulture, out var bareFirstFrame))
        {
            Print("first_frame_bare_ms", bareFirstFrame);
            Print("first_frame_vs_bare", firstFrame / bareFirstFrame);
        }

        // What the runtime, the window and the card's driver hold before any game is in them.
        if (printed.Length > 1 && double.TryParse(printed[1], CultureInfo.InvariantCulture, out var bareMegabytes))
        {
            Print("peak_rss_mb_bare_window", bareMegabytes);
        }
    }

    /// <summary>From the start of the game in its first room to that room's first picture, textures and all.</summary>
    void MeasureFirstRoom()
    {
        var room = Save.currentScene;
        var time = Time(() =>
        {
            Enter(room);
            do
            {
                WholeFrame();
            }
            while (Scenes.IsLoading);
        });
        Print("first_room_ms", time, $"{room} (a frame is {FrameMs:0.#})");
    }

    /// <summary>The time from an exit to the next room's first picture, with the save.</summary>
    double ChangeRoom(string next)
    {
        WholeFrame();
        return Time(() =>
        {
            Room.CollidedWithExit(next);
            while (Scenes.IsLoading)
            {
                WholeFrame();
            }
        });
    }

    /// <summary>
    /// Walks every region from one of its rooms, always by the exit to the room that it has seen least, and then
    /// enters every boss room.
    /// </summary>
    IEnumerable<(string Room, double Ms)> Walk(Dictionary<string, int> visits, int changes)
    {
        var regions = RoomCatalog.Names.GroupBy(name => RoomCatalog.Get(name).Home).OrderBy(region => region.Key)
            .Select(region => region.Order(StringComparer.Ordinal).First()).ToList();
        var each = Math.Max(1, changes / regions.Count);
        foreach (var start in regions)
        {
            Enter(start);
            for (var change = 0; change < each; change++)
            {
                var exits = RoomCatalog.Get(Scenes.Current).Exits.Select(exit => exit.Target).Where(RoomCatalog.Has);
                if (exits.MinBy(name => visits[name]) is not { } next)
                {
                    break;
                }

                visits[next]++;
                yield return (next, ChangeRoom(next));
            }
        }

        foreach (var boss in RoomCatalog.Names.Where(name => RoomCatalog.Get(name).IsBoss).Order())
        {
            visits[boss]++;
            yield return (boss, ChangeRoom(boss));
        }
    }

    void MeasureRoomChanges()
    {
        var visits = RoomCatalog.Names.ToDictionary(name => name, _ => 0);
        var changes = Walk(visits, WalkedChanges).ToList();
        var worst = changes.MaxBy(change => change.Ms);
        var times = changes.Select(change => change.Ms).ToList();
        Print("room_change_ms_p99", Percentile99(times), $"(a frame is {FrameMs:0.#})");
        Print("room_change_ms_max", worst.Ms, worst.Room);
        Print("rooms_walked", visits.Count(visit => visit.Value > 0), $"of {visits.Count}");
    }

    /// <summary>
    /// Roams every region for thousands of room changes, reading the memory as it goes. Growth is the trend of those
    /// readings after the first third, by least squares, since a collected heap swings.
    /// </summary>
    void MeasureMemory()
    {
        var visits = RoomCatalog.Names.ToDictionary(name => name, _ => 0);
        var readings = new List<(double Change, double Megabytes)>();
        var done = 0;
        while (done < MemoryChanges)
        {
            foreach (var _ in Walk(visits, Math.Min(MemoryChanges - done, WalkedChanges)))
            {
                if (++done % ChangesPerReading == 0)
                {
                    readings.Add((done, ResidentMegabytes));
                }
            }
        }

        var settled = readings.Skip(readings.Count / 3).ToList();
        var (meanX, meanY) = (settled.Average(r => r.Change), settled.Average(r => r.Megabytes));
        var slope = settled.Sum(r => (r.Change - meanX) * (r.Megabytes - meanY))
            / settled.Sum(r => (r.Change - meanX) * (r.Change - meanX));
        Print("rss_growth_mb_per_1000_changes", slope * 1000, $"({settled.Count} readings of {done} changes)");
        Print("peak_rss_mb_after_changes", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);

        // What holds it: the card's copies (a software driver keeps them in this process), and the managed heap.
        Print("shelf_pages", window.Shelf.Pages, $"of {2048 * 2048 * 4 >> 20} MB each");
        Print("shelf_own_textures_mb", window.Shelf.OwnMegabytes);
        var heap = GC.GetGCMemoryInfo();
        Print("managed_heap_mb", heap.HeapSizeBytes / 1048576.0,
            $"committed {heap.TotalCommittedBytes / 1048576.0:0.#}");
    }

    /// <summary>
    /// A second of play in every room. Each frame is sent again at once by a bare program, the same quads in the same
    /// order, which is what the game's own work is measured against.
    /// </summary>
    void MeasureWholeFrames()
    {
        var (times, bare) = (new List<double>(), new List<double>());
        var (fill, fillRoom, fading, uploads, uploadRoom) = (0f, "", 0f, 0, "");
        var replay = window.Recorder = new BareReplay();
        foreach (var room in RoomCatalog.Names.Order(StringComparer.Ordinal))
        {
            var played = Play(room, SurveyFrames / 4, WholeFrame, () =>
            {
                bare.Add(Time(() => window.RunBareFrame(replay.Draw)));
                var (filled, faded) = (window.LastPicture.Fill(), IsFading(window.LastPicture));
                (fill, fillRoom) = !faded && filled > fill ? (filled, room) : (fill, fillRoom);
                fading = faded ? Math.Max(fading, filled) : fading;
                (uploads, uploadRoom) = !window.IsScenesFirstPicture && window.Uploads > 0
                    ? (uploads + window.Uploads, room)
                    : (uploads, uploadRoom);
            });
            times.AddRange(played.Times);
        }

        window.Recorder = null;
        Print("frame_ms_p99", Percentile99(times));
        Print("frame_ms_median", Median(times), $"bare {Median(bare):0.###}");
        Print("frame_vs_bare", Median(times) / Median(bare));
        Print("fill_screens_max", fill, fillRoom);
        Print("fill_screens_max_fading", fading);
        Print("uploads_after_first_frame", uploads, uploadRoom);
    }

    static void MeasureLongSaves()
    {
        for (var slot = 1; slot <= 3; slot++)
        {
            SaveLoadManager.Instance.NewGame(slot);
            for (var entry = 0; entry < JourneyEntries; entry++)
            {
                Save.LogJourney($"tdm_{entry % 30:00}", $"tdm_{(entry + 1) % 30:00}");
            }

            SaveLoadManager.Instance.SaveGame();
        }

        // The median, without the wait for the disk.
        var times = Enumerable.Range(0, 21).Select(_ => Time(() =>
            StoreFormat.Write(Stream.Null, PlayerSettingsData.Instance, 0)));
        Print("long_save_ms", times.Order().ElementAt(10));
    }

    /// <summary>
    /// Saves and room changes after long journeys, logged while an analytics server is out of reach, so that the log
    /// keeps all it may: the cost should not grow with the journey.
    /// </summary>
    void MeasureLongJourneys()
    {
        var god = God._god;
        foreach (var entries in (int[])[5000, 30000])
        {
            (god.sendLevelSequence, god.sendLevelUrl) = (true, "http://127.0.0.1:9/SendPilkoUserData");
            for (var slot = 1; slot <= 3; slot++)
            {
                SaveLoadManager.Instance.NewGame(slot);
                for (var entry = 0; entry < entries; entry++)
                {
                    Save.LogJourney($"tdm_{entry % 30:00}", $"tdm_{(entry + 1) % 30:00}");
                }

                SaveLoadManager.Instance.SaveGame();
            }

            var times = Enumerable.Range(0, 21).Select(_ => Time(() =>
                StoreFormat.Write(Stream.Null, PlayerSettingsData.Instance, 0)));
            Print($"long_save_ms_{entries}", times.Order().ElementAt(10));
        }

        // The whole of a save, flushed to the disk and renamed into place.
        Print("long_save_disk_ms_p99", Percentile99(
            [.. Enumerable.Range(0, 200).Select(_ => Time(SaveLoadManager.Instance.SaveGame))]));
        var before = GC.GetAllocatedBytesForCurrentThread();
        SaveLoadManager.Instance.SaveGame();
        Print("long_save_alloc_kb", (GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0);

        god.sendLevelSequence = false;
        MeasureLongRoomChanges("long_room_change");
        god.sendLevelSequence = true;
        MeasureLongRoomChanges("long_room_change_uploading");
        god.sendLevelSequence = false;
    }

    void MeasureLongRoomChanges(string name)
    {
        var (times, fullCollections) = (new List<double>(), GC.CollectionCount(2));
        var start = RoomCatalog.Names.Order(StringComparer.Ordinal).First(room => FirstWayOut(room) != null);
        Enter(start);

        // The first change after a direct entry is slower than any later one, whatever the journey, and is left out.
        while (times.Count <= WalkedChanges / 2)
        {
            WholeFrame();

            // An arena or a shrine may have no way out but a teleport: the walk begins again.
            if (FirstWayOut(Scenes.Current) is not { } next)
            {
                Enter(start);
                continue;
            }

            times.Add(Time(() =>
            {
                Room.CollidedWithExit(next);
                while (Scenes.IsLoading)
                {
                    WholeFrame();
                }
            }));
        }

        Print($"{name}_ms_p99", Percentile99(times[1..]));
        Print($"{name}_full_collections", GC.CollectionCount(2) - fullCollections);
        Print($"{name}_journey", Save.levelSequenceItems.Count);
    }

    static string? FirstWayOut(string room) =>
        RoomCatalog.Get(room).Exits.Select(exit => exit.Target).FirstOrDefault(RoomCatalog.Has);
}
