using System.ComponentModel;
using System.Diagnostics;

namespace Pilko.Desktop;

/// <summary>The host with a real display and a browser. <see cref="MainWindow"/> carries out its settings.</summary>
sealed class DesktopHost : Host
{
    protected override void Open(Uri link)
    {
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warn($"Could not open {link}: {failure.Message}");
        }
    }
}
