using System.Buffers.Text;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Corvel.Content;

namespace Corvel.Desktop;

/// <summary>
/// Where the process's memory is, by kind: what the system holds resident, the managed heap, the native heap as the C
/// library tells it, what the device holds for the game, and what the game keeps for speed. One line for the log.
/// </summary>
internal static unsafe class MemoryAccount
{
    private const double Megabyte = 1 << 20;

    // Seven counts of pages: far less than this.
    private const int StatmLength = 256;

    private static readonly delegate* unmanaged<NativeHeapInfo> HeapInfo = FindHeapInfo();

    public static string Line(Renderer renderer, int releasesOverBudget)
    {
        var text = new StringBuilder("Memory: ");
        var (resident, peak) = ResidentBytes();
        Add("resident", resident);
        if (AnonymousBytes() is { } anonymous) Add(", of it anonymous", anonymous);
        Add(", peak", peak);

        var managed = GC.GetGCMemoryInfo();
        Add("; managed heap", managed.HeapSizeBytes);
        Add(" of", managed.TotalCommittedBytes, " committed");
        var generations = managed.GenerationInfo;
        if (generations.Length > 4)
        {
            Add(" (after the last collection: oldest", generations[2].SizeAfterBytes);
            Add(", large", generations[3].SizeAfterBytes);
            Add(", pinned", generations[4].SizeAfterBytes, ")");
        }
        if (HeapInfo is not null)
        {
            var heap = HeapInfo();
            Add("; native heap in use", (long)(heap.InUse + heap.Mapped));

            // The arenas keep their address space when they give pages back, so this is no measure of what is held.
            Add(", in arenas that span", (long)(heap.Arena + heap.Mapped), " of address space, resident or not");
        }

        var device = renderer.Account;
        Add($"; device: {device.Meshes} meshes", device.MeshBytes);
        Add($", {device.Textures} textures", device.TextureBytes);
        Add($", {device.Targets} targets", device.TargetBytes);
        Add(", the scene", device.SceneBytes);
        Add($"; {Sprite.PageCount} sprite pages", Sprite.PageBytes);
        var (sounds, soundBytes) = SoundBank.Shared.Made;
        Add($", {sounds} sounds", soundBytes);
        Add(", meshes made", Shape.MadeMeshBytes);
        var (pictures, pictureBytes) = ModelPicture.Painted;
        Add($"; {pictures} pictures of models painted, whose painting took in all", pictureBytes);
        Add(", all that the managed heap has handed out since the start", GC.GetTotalAllocatedBytes());
        text.Append(CultureInfo.InvariantCulture, $"; given back {releasesOverBudget} times past the budget");
        return text.ToString();

        void Add(string what, long bytes, string after = "") =>
            text.Append(CultureInfo.InvariantCulture, $"{what} {bytes / Megabyte:0.0} MB{after}");
    }

    /// <summary>What the system holds resident for the process, and the most that it ever held, in megabytes.</summary>
    public static (double Now, double Peak) Resident()
    {
        var (now, peak) = ResidentBytes();
        return (now / Megabyte, peak / Megabyte);
    }

    /// <summary>
    /// What the system holds resident for the process now, in megabytes, for a reading four times a second: the
    /// framework's answer costs some 25 KB each time, so Linux is asked through its one-line account instead.
    /// </summary>
    public static double ResidentNow() => (KernelResidentBytes() ?? ResidentBytes().Now) / Megabyte;

    /// <summary>The second figure of Linux's account, in pages; null on another system.</summary>
    private static long? KernelResidentBytes()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            using var account = File.OpenHandle("/proc/self/statm");
            Span<byte> text = stackalloc byte[StatmLength];
            text = text[..RandomAccess.Read(account, text, 0)];
            int gap = text.IndexOf((byte)' ');
            return gap > 0 && Utf8Parser.TryParse(text[(gap + 1)..], out long pages, out _)
                ? pages * Environment.SystemPageSize
                : null;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            return null;
        }
    }

    /// <summary>From the framework, which asks each system in its own way; from any thread.</summary>
    private static (long Now, long Peak) ResidentBytes()
    {
        using var self = Process.GetCurrentProcess();
        return (self.WorkingSet64, self.PeakWorkingSet64);
    }

    /// <summary>The part of the resident memory that no file backs, which only Linux tells; null elsewhere.</summary>
    private static long? AnonymousBytes()
    {
        const string Status = "/proc/self/status";
        if (!OperatingSystem.IsLinux() || !File.Exists(Status)) return null;
        foreach (string line in File.ReadLines(Status))
        {
            string[] words = line.Split(':', 2);
            if (words is not ["RssAnon", var figure] || !figure.TrimEnd().EndsWith(" kB", StringComparison.Ordinal)) continue;
            if (long.TryParse(figure.Trim()[..^3], CultureInfo.InvariantCulture, out long kibibytes)) return kibibytes * 1024;
        }
        return null;
    }

    private static delegate* unmanaged<NativeHeapInfo> FindHeapInfo() =>
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallinfo2", out nint export)
            ? (delegate* unmanaged<NativeHeapInfo>)export
            : null;

    /// <summary>The C library's account of its heap, in bytes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct NativeHeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastBins;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FreeInFastBins;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Trimmable;
    }
}
