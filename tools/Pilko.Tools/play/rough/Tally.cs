/*
 * Holds counters that callers set, beside a sorted set of type names that NoteScreens fills from
 * the live stage, and ToString puts both into two lines of text.
 */
namespace Pilko.Tools;

/// <summary>How much random play has seen, which tells a thorough run from one that never got anywhere.</summary>
sealed class Tally
{
    readonly SortedSet<string> screens = [];

    public int Bouts { get; set; }

    public int Failures { get; set; }

    public long Frames { get; set; }

    public int SceneChanges { get; set; }

    public int Deaths { get; set; }

    /// <summary>
    /// Finds just what is on the stage at the moment of the call; a name seen before is not added
    /// again.
    /// </summary>
    public void NoteScreens() => screens.UnionWith(Stage.FindAll<Component>()
        .Where(each => each is ShopCanvas or FormSelector or SetupCanvas or SettingsCanvas or SettingsInputCanvas
            or SavedSlotScreen or IntroScreenManager or VirtualControllerCustomizer or CreditsScroll or GuardianDying
            or ArenaTeleporte { audioOn: true } or Jail { saved: true } or SimpleDialog { IsShowing: true })
        .Select(screen => screen.GetType().Name));

    public override string ToString() =>
        $"Seen: {string.Join(", ", screens)}\n"
        + $"{Bouts} bouts, {Frames} frames, {SceneChanges} scene changes, {Deaths} deaths, {Failures} failures";
}
