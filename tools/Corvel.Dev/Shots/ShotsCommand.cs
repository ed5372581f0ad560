/*
 * Collects the shots of all families, draws the chosen ones into a folder as PNG files and returns
 * 0 only if none failed. Run checks the options and has Choose pick the shots before it creates
 * the folder; then Take draws them one after another. The shots share one offscreen view, but each
 * gets its own Studio, so no world or log carries over to the next.
 */
using Corvel.Desktop;
using SkiaSharp;

namespace Corvel.Dev;

/// <summary><c>./dev shots DIR [--only NAME,..] [--language en|jp|kr|cn|tw] [--size WxH]</c></summary>
public static class ShotsCommand
{
    private static readonly Dictionary<string, string> Locales = new()
    {
        ["en"] = "en-US",
        ["jp"] = "ja-JP",
        ["kr"] = "ko-KR",
        ["cn"] = "zh-CN",
        ["tw"] = "zh-TW",
    };

    public static int Run(Arguments arguments)
    {
        string? only = arguments.Option("--only");
        // A missing option means "en"; an unknown code finds no locale and ends in the usage
        // error.
        string locale = Locales.GetValueOrDefault(arguments.Option("--language") ?? "en")
            ?? throw new UsageException($"--language needs one of: {string.Join(", ", Locales.Keys)}");
        var size = arguments.Option("--size") is { } text
            ? PixelSize.Parse(text) ?? throw new UsageException($"--size needs {PixelSize.Expected}")
            : PixelSize.Usual;
        string folder = arguments.Positional("the folder for the pictures");
        arguments.RefuseRest();

        var shots = Choose(only);
        Directory.CreateDirectory(folder);
        using var view = new OffscreenView();
        // Count goes through the whole list, so a failed shot doesn't stop those after it.
        return shots.Count(shot => !Take(shot, new Studio(view, size, locale), folder)) == 0 ? 0 : 1;
    }

    /// <param name="only">Beginnings of names, with commas between them.</param>
    private static List<Shot> Choose(string? only)
    {
        // A family needs a constructor without parameters to be created here. The ordinal sort
        // fixes the order of drawing, whatever order the types come in.
        var all = typeof(Shot).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotFamily)) && !type.IsAbstract)
            .SelectMany(type => ((IShotFamily)Activator.CreateInstance(type)!).Shots())
            .OrderBy(shot => shot.Name, StringComparer.Ordinal)
            .ToList();
        // Names become file names, so a second shot of the same name would overwrite the first.
        // Without duplicates the default pair has a null Key, and the test fails.
        if (all.CountBy(shot => shot.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new UsageException($"two shots are called '{twice}'");

        string[] wanted = (only ?? "").Split(',');
        // One unmatched beginning refuses the whole command, before anything is drawn.
        if (wanted.FirstOrDefault(start => !all.Exists(shot => shot.Name.StartsWith(start))) is { } unknown)
            throw new UsageException(
                $"no shot begins with '{unknown}'; there are: {string.Join(' ', all.Select(shot => shot.Name))}");
        return all.FindAll(shot => wanted.Any(shot.Name.StartsWith));
    }

    /// <summary>False when it failed or logged an error. What could be drawn is saved all the same.</summary>
    private static bool Take(Shot shot, Studio studio, string folder)
    {
        using (studio)
        {
            try
            {
                shot.Arrange(studio);
                // Readability faults are only printed; they don't make the shot fail.
                foreach (string fault in studio.ReadabilityFaults().Distinct())
                    Console.Error.WriteLine($"{shot.Name}: {fault}");
                using var picture = studio.Picture ?? studio.Capture();
                using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
                string path = Path.Combine(folder, $"{shot.Name}.png");
                File.WriteAllBytes(path, png.AsSpan());
                Console.WriteLine(path);
            }
            catch (Exception failure)
            {
                // Logging the exception makes it count below as an error of this shot alone.
                studio.Log.Write(LogLevel.Error, failure.ToString());
            }
        }

        // Read after the studio is disposed, so errors logged while the world closes count too.
        // Repeats are printed once.
        var errors = studio.Log.Take(LogLevel.Error);
        foreach (string error in errors.Distinct()) Console.Error.WriteLine($"{shot.Name}: {error}");
        return errors.Count == 0;
    }
}
