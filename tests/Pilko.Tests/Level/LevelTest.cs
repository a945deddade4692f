namespace Pilko.Tests;

/// <summary>Base of the tests of things in rooms.</summary>
public abstract class LevelTest : GameTest
{
    /// <summary>A closed room four cells high, whose lowest row is given.</summary>
    protected static string Hall(string row)
    {
        var air = $"#{new string('.', row.Length)}#\n";
        return $"{air}{air}{air}#{row}#\n{new string('#', row.Length + 2)}";
    }

    /// <summary>Drops the hero from a point, and stomps once he is properly in the air.</summary>
    protected static void StompFrom(float x, float y)
    {
        Hero.Position = new(x, y + 0.5f);
        Hero._rigidbody.Velocity = Vector2.Zero;
        Frames(8);
        Tap("Stomp");
        Until(() => !Hero.stomped, within: 1);
    }

    protected static void MoveHeroTo(float x, float y = 0.02f)
    {
        Hero.Position = new(x, y);
        Hero._rigidbody.Velocity = Vector2.Zero;
        Frames(3);
    }

    /// <summary>Jumps, and makes the form's special move on the way down.</summary>
    protected static void AirDashAs(God.Pilkos form)
    {
        Manager.ChangePilko(form, ignoreIfSame: false);
        Seconds(0.2f);
        Tap("Jump");
        Until(() => Hero._rigidbody.VelocityY < 0 && Hero.Node.Y < 0.6f);
        Tap("Dash", frames: 30);
    }

    /// <summary>Reads through whatever is said, noting each line; whether nothing is being said.</summary>
    protected static bool Confirm(List<string> lines)
    {
        var box = SimpleDialog.Instance;
        if (box.IsShowing && (lines.Count == 0 || lines[^1] != box.phrases[box.currentPhrase]))
        {
            lines.Add(box.phrases[box.currentPhrase]);
        }

        Controls.Simulate("UIConfirm", box.IsShowing && Clock.Frame % 20 < 10);
        return !box.IsShowing;
    }

    /// <summary>Fights, and reads through whatever is said.</summary>
    protected static float Play<TMiniboss>(
        MinibossFighter<TMiniboss> fighter, Func<bool> until, List<string>? lines = null)
        where TMiniboss : Miniboss => Until(
        () =>
        {
            if (!Confirm(lines ?? []))
            {
                Release("Left", "Right", "Jump");
            }
            else
            {
                fighter.Decide().Hold();
            }

            return until();
        },
        within: 150);
}
