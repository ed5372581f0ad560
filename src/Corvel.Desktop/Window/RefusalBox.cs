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

    /// <summary>Returns once the player has closed it, or at once when it cannot be shown.</summary>
    public static void Show(string title, string reason)
    {
        if (!HasDisplay(Environment.GetEnvironmentVariable)) return;
        if (!SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Sentence(reason), null))
            Log.Warning($"The reason could not be shown in a box: {SDL_GetError()}");
    }
}
