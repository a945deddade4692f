namespace Pilko.Game;

/// <summary>The dialogs of one speaker's signs.</summary>
public sealed class DialogData
{
    public Dialog[] dialogs = [];

    /// <summary>An unknown id gives a dialog without lines.</summary>
    public Dialog GetDialog(int id) => Array.FindLast(dialogs, dialog => dialog.id == id) ?? new();

    /// <summary>Terms that are read one at each sign, in this order.</summary>
    public sealed class Dialog
    {
        public int id;
        public List<string> dialogPhrases = [];
    }
}
