using static System.Environment;

namespace Corvel.Desktop;

/// <summary>The command line.</summary>
internal sealed record LaunchOptions(string DataFolder, PixelSize? Size = null)
{
    private const string Usage = "the options are --data-dir DIR and --size WxH";

    private static string UsersDataFolder => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Corvel");

    public static LaunchOptions Parse(ReadOnlySpan<string> words)
    {
        var options = new LaunchOptions(UsersDataFolder);
        for (; !words.IsEmpty; words = words[2..])
        {
            options = words switch
            {
                ["--data-dir", { Length: > 0 } folder, ..] when !folder.StartsWith("--") =>
                    options with { DataFolder = folder },
                ["--data-dir", ..] => throw new StartFailure("--data-dir needs a folder"),
                ["--size", var text, ..] when PixelSize.Parse(text) is { } size => options with { Size = size },
                ["--size", ..] => throw new StartFailure($"--size needs {PixelSize.Expected}"),
                _ => throw new StartFailure($"unknown option '{words[0]}': {Usage}"),
            };
        }
        return options;
    }
}
