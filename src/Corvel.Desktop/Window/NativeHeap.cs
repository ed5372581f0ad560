using System.Runtime.InteropServices;

namespace Corvel.Desktop;

/// <summary>
/// A software renderer takes and frees many megabytes in each frame. By default glibc gives them back to the system
/// every time, which more than doubles the frame's length. So the heap keeps what is freed, and gives it back only when
/// asked, between scenes.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    public static void KeepFreedMemory()
    {
        nint export = Find("mallopt");
        if (export == 0) return;
        var tune = (delegate* unmanaged<int, int, int>)export;
        tune(TrimThreshold, 256 * Megabyte);
        tune(TopPad, 64 * Megabyte);
        tune(MapThreshold, 32 * Megabyte);
    }

    /// <summary>Returns the free pages of every arena to the system.</summary>
    public static void GiveBackFree()
    {
        if (Trim is not null) Trim(0);
    }

    private static nint Find(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, name, out nint export)
            ? export
            : 0;
}
