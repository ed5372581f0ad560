using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvel.Desktop;

/// <summary>Asks the computer what it is.</summary>
internal static unsafe class SystemFacts
{
    private const string FallbackLocale = "en-US";

    /// <summary>
    /// The processor's speed is left unreported: on a desktop it says little, and changes by the second.
    /// </summary>
    public static DeviceFacts Read(string rendererName) => new(
        $"{SDL_GetPlatform()} {rendererName}",
        Environment.ProcessorCount,
        ProcessorMegahertz: 0,
        SDL_GetSystemRAM(),
        PreferredLocale());

    private static string PreferredLocale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string tag = locales is null || count == 0
            ? FallbackLocale
            : $"{Text(locales[0]->language)}-{Text(locales[0]->country)}".TrimEnd('-');
        SDL_free((nint)locales);
        return tag;

        static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
    }
}
