using System.Runtime.InteropServices;

namespace Pilko.Desktop;

/// <summary>
/// The C library's heap, which the card's driver and the window's libraries allocate from. It keeps what they free
/// for their next allocation, and a room change frees and allocates megabytes of them in pieces of every size: asked
/// after one, it gives back to the system the pages that hold nothing. That takes well under a millisecond.
/// </summary>
static class NativeHeap
{
    // A C library other than the usual one may lack the call: then the heap is left as it is.
    static bool canTrim = OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (!canTrim)
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    /// <param name="keep">Bytes left free at the top of the heap.</param>
    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint keep);
}
