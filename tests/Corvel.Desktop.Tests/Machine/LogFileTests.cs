/*
 * Exercises the log's size bound and what happens when a line or the log itself cannot be written.
 * LogFile is driven directly over folders in memory, on disk or refusing every write, with a
 * StringWriter standing for the error stream where lines are expected there. DataFolder stands for
 * the start of the game: constructing it without an exception is the proof that a bad log does not
 * stop it. Those tests put an obstacle under the log's name first, then start, then inspect what
 * is left on disk.
 */
using System.Text;

namespace Corvel.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_stays_within_its_bound_and_keeps_the_latest_lines()
    {
        var folder = new MemoryFolder();
        var log = new LogFile(folder, new SteppedClock(), limitBytes: 1000);

        for (int i = 1; i <= 500; i++) log.Write(LogLevel.Warning, $"line {i}");

        // Older lines come first, so the text ends with the newest. The current log may be absent,
        // but the older one must exist after 500 lines.
        string kept = Encoding.UTF8.GetString([.. folder.Read(LogFile.OlderName)!, .. folder.Read(LogFile.Name) ?? []]);
        // Two files of about 1000 bytes each may remain, with 100 to spare for the line that
        // crosses the bound.
        Assert.InRange(kept.Length, 1000, 2100);
        Assert.EndsWith("Warning: line 500\n", kept);
    }

    [Fact]
    public void On_a_full_disk_every_line_goes_to_the_error_stream_and_the_game_starts()
    {
        using var folder = new TemporaryFolder();
        // Writes to /dev/full fail for lack of space, so the link gives a full disk for the log
        // alone.
        File.CreateSymbolicLink(Path.Combine(folder.Path, LogFile.Name), "/dev/full");
        var errors = new StringWriter();
        var log = new LogFile(new DiskFolder(folder.Path), new SteppedClock(), errors: errors);

        log.Write(LogLevel.Info, "one");
        log.Write(LogLevel.Warning, "two");
        using (new DataFolder(folder.Path, new SteppedClock())) { }

        // Searching from index 11 passes over any earlier space in the line's prefix; what follows
        // the next space is the level and the text.
        Assert.Equal(["Info: one", "Warning: two"], errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line[(line.IndexOf(' ', 11) + 1)..]));
    }

    /// <summary>A line lost to anything, memory included, goes to the error stream and ends nothing.</summary>
    [Fact]
    public void A_line_that_fails_of_anything_goes_to_the_error_stream()
    {
        var errors = new StringWriter();
        var log = new LogFile(new RefusingFolder(), new SteppedClock(), errors: errors);

        log.Write(LogLevel.Warning, "kept");

        Assert.EndsWith("Warning: kept\n", errors.ToString());
    }

    /// <summary>
    /// Throws OutOfMemoryException, which is not an IOException, so a log that caught just disk
    /// errors would let it escape.
    /// </summary>
    private sealed class RefusingFolder : IFolder
    {
        public bool Exists(string path) => false;
        public byte[]? ReadStart(string path, int count) => null;
        public long SizeOf(string path) => 0;
        public void Write(string path, ReadOnlySpan<byte> bytes) => throw new OutOfMemoryException();
        public long Append(string path, ReadOnlySpan<byte> bytes) => throw new OutOfMemoryException();
        public void Move(string from, string to) => throw new OutOfMemoryException();
        public void Delete(string path) { }
    }

    /// <summary>A pipe in the log's place would hold the start up for as long as nobody reads it.</summary>
    [Theory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public async Task A_log_that_cannot_be_written_in_a_folder_that_takes_files_is_no_reason_not_to_start(string kind)
    {
        // Where the special kinds cannot be made, the case passes without checking anything; a
        // folder is tried everywhere.
        if (kind != "a folder" && !NotAFile.CanBeMade) return;
        using var folder = new TemporaryFolder();
        NotAFile.Make(kind, Path.Combine(folder.Path, LogFile.Name));

        // The start runs under Promptly because opening a pipe can block instead of failing.
        await NotAFile.Promptly(() =>
        {
            using var data = new DataFolder(folder.Path, new SteppedClock());
            data.Files.Write("save", [1]);
        });

        Assert.Equal([1], File.ReadAllBytes(Path.Combine(folder.Path, "save")));
        // The probe must be gone after the start, while the save written beside it remains.
        Assert.False(File.Exists(Path.Combine(folder.Path, "corvel.probe")));
    }

    /// <summary>The start's probe of a folder whose log cannot be written never writes through a link of its name.</summary>
    [Fact]
    public void The_probe_of_the_folder_leaves_what_a_link_in_its_place_leads_to()
    {
        using var folder = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        string kept = Path.Combine(outside.Path, "kept");
        File.WriteAllBytes(kept, [1, 2, 3]);
        // A folder under the log's name makes the log unwritable, which is what brings the start
        // to probe the folder.
        Directory.CreateDirectory(Path.Combine(folder.Path, LogFile.Name));
        File.CreateSymbolicLink(Path.Combine(folder.Path, "corvel.probe"), kept);

        using (new DataFolder(folder.Path, new SteppedClock())) { }

        // The target keeps its bytes although the link at the probe's name is gone.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(kept));
        Assert.False(File.Exists(Path.Combine(folder.Path, "corvel.probe")));
    }

    /// <summary>
    /// The code is passed as the exception's HResult with an empty message, so the number alone
    /// decides. The hexadecimal one exceeds int.MaxValue and needs the unchecked cast to become a
    /// negative int.
    /// </summary>
    [Theory]
    [InlineData(28, true)]
    [InlineData(122, true)]
    [InlineData(unchecked((int)0x80070070), true)]
    [InlineData(20, false)]
    [InlineData(30, false)]
    [InlineData(0, false)]
    public void Only_these_failures_mean_a_full_disk(int result, bool isFull)
    {
        Assert.Equal(isFull, new IOException("", result).IsDiskFull);
        Assert.False(new UnauthorizedAccessException().IsDiskFull);
    }

    private sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("corvel-").FullName;

        /// <summary>
        /// Recursive, because the tests leave logs, saves and links inside; a link is removed
        /// without deleting what it leads to.
        /// </summary>
        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
