namespace Pilko.Tools;

/// <summary>
/// Reads each content file on its own, as the game and the build would, so that one that cannot be read hides no
/// fault of another: tuning, terms, sounds, sprites, themes and rooms.
/// </summary>
public static class ReadCheck
{
    public static IEnumerable<string> Faults(Func<string, bool> isChecked)
    {
        var sprites = new Baker(ContentFolder.PathOf("art"), ContentFolder.PathOf(Art.Folder));
        var themes = new ThemeBaker(ContentFolder.PathOf("art"), Themes.Folder);
        List<ContentException> faults =
        [
            .. Check.Collect(Tuning.Check),
            .. Check.Collect(Terms.Check),
            .. Check.Collect(() => SoundBank.Load().Faults),
            .. Check.Collect(() =>
            {
                sprites.Run();
                themes.Run();
                return [];
            }),
            .. RoomCatalog.Names.Where(isChecked).SelectMany(name => Check.Collect(() =>
            {
                RoomCatalog.Get(name);
                return [];
            })),
        ];
        return faults.Select(fault => fault.Message).Concat(sprites.Faults).Concat(themes.Faults);
    }
}
