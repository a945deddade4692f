using System.Diagnostics;
using Pilko.Game;

namespace Pilko.Desktop;

/// <summary>Measures the game in its real window, and prints one "name value" line a figure.</summary>
sealed class Bench(MainWindow window)
{
    const int SurveyFrames = 240;
    const int MeasuredFrames = 3600;
    const int RoomChanges = 500;
    const int JourneyEntries = 5000;

    int mostDrawCalls;

    static double ResidentMegabytes => Environment.WorkingSet / 1048576.0;

    public void Run()
    {
        window.RunOneFrame();
        Print("first_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

        window.IsUnpaced = true;
        Platform.VerticalSync = 0;
        SaveLoadManager.Instance.NewGame(1);
        MeasureRoomChanges();

        var busiest = RoomCatalog.Names.MaxBy(room => Play(room, SurveyFrames, Stage.Tick).Times.Average())!;
        Console.WriteLine($"busiest_room {busiest}");
        var sim = Play(busiest, MeasuredFrames, Stage.Tick);
        Print("sim_ms_p99", Percentile99(sim.Times));
        Print("alloc_bytes_per_frame", sim.Bytes / sim.Times.Count);
        Print("full_collections", sim.FullCollections);

        Print("frame_ms_p99", Percentile99(
            [.. RoomCatalog.Names.SelectMany(room => Play(room, SurveyFrames / 4, WholeFrame).Times)]));
        Print("empty_frame_ms", Enumerable.Range(0, SurveyFrames).Average(_ => Time(window.PresentNothing)));
        Print("draw_calls_max", mostDrawCalls);
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        MeasureLongSaves();
        MeasureLongJourneys();
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    static double Percentile99(List<double> times) => times.Order().ElementAt(times.Count * 99 / 100);

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Runs to and fro, jumping, stomping and skipping talk. Room changes are left out.</summary>
    static (List<double> Times, long Bytes, int FullCollections) Play(string room, int frames, Action runFrame)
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

    /// <summary>Roams the world, always by the exit to the room that it has seen least.</summary>
    void MeasureRoomChanges()
    {
        var times = new List<double>();
        var visits = RoomCatalog.Names.ToDictionary(name => name, _ => 0);
        var warm = 0.0;
        Enter(Save.currentScene);
        while (times.Count < 2 * RoomChanges)
        {
            WholeFrame();
            var next = RoomCatalog.Get(Scenes.Current).Exits.Select(exit => exit.Target).MinBy(name => visits[name])!;
            visits[next]++;
            times.Add(Time(() =>
            {
                Room.CollidedWithExit(next);
                while (Scenes.IsLoading)
                {
                    WholeFrame();
                }
            }));
            warm = times.Count == RoomChanges ? ResidentMegabytes : warm;
        }

        // The first half meets every room and region for the first time, and the second shows whether memory settles.
        Print("room_change_ms_p99", Percentile99(times[..RoomChanges]));
        Print("room_change_ms_max", times.Max());
        Print("rss_growth_mb", ResidentMegabytes - warm);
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
        Enter(Save.currentScene);

        // The first change after a direct entry is slower than any later one, whatever the journey, and is left out.
        while (times.Count <= RoomChanges / 2)
        {
            WholeFrame();
            var next = RoomCatalog.Get(Scenes.Current).Exits[0].Target;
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
}
