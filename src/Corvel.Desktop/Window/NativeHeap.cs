using System.Runtime.InteropServices;

namespace Corvel.Desktop;

/// <summary>
/// A software renderer takes and frees many megabytes in each frame. By default glibc gives them back to the system
/// every time, which more than doubles the frame's length.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out nint export)) return;
        var tune = (delegate* unmanaged<int, int, int>)export;
        tune(TrimThreshold, 256 * Megabyte);
        tune(TopPad, 64 * Megabyte);
        tune(MapThreshold, 32 * Megabyte);
    }
}
