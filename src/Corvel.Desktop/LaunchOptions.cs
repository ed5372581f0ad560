/*
 * Turns the command-line words into an immutable record, starting from defaults and copying it
 * with each option read. Parse matches the front of the span, drops the words it used and repeats;
 * a bad word or value throws StartFailure.
 */
using static System.Environment;

namespace Corvel.Desktop;

/// <summary>The command line.</summary>
/// <param name="IsMemoryTold">Whether the log tells where the memory is every minute, not every ten.</param>
internal sealed record LaunchOptions(string DataFolder, PixelSize? Size = null, bool IsMemoryTold = false)
{
    private const string Usage = "the options are --data-dir DIR, --size WxH and --memory";

    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet; the default would yield
    /// an empty string and so a relative path.
    /// </summary>
    private static string UsersDataFolder => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Corvel");

    public static LaunchOptions Parse(ReadOnlySpan<string> words)
    {
        var options = new LaunchOptions(UsersDataFolder);
        while (!words.IsEmpty)
        {
            (options, int taken) = words switch
            {
                ["--data-dir", { Length: > 0 } folder, ..] when !folder.StartsWith("--") =>
                    (options with { DataFolder = folder }, 2),
                ["--data-dir", ..] => throw new StartFailure("--data-dir needs a folder"),
                ["--size", var text, ..] when PixelSize.Parse(text) is { } size => (options with { Size = size }, 2),
                ["--size", ..] => throw new StartFailure($"--size needs {PixelSize.Expected}"),
                ["--memory", ..] => (options with { IsMemoryTold = true }, 1),
                _ => throw new StartFailure($"unknown option '{words[0]}': {Usage}"),
            };
            // With --size WxH --memory, two words go first, then one. A repeated option overrides
            // the earlier one.
            words = words[taken..];
        }
        return options;
    }
}
