using static SDL.SDL3;

namespace Corvel.Desktop;

/// <summary>
/// Tells in a box of the system's why the game did not start or did not end well, for a player who started it from a
/// launcher and sees no error stream.
/// </summary>
internal static unsafe class RefusalBox
{
    public const string Title = "Corvel could not start";
    public const string CrashTitle = "Corvel has stopped";
    public const string UnsavedTitle = "Corvel could not save";

    /// <summary>The system's box does not wrap its text, and a narrow screen cuts a long line at both ends.</summary>
    public const int LineLength = 48;

    /// <summary>A box waits for its answer, so it is shown only where a display can take it.</summary>
    public static bool HasDisplay(Func<string, string?> variables) =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(variables("DISPLAY"))
        || !string.IsNullOrEmpty(variables("WAYLAND_DISPLAY"));

    /// <summary>The reason of the error stream's line, as a sentence.</summary>
    public static string Sentence(string reason)
    {
        string text = reason.ReplaceLineEndings(" ").Trim();
        if (text.Length == 0) return text;
        text = char.ToUpperInvariant(text[0]) + text[1..];
        return text.EndsWith('.') ? text : text + ".";
    }

    /// <summary>
    /// The text in lines of at most <see cref="LineLength"/> characters, broken between words, and a path that is too
    /// long after one of its separators.
    /// </summary>
    public static string Wrapped(string text)
    {
        List<string> lines = [];
        string line = "";
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = Pieces(word);
            for (int i = 0; i < pieces.Count; i++)
            {
                // The first piece of a word follows a space; the rest of a long path follow on.
                string joined = line.Length == 0 ? pieces[i] : i == 0 ? $"{line} {pieces[i]}" : line + pieces[i];
                if (joined.Length <= LineLength || line.Length == 0) line = joined;
                else
                {
                    lines.Add(line);
                    line = pieces[i];
                }
            }
        }
        if (line.Length > 0) lines.Add(line);
        return string.Join('\n', lines);
    }

    /// <summary>A word as pieces that each fit a line: up to a separator of a long path, or a line's length.</summary>
    private static List<string> Pieces(string word)
    {
        if (word.Length <= LineLength) return [word];
        List<string> pieces = [];
        int start = 0;
        for (int i = 0; i < word.Length; i++)
        {
            bool ends = word[i] is '/' or '\\' || i - start + 1 == LineLength || i == word.Length - 1;
            if (!ends) continue;
            pieces.Add(word[start..(i + 1)]);
            start = i + 1;
        }
        return pieces;
    }

    /// <summary>Returns once the player has closed it, or at once when it cannot be shown.</summary>
    public static void Show(string title, string reason)
    {
        if (!HasDisplay(Environment.GetEnvironmentVariable)) return;
        string text = Wrapped(Sentence(reason));
        if (!SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null))
            Log.Warning($"The reason could not be shown in a box: {SDL_GetError()}");
    }
}
