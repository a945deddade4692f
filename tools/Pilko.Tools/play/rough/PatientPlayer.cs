namespace Pilko.Tools;

/// <summary>Comes after the noise, and only confirms and goes back until the hero walks for him again.</summary>
sealed class PatientPlayer(Random random, Action tick)
{
    const int PatienceFrames = 120 * 60;
    const int TapFrames = 4;
    const int StepFrames = 12;

    /// <summary>What he taps on a phone, where there is no button for going back.</summary>
    static readonly string[] WaysOn =
        ["back", "exit", "close", "confirm", "cancel", "no", "pause_resume", "credits_home"];

    int waited;

    static bool HasOnlyFingers => Platform.IsPhone && Controls.Pads.Count == 0;

    /// <summary>The remapping screens allow this, and can undo it.</summary>
    static bool LeftSharesItsKey => ((DeviceKind[])[DeviceKind.Keyboard, DeviceKind.Pad]).Any(device =>
        ((string[])["Right", "Map", "SPilko"]).Any(other =>
            Controls.ElementOf(other, device) == Controls.ElementOf("Left", device)));

    public void RegainControl()
    {
        Hands.LetGo();
        while (Referee.Hindrances().Any() || !(LeftSharesItsKey || Walks("Left") || Walks("Right")))
        {
            if (waited > PatienceFrames)
            {
                var reasons = Referee.Hindrances().DefaultIfEmpty("the hero does not walk");
                throw new PlayException($"input cannot leave this: {string.Join(", ", reasons)}");
            }

            TryOnce();
        }
    }

    void TryOnce()
    {
        var title = Stage.Find<NewGameScreen>();
        if (title is { TakesInput: true, panelHome.Visible: true, closePanel.Visible: false })
        {
            Click(Hands.Over(title.activeButtons[0]));
        }
        else if (title is { panelSlots.Visible: true, savedSlotScreen.isNewGame: false })
        {
            Click(Hands.Over(title.savedSlotScreen.buttons[0]));
        }
        else if (!Input.IsInMenus)
        {
            // A hero held by goo on a wall lets go only with a jump, which is what a player tries next.
            if (random.Next(2) == 0)
            {
                Tap("Jump");
            }
            else
            {
                Wait(TapFrames);
            }
        }
        else if (!HasOnlyFingers)
        {
            Tap(random.Next(3) == 0 ? "UIConfirm" : "UIBack");
        }
        else
        {
            var ways = Stage.FindAll<Label>().FindAll(label => WaysOn.Contains(label.Term));
            var aims = ways.Count > 0 && random.Next(4) > 0;
            Click(aims ? Hands.Over(ways[random.Next(ways.Count)]) : Hands.Anywhere(random));
        }
    }

    bool Walks(string direction)
    {
        var from = Hero.Exists() ? Hero.Node.X : float.NaN;
        Hands.Set(direction, true);
        Wait(StepFrames);
        Hands.LetGo();
        return Hero.Exists() && Hero.Node.X - from is < -0.05f or > 0.05f;
    }

    void Tap(string action)
    {
        Hands.Set(action, true);
        Wait(TapFrames);
        Hands.LetGo();
        Wait(TapFrames);
    }

    void Click(Vector2 point)
    {
        Pointer.MoveTo(point);
        Pointer.SetButton(true);
        Wait(TapFrames);
        Pointer.SetButton(false);
        Wait(TapFrames);
    }

    void Wait(int frames)
    {
        for (var frame = 0; frame < frames; frame++, waited++)
        {
            tick();
        }
    }
}
