/*
 * Tests the editor for the touch buttons by comparing its preview buttons with the real ones. The
 * constructor runs before each case and leaves the editor open with Jump dragged by Shift and the
 * size at 1.25, nothing confirmed. A test then confirms, undoes, leaves or resets, and measures
 * the result against home.
 */
namespace Pilko.Tests;

public sealed class TouchLayoutTests : MenuTest
{
    static readonly Vector2 Shift = new(-40, 120);

    readonly Vector2 home;

    public TouchLayoutTests()
    {
        Relaunch(phone: true);
        // Read after the phone relaunch and before the drag, so it holds the untouched offset.
        home = Jump.Offset;
        OpenSettingsInPause();
        Click("settings_touchLayout");
        Drag(Preview.Position, Preview.Position + Shift);
        Editor.sizeSlider.Value = 1.25f;
        Seconds(1);
    }

    static VirtualControllerCustomizer Editor => VirtualControllerCustomizer.Instance;

    static Image Jump => Editor.realButtons[(int)VButtonType.Jump];

    static Image Preview => Editor.fakeButtons[(int)VButtonType.Jump];

    /// <summary>
    /// The offset is rounded because a drag need not end on whole units. The size is taken from the
    /// horizontal scale alone.
    /// </summary>
    static void AssertAt(Image button, Vector2 offset, float size) =>
        Assert.Equal((offset, size), (Vector2.Round(button.Offset), button.Node.Scale.X));

    [Fact]
    public void A_confirmed_layout_applies_at_once_and_after_a_restart()
    {
        Click("confirm");
        AssertAt(Jump, home + Shift, 1.25f);
        Assert.True(Shows("settings_music"));
        // Only the head of the text is compared, which pins the format of the size and of the
        // first button and leaves the rest open.
        Assert.StartsWith(
            """{"size":1.25,"buttons":[{"buttonType":0,"position":{"x":60,"y":30}}""",
            PlayerSettingsData.GetString("CustomControllerMobi"));

        Relaunch(phone: true);
        AssertAt(Jump, home + Shift, 1.25f);
    }

    [Fact]
    public void Putting_back_keeps_the_new_size_and_leaving_changes_nothing()
    {
        // Undo resets positions but not the size. Escape then drops both, so the real button never
        // leaves home or size 1.
        Click("layout_undo");
        AssertAt(Preview, home, 1.25f);
        Press(Key.Escape);
        AssertAt(Jump, home, 1);
        Assert.True(Shows("settings_music") && !PlayerSettingsData.HasKey("CustomControllerMobi"));
    }

    [Fact]
    public void Restoring_the_defaults_forgets_the_stored_layout()
    {
        Click("confirm");
        // Confirming closed the editor, so it has to be opened again. The relaunch afterwards
        // shows that the stored layout is gone and not merely hidden.
        Click("settings_touchLayout");
        Click("restoreDefaults");
        AssertAt(Jump, home, 1);
        Relaunch(phone: true);
        AssertAt(Jump, home, 1);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"size":1,"buttons":[null]}""")]
    [InlineData("""{"size":1,"buttons":[{"buttonType":8,"position":{"x":1,"y":1}}]}""")]
    public void A_damaged_layout_or_an_unknown_button_is_passed_over(string stored)
    {
        // Planted directly and saved, so that the relaunch reads it; that relaunch also discards
        // the constructor's unconfirmed edits. Bad text, a null entry and a button type of 8 must
        // all leave the preview at home.
        PlayerSettingsData.SetString("CustomControllerMobi", stored);
        PlayerSettingsData.Save();
        Relaunch(phone: true);
        Editor.OpenCustomizer(() => { });
        AssertAt(Preview, home, 1);
    }
}
