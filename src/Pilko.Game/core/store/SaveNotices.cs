namespace Pilko.Game;

/// <summary>What the player must be told of the save file, waiting for the overlay to say it.</summary>
public static class SaveNotices
{
    static readonly Queue<Notice> waiting = [];

    static SaveNotices() => Stage.Booting += waiting.Clear;

    /// <param name="Term">The sentence.</param>
    /// <param name="Detail">Shown as it stands beneath it: the folder, or a file's name.</param>
    public readonly record struct Notice(string Term, string Detail = "");

    public static void Post(Notice notice) => waiting.Enqueue(notice);

    public static bool TryTake(out Notice notice) => waiting.TryDequeue(out notice);
}
