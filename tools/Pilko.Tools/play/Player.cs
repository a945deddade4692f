/*
 * Holds the core of the player: input goes out through Frame and Tap, and both play their frames
 * through Tick. After each frame Tick brings the room, the pilot, the deaths and the lookout up to
 * date, so the next turn decides from how things now stand. Until repeats such turns until a
 * condition holds.
 */
namespace Pilko.Tools;

/// <summary>Plays the game from the keyboard. It reads the world to steer, and changes nothing in it.</summary>
/// <param name="shots">A folder for a picture of each room and screen.</param>
/// <param name="tape">Takes down the keys and the hero's place in every frame, if given.</param>
public sealed partial class Player(Atlas atlas, string? shots, Tape? tape = null)
{
    const int ShotDelay = 45;
    const int TapFrames = 4;
    const int DeathsBeforeHurrying = 3;
    const int MostDeathsInARoom = 25;

    readonly HashSet<string> pictured = [];
    readonly Dictionary<string, int> deaths = [];

    BaseSceneManager? room;
    /// <summary>
    /// Null between rooms and in a room that the atlas does not know; IsInControl is then false.
    /// </summary>
    Pilot? pilot;
    int arrivedAt;
    bool wasDead;
    /// <summary>
    /// The last frame in which no menu had the input, so the frames since then tell how long one
    /// has been up.
    /// </summary>
    int heldUpSince;
    Buttons lastHeld;

    public Atlas Atlas => atlas;

    public int Deaths => deaths.Values.Sum();

    bool IsInControl => pilot != null && !Input.IsInMenus && !Scenes.IsLoading
        && Hero.Exists() && Hero.canUseController && !PilkoManager.Instance.PilkoIsDead;

    public static void Report(string news)
    {
        var time = TimeSpan.FromSeconds(Clock.Frame * Clock.Step);
        Console.WriteLine($"{time:h\\:mm\\:ss} {Save.totalCoins,3} coins  {news}");
    }

    /// <summary>Takes turns until something is so, and fails if that takes too long.</summary>
    public void Until(string what, Func<bool> isDone, Action turn, float minutes = 3)
    {
        // The time is looked at only between turns, so a turn with an Until of its own can run
        // past it. If the condition already holds, no turn is taken.
        var deadline = Clock.RealNow + minutes * 60;
        while (!isDone())
        {
            if (Clock.RealNow > deadline)
            {
                throw new PlayException($"{minutes} minutes were not enough for {what}");
            }

            turn();
        }
    }

    public void Frame(Buttons buttons = Buttons.None)
    {
        buttons.Hold();
        // FormChange.Toward reads this to press Right only when it was not held the frame before.
        lastHeld = buttons;
        Tick();
    }

    public void Tap(string action)
    {
        // The tap plays eight frames without steering, so the pilot's plan would no longer fit.
        // Four of them are with the key up, so that two taps in a row count as two presses.
        pilot?.Forget();
        Buttons.None.Hold();
        foreach (var isHeld in new[] { true, false })
        {
            ButtonKeys.Set(action, isHeld);
            for (var frame = 0; frame < TapFrames; frame++)
            {
                Tick();
            }
        }
    }

    /// <summary>Reads on through whatever has the controls, and backs out of any shop.</summary>
    public void SitThrough()
    {
        if (!Input.IsInMenus)
        {
            pilot?.Forget();
            Frame();
            return;
        }

        var isShop = Stage.Find<ShopCanvas>() != null;
        // A menu is left up for more than 45 frames before its picture and the first tap. While
        // menus keep the input the count runs on, so later taps follow at once.
        if (Clock.Frame - heldUpSince > ShotDelay)
        {
            Picture(isShop ? "screen" : "talk");
            // In a shop UIConfirm would buy, as it does in Buy.
            Tap(isShop ? "UIBack" : "UIConfirm");
        }
        else
        {
            Frame();
        }
    }

    /// <summary>Once for each scene and subject.</summary>
    public void Picture(string subject = "")
    {
        var name = $"{Scenes.Current} {subject}".Trim().Replace(' ', '-');
        // The name is added before the file is numbered, so the first picture is 001.
        if (shots != null && pictured.Add(name))
        {
            Directory.CreateDirectory(shots);
            SoftwarePainter.Screenshot().Save(Path.Combine(shots, $"{pictured.Count:000}-{name}.png"));
        }
    }

    void Tick()
    {
        try
        {
            // The keys are taken down before the frame and the place after it, the order in which
            // Replay plays and compares them.
            tape?.Hold(ButtonKeys.HeldKeys);
            Stage.Tick();
            tape?.Note(Clock.Frame);
        }
        catch (Exception exception)
        {
            throw new PlayException($"the game failed: {exception}", exception);
        }

        heldUpSince = Input.IsInMenus ? heldUpSince : Clock.Frame;
        // NoteRoom goes first, as it sets the pilot whose lookout is watched and the arrival frame
        // that the picture is timed from.
        NoteRoom();
        NoteDeath();
        pilot?.Lookout.Watch();
        if (Clock.Frame == arrivedAt + ShotDelay)
        {
            Picture();
        }
    }

    void NoteRoom()
    {
        var current = Room.Exists() ? Room : null;
        if (current == room)
        {
            // Another form may reach what the last one could not.
            pilot = pilot != null && pilot.Form != Save.activePilko && Hero.Exists() ? NewPilot() : pilot;
            return;
        }

        // Must come before the fields change, as it reads the pilot and room of the stay that is
        // ending.
        EndStay();
        (room, arrivedAt) = (current, Clock.Frame);
        pilot = room != null ? NewPilot() : null;
    }

    /// <summary>
    /// The chart is drawn for the moves he has now, so a change of form needs a new pilot.
    /// </summary>
    Pilot? NewPilot() => atlas[Scenes.Current] is { } survey
        ? new(survey, atlas.ChartOf(survey, Pilot.MovesNow))
        : null;

    void NoteDeath()
    {
        var isDead = room != null && PilkoManager.Instance.Exists() && PilkoManager.Instance.PilkoIsDead;
        // He stays dead for many frames, and only the first counts. The third death in a scene
        // makes it hurried, so that prizes there are passed over, and the 26th ends the run.
        if (isDead && !wasDead)
        {
            Report($"died in {Scenes.Current} at {Survey.Spell(Hero.Position)}");
            deaths[Scenes.Current] = deaths.GetValueOrDefault(Scenes.Current) + 1;
            if (deaths[Scenes.Current] >= DeathsBeforeHurrying)
            {
                hurried.Add(Scenes.Current);
            }

            if (deaths[Scenes.Current] > MostDeathsInARoom)
            {
                throw new PlayException($"he has died here {MostDeathsInARoom} times");
            }
        }

        wasDead = isDead;
    }
}
