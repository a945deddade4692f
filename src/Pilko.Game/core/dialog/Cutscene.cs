namespace Pilko.Game;

/// <summary>What scripted scenes share: take control, frame, walk to a mark, talk, give control back.</summary>
public static class Cutscene
{
    /// <summary>The flash is at its whitest this long after it begins, and hides whatever vanishes then.</summary>
    public const float FlashSeconds = 0.2f;

    const float MarkTolerance = 0.25f;
    const float LeastGain = 0.1f;
    const float BlockedSeconds = 2;

    /// <summary>Where the camera looks, from the ground that a scene stands on.</summary>
    public static readonly Vector2 EyeLevel = new(0, 2.5f);

    /// <summary>Takes control, and frames a point.</summary>
    public static void Begin(Vector2 focus)
    {
        Frame(focus);
        Begin();
    }

    /// <summary>Stops the hero, turns to the menus' keys, and trades the HUD for the bars.</summary>
    public static void Begin()
    {
        Input.UIControl();
        ShowBars();
        HaltHero();
    }

    public static void Frame(Vector2 focus) => CameraFolow._camera.Frame(focus);

    public static void ShowBars()
    {
        Hud.HideMainCanvas();
        Hud.EnterCinematic();
    }

    public static void HaltHero()
    {
        if (Hero.Exists())
        {
            Hero.canUseController = false;
            Hero.StandStill();
        }
    }

    /// <summary>Takes back the keys and the hero, which a talk zone or a move's end may have handed over.</summary>
    public static void KeepControl()
    {
        if (Hero.Exists() && Hero.canUseController)
        {
            HaltHero();
        }

        if (!Input.IsInMenus)
        {
            Input.UIControl();
        }
    }

    /// <summary>Walks the hero to an x and stops him. If a wall is in his way, the scene goes on from there.</summary>
    /// <param name="thenFace">The x that he turns to when he is there.</param>
    public static IEnumerator<Wait> WalkTo(float mark, float within = MarkTolerance, float? thenFace = null)
    {
        // Measured along his way, so that a fast hero who steps over the mark does not pace to and fro.
        var direction = MathF.Sign(mark - Hero.Node.X);
        var (nearest, gainedAt) = (float.MaxValue, Clock.Now);
        while ((mark - Hero.Node.X) * direction is var left && left > within && Clock.Now < gainedAt + BlockedSeconds)
        {
            (nearest, gainedAt) = left < nearest - LeastGain ? (left, Clock.Now) : (nearest, gainedAt);
            Hero.canUseController = false;
            Hero.Walk(direction);

            // A room runs on for a frame after a death has taken the hero away. The scene ends here with it.
            do
            {
                yield return Wait.Frame;
            }
            while (!Hero.Exists());
        }

        HaltHero();
        if (thenFace is { } x)
        {
            Hero.Face(x - Hero.Node.X);
        }
    }

    /// <summary>Speaks until the last phrase is confirmed. The HUD and the bars are left to the scene.</summary>
    /// <param name="framed">The camera looks at the box, and goes back to the hero afterwards.</param>
    public static IEnumerator<Wait> Talk(
        string title,
        string[] phrases,
        Vector2 position,
        bool framed = false,
        float extraTime = 0,
        Action<int>? onChangePhrase = null)
    {
        var box = SimpleDialog.Instance;
        var before = (box.changeCameraPosition, box.changeCameraCinematic);
        (box.changeCameraPosition, box.changeCameraCinematic) = (framed, false);
        box.Show(title, phrases, position, extraTime: extraTime, onChangePhrase: onChangePhrase);
        while (box.IsShowing)
        {
            yield return Wait.Frame;
        }

        (box.changeCameraPosition, box.changeCameraCinematic) = before;
    }

    /// <summary>Gives back the keys, the HUD, the camera and the hero.</summary>
    public static void End()
    {
        Input.DefaultController();
        Hud.ShowMainCanvas();
        CameraFolow._camera.ReturnToFollowPilko();
        Hero.canUseController = Hero.canApplyVelocity = true;
    }

    /// <summary>The same under a flash. It ends when the screen is white.</summary>
    public static IEnumerator<Wait> EndWithFlash()
    {
        End();
        yield return Flash();
    }

    /// <summary>Flashes the screen, and gives the wait until it is white.</summary>
    public static Wait Flash()
    {
        Hud.FlashWithSound();
        return Wait.Seconds(FlashSeconds);
    }
}
