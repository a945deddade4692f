namespace Pilko.Desktop;

/// <summary>No window with OpenGL could be opened.</summary>
sealed class NoDisplayException(Exception? cause = null)
    : Exception($"{MainWindow.Title} needs a display with OpenGL, and found none.", cause);
