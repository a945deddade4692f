/*
 * Plays one frame of random input at each call of Move: buttons, steering, pointer, mishaps with
 * devices and window, and now and then a blow in a fight. Nearly every choice goes through OneIn,
 * whose odds the frenzy factor raises for a while. PressButtons keeps what it holds in a set,
 * while Steer keeps its direction in heading, so both last from frame to frame. All draws share
 * one Random, so their order is part of what a seed means.
 */
namespace Pilko.Tools;

/// <summary>Random input, and the accidents of play. Its holds are sticky, so that the hero really travels.</summary>
sealed class Masher(Random random)
{
    const int MostPads = 2;

    // On average, a press in so many frames, which is held for so many.
    static readonly (string Action, int Every, int For)[] InPlay =
    [
        ("Jump", 12, 14), ("Dash", 40, 6), ("Stomp", 70, 4), ("InteractNPC", 20, 3),
        ("SPilko", 200, 20), ("Map", 400, 15), ("Pause", 500, 3), ("Up", 200, 5), ("Down", 200, 5),
    ];

    static readonly (string Action, int Every, int For)[] InMenus =
    [
        ("UIConfirm", 14, 3), ("UIBack", 90, 3), ("Pause", 150, 3), ("SPilko", 200, 10), ("Map", 200, 10),
        ("Up", 40, 3), ("Down", 18, 3), ("Left", 40, 3), ("Right", 25, 3),
    ];

    /// <summary>
    /// Releases look through both tables, so that a button pressed in play can still be let go once
    /// a menu has opened.
    /// </summary>
    static readonly (string Action, int Every, int For)[] Everything = [.. InPlay, .. InMenus];

    readonly HashSet<string> held = [];

    /// <summary>Leaves the pause menu as he found it, so that he sees long fights and scenes to their end.</summary>
    readonly bool isDogged = random.Next(2) == 0;

    /// <summary>Shortens every wait: the worst faults need two things in one frame.</summary>
    int frenzy = 1;
    /// <summary>
    /// Negative for left, zero for standing, positive for right.
    /// </summary>
    int heading;
    bool hasFocus = true;

    public void Move()
    {
        // A calm spell ends with a chance of 1 in 400 a frame, and a frenzy, with its factor of
        // 12, with 1 in 60.
        frenzy = random.Next(frenzy == 1 ? 400 : 60) == 0 ? (frenzy == 1 ? 12 : 1) : frenzy;
        // A dogged player undoes the pause at once and gives no other input in that frame.
        if (isDogged && Room.Exists() && Room.paused)
        {
            Hands.LetGo();
            Hud.UnpauseGame();
            return;
        }

        PressButtons();
        Steer();
        MovePointer();
        Fumble();
        Meddle();
    }

    /// <summary>
    /// True once in so many frames on average, fewer in a frenzy: 70 becomes 70 / 12 = 5. The floor
    /// of 2 matters because 14 / 12 = 1 would make it true in every frame, and 6 / 12 = 0 would
    /// too.
    /// </summary>
    bool OneIn(int frames) => random.Next(Math.Max(2, frames / frenzy)) == 0;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    void PressButtons()
    {
        foreach (var (action, _, _) in Everything.Where(each => held.Contains(each.Action) && OneIn(each.For)))
        {
            held.Remove(action);
            Hands.Set(action, false);
        }

        // The table is chosen by the state of the menus after the releases above, and an action
        // already held may be pressed again.
        foreach (var (action, _, _) in (Input.IsInMenus ? InMenus : InPlay).Where(each => OneIn(each.Every)))
        {
            held.Add(action);
            Hands.Set(action, true);
        }
    }

    void Steer()
    {
        // He stands for about 25 frames and walks for about 70. In menus a walk can only end,
        // never begin.
        if (OneIn(heading == 0 ? 25 : 70) && (heading != 0 || !Input.IsInMenus))
        {
            heading = Input.IsInMenus ? 0 : random.Next(-1, 2);
            // Both sides are set each time, so that a turn from left to right also lets go of
            // left.
            Hands.Set("Left", heading < 0);
            Hands.Set("Right", heading > 0);
        }
    }

    void MovePointer()
    {
        var isBusy = Platform.IsPhone && (Input.IsInMenus || Input.switchPilkoButonsEnabled);
        if (Pointer.Held)
        {
            // A press lasts four frames on average, and a jump of the pointer meanwhile makes it a
            // drag.
            Pointer.SetButton(!OneIn(4));
            Pointer.MoveTo(OneIn(20) ? Hands.Anywhere(random) : Pointer.Position);
        }
        else if (OneIn(isBusy ? 8 : 60))
        {
            var targets = Stage.FindAll<Widget>().FindAll(widget => widget is Label or Image);
            // Three times in four he aims at a label or image, if there is one, because blind
            // points would seldom hit it.
            Pointer.MoveTo(targets.Count == 0 || OneIn(4) ? Hands.Anywhere(random) : Hands.Over(Pick(targets)));
            // On a phone each move is a touch. Elsewhere half of them only hover.
            Pointer.SetButton(Platform.IsPhone || OneIn(2));
            Pointer.Turn(OneIn(10) ? random.Next(-3, 4) : 0);
        }
    }

    /// <summary>Stray keys, loose cables, other windows.</summary>
    void Fumble()
    {
        if (OneIn(150))
        {
            var (device, element) = Controls.Pads.Count > 0 && OneIn(2)
                ? (Pick(Controls.Pads), (InputElement)Pick(Enum.GetValues<PadElement>()))
                : (Controls.Keyboard, Pick(Enum.GetValues<Key>()));
            // Down and up within one frame, so the game may see the shortest press there is.
            device.Set(element, true);
            device.Set(element, false);
        }

        if (OneIn(2000) && Controls.Pads.Count < MostPads)
        {
            Controls.Connect(Pick(["Pad", "Wireless Controller"]));
        }

        if (OneIn(1000) && Controls.Pads.Count > 0)
        {
            Controls.Disconnect(Pick(Controls.Pads));
        }

        // Focus is kept for some 1500 frames and regained after about 20. Everything held is let
        // go before either change.
        if (OneIn(hasFocus ? 1500 : 20))
        {
            Hands.LetGo();
            Platform.SetFocus(hasFocus = !hasFocus);
        }

        if (OneIn(3000))
        {
            Picture.Aspect = 1 + random.NextSingle();
        }
    }

    /// <summary>Blows that noise would seldom land or take, so that fights are also won and lost.</summary>
    void Meddle()
    {
        // The roll comes last, so a frame in which the hero cannot fight uses up no random number
        // here.
        if (!Hero.Exists() || !Hero.canUseController || !Hero.Node.Active
            || PilkoManager.Instance.PilkoIsDead || Input.IsInMenus || Clock.Scale == 0 || Scenes.IsLoading
            || !OneIn(Room.isArena || Room.bossScene ? 12 : 120))
        {
            return;
        }

        var enemies = Stage.FindAll<BaseEnemy>().FindAll(enemy => enemy.alive && Lens.View.Contains(enemy.Position));
        if (enemies.Count == 0)
        {
            return;
        }

        var enemy = Pick(enemies);
        // In arenas and boss rooms he is hurt in only 1 of 150 of these moments and otherwise
        // rams, so that long fights can be won. Elsewhere he is hurt in 1 of 4.
        if (random.Next(Room.isArena || Room.bossScene ? 150 : 4) == 0)
        {
            Hero.Damage(enemy.Position, 1, enemy);
        }
        else if ((enemy.YieldsToBlasts || enemy is Boss) && !enemy.WaitingDelayHit())
        {
            enemy.BeRammed();
        }
    }
}
