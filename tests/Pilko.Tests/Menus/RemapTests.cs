/*
 * Drives the remapping screen with simulated keys, clicks and pads, and checks the outcome both in
 * live play and in PlayerSettingsData. Open reaches the screen through the pause menu, Remap
 * starts a row listening and presses the new element, and LeaveAndRelaunch restarts the game so
 * that later checks rest on what was stored. Performs then probes the live controls one key at a
 * time. The helpers share the static Controls, so a key that a test leaves down stays down for its
 * later steps.
 */
namespace Pilko.Tests;

public sealed class RemapTests : MenuTest
{
    static SettingsInputCanvas Screen => The<SettingsInputCanvas>();

    static void Open(string row = "settings_keyboard")
    {
        OpenSettingsInPause();
        Click(row);
    }

    static void Remap(string action, InputElement element)
    {
        Click($"action_{action}");
        Press(element);
    }

    static void LeaveAndRelaunch()
    {
        // Two presses, because this screen was opened on top of the settings.
        Press(Key.Escape, Key.Escape);
        Relaunch();
        Play();
    }

    static bool Performs(Key key, string action)
    {
        // The first frame lets the game see the key, and the state is read while it is still down.
        // The last frame lets the release register: without it, a jump held by W could make the
        // following probe of Z pass.
        Controls.Keyboard.Set(key, true);
        Frames(1);
        var held = Controls.Held(action);
        Controls.Keyboard.Set(key, false);
        Frames(1);
        return held;
    }

    [Fact]
    public void New_keys_survive_a_restart_and_leave_the_alternates_and_the_other_side_alone()
    {
        Open();
        // Enter and A rebind Left, the row selected on opening. Two steps down reach Jump, which
        // takes W.
        Press(Key.Enter, Key.A, Key.DownArrow, Key.DownArrow, Key.Enter, Key.W);
        LeaveAndRelaunch();

        Assert.True(Performs(Key.W, "Jump") && Performs(Key.Z, "Jump") && !Performs(Key.Space, "Jump"));
        // No key is released between rounds. The old LeftArrow gives 0, A then gives -1, and
        // RightArrow brings the axis back to 0 only because A is still down, which shows that the
        // right side still works.
        foreach (var (key, axis) in new[] { (Key.LeftArrow, 0), (Key.A, -1), (Key.RightArrow, 0) })
        {
            Controls.Keyboard.Set(key, true);
            Frames(1);
            Assert.Equal(axis, Input.axisX);
        }

        Assert.Equal((int)Key.A, PlayerSettingsData.GetInt("Key_Keyboard_AxisX-"));
    }

    [Fact]
    public void Taking_another_rows_key_swaps_the_two_even_if_that_key_also_goes_back()
    {
        Open();
        // X belongs to Dash beforehand, so Dash must receive Space, the key that Jump gives up.
        Remap("Jump", Key.X);
        Assert.False(Screen.isMapping);
        LeaveAndRelaunch();
        Assert.True(Performs(Key.X, "Jump") && Performs(Key.Space, "Dash") && !Performs(Key.X, "Dash"));
    }

    [Fact]
    public void Restoring_the_defaults_forgets_the_choices()
    {
        Open();
        Remap("Left", Key.A);
        Remap("Stomp", Key.S);
        Click("restoreDefaults");
        LeaveAndRelaunch();
        Assert.True(Performs(Key.C, "Stomp") && Performs(Key.LeftArrow, "Left"));
        // Left is stored under the name of its axis. The choice itself must be gone, not
        // overwritten with the default, which has an entry of its own ending in _Default.
        Assert.False(PlayerSettingsData.HasKey("Key_Keyboard_AxisX-"));
        Assert.Equal((int)Key.C, PlayerSettingsData.GetInt("Key_Keyboard_Stomp_Default"));
    }

    [Fact]
    public void A_row_listens_past_reserved_keys_and_other_devices_and_its_own_key_changes_nothing()
    {
        Controls.Connect("Pad");
        Open();
        // Enter starts the listening. After the two keys and two pad buttons that follow, the row
        // must still be waiting.
        Press(Key.Enter, Key.Z, Key.F1, PadElement.South, PadElement.North);
        Assert.True(Screen.isMapping);
        Press(Key.LeftArrow);
        Assert.False(Screen.isMapping || PlayerSettingsData.HasKey("Key_Keyboard_Left"));
    }

    [Fact]
    public void A_pad_backs_out_of_a_row_that_listens_for_a_key()
    {
        Controls.Connect("Pad");
        Open();
        // South may start a keyboard row listening although no pad button can become its binding;
        // East then only cancels.
        Press(PadElement.South);
        Assert.True(Screen.isMapping);
        Press(PadElement.East);
        Assert.False(Screen.isMapping);
    }

    [Fact]
    public void Escape_or_unplugging_the_pad_ends_the_listening_and_nothing_more()
    {
        var pad = Controls.Connect("Pad");
        Open("settings_pad");
        Press(PadElement.South, Key.Escape);
        Assert.False(Screen.isMapping);

        // South can start the row again only because Escape ended the listening without closing
        // the screen.
        Press(PadElement.South);
        Assert.True(Screen.isMapping);
        Controls.Disconnect(pad);
        Frames(1);
        Assert.False(Screen.isMapping);
    }

    [Fact]
    public void A_pads_buttons_are_kept_by_its_family_and_apply_when_it_is_plugged_in_late()
    {
        Controls.Connect("Sony DualShock");
        Open("settings_pad");
        Remap("Dash", PadElement.RightTrigger);
        LeaveAndRelaunch();

        // The pad arrives after play has begun, and the stored binding is found by the PSJoy
        // family name. A trigger is analogue, so 0.9 has to count as held.
        Controls.Connect("Sony DualShock").Set(PadElement.RightTrigger, 0.9f);
        Frames(1);
        Assert.True(Controls.Held("Dash") && PlayerSettingsData.HasKey("Key_PSJoy_Dash"));
    }

    [Fact]
    public void A_prompt_follows_the_keys_the_language_and_the_device_in_use()
    {
        Open();
        var prompt = Stage.Spawn(ButtonSprite.Build("Jump", order: 0)).Require<ButtonSprite>();
        Assert.Equal("Space", prompt.text.Text);
        Terms.Language = "German (Germany)";
        Frames(1);
        Assert.Equal("Leertaste", prompt.text.Text);
        Remap("Jump", Key.J);
        Assert.Equal(("J", true), (prompt.text.Text, prompt.text.IsRunning));

        // Connecting is enough to turn the prompt into a picture, with no pad button pressed. The
        // next key press turns it back.
        Controls.Connect("Sony DualShock");
        Assert.Equal((Art.Sprite("SymbolPadPictures", "South"), false), (prompt.rend.Sprite, prompt.text.IsRunning));
        Press(Key.LeftArrow);
        Assert.Null(prompt.rend.Sprite);
    }
}
