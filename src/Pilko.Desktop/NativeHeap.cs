using System.Runtime.InteropServices;

namespace Pilko.Desktop;

/// <summary>
/// The C library's heap, which the card's driver and the window's libraries allocate from. It keeps what they free
/// for their next allocation, and a room change frees and allocates megabytes of them in pieces of every size: asked
/// after one, it gives back to the system the pages that hold nothing. That takes well under a millisecond.
/// </summary>
static class NativeHeap
{
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = Trim(0);
        }
    }

    /// <param name="keep">Bytes left free at the top of the heap.</param>
    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint keep);
}
