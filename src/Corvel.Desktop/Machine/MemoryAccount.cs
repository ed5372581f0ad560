using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Corvel.Content;

namespace Corvel.Desktop;

/// <summary>
/// Where the process's memory is, by kind: what the kernel holds resident, the managed heap, the native heap as the C
/// library tells it, what the device holds for the game, and what the game keeps for speed. One line for the log.
/// </summary>
internal static unsafe class MemoryAccount
{
    private const double Megabyte = 1 << 20;

    private static readonly delegate* unmanaged<NativeHeapInfo> HeapInfo = FindHeapInfo();

    public static string Line(Renderer renderer, int releasesOverBudget)
    {
        var text = new StringBuilder("Memory: ");
        var status = ProcessStatus();
        Add("resident", status.GetValueOrDefault("VmRSS"));
        Add(", of it anonymous", status.GetValueOrDefault("RssAnon"));
        Add(", peak", status.GetValueOrDefault("VmHWM"));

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
            Add(", taken from the system", (long)(heap.Arena + heap.Mapped));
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

    /// <summary>What the kernel holds resident for the process, and the most that it ever held, in megabytes.</summary>
    public static (double Now, double Peak) Resident()
    {
        var status = ProcessStatus();
        return (status.GetValueOrDefault("VmRSS") / Megabyte, status.GetValueOrDefault("VmHWM") / Megabyte);
    }

    /// <summary>The kernel's figures of the process in bytes, by name.</summary>
    private static Dictionary<string, long> ProcessStatus()
    {
        var figures = new Dictionary<string, long>();
        const string Status = "/proc/self/status";
        if (!File.Exists(Status)) return figures;
        foreach (string line in File.ReadLines(Status))
        {
            string[] words = line.Split(':', 2);
            if (words.Length < 2 || !words[1].TrimEnd().EndsWith(" kB", StringComparison.Ordinal)) continue;
            if (long.TryParse(words[1].Trim()[..^3], CultureInfo.InvariantCulture, out long kibibytes))
                figures[words[0]] = kibibytes * 1024;
        }
        return figures;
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
