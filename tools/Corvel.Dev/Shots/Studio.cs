using corvel;
using Corvel.Content;
using Corvel.Desktop;
using SkiaSharp;

namespace Corvel.Dev;

/// <summary>A world on a stepped clock, at quality High, in front of the real renderer.</summary>
public sealed class Studio : IDisposable
{
    private readonly FixedDisplay display;
    private World? world;

    public Studio(OffscreenView view, PixelSize size, string locale = "en-US")
    {
        var machine = HeadlessHost.Create();
        (View, display) = (view, new FixedDisplay(size.Width, size.Height));
        Host = machine with { Display = display, Log = Log, Device = machine.Device with { Locale = locale } };
    }

    public OffscreenView View { get; }

    private bool IsEnglish => Host.Device.Locale.StartsWith("en", StringComparison.Ordinal);

    /// <summary>What the labels of the world get wrong in the studio's language; nothing before it starts.</summary>
    public IEnumerable<string> ReadabilityFaults() => world is null ? [] : Readability.Faults(world, IsEnglish);
    public MemoryLog Log { get; } = new();

    /// <summary>Has the size and the language that were asked for. Change it before the world starts.</summary>
    public Host Host { get; set; }

    /// <summary>
    /// Starts on first use, empty, with the game's catalogue. Set it to picture a world made from <see cref="Host"/>.
    /// </summary>
    public World World
    {
        get => world ??= new World(Host, GameContent.Catalogue());
        set => world = value;
    }

    /// <summary>What is saved in place of the last frame.</summary>
    public SKBitmap? Picture { get; set; }

    /// <summary>Loads the tables and the texts, for a shot that does not boot the game.</summary>
    public void LoadTables()
    {
        _ = World;
        ConfigMgr.Init();
        ConfigMgr.ChangeLanguage(Language.GetSystemLanguage());
    }

    public void Resize(int width, int height) => display.Size = new Vector2(width, height);

    /// <summary>Puts loose trees into the world.</summary>
    public void Add(params IEnumerable<Node> roots)
    {
        var scene = World.Scenes.Active;
        foreach (var root in roots) root.MoveTo(scene);
    }

    public SKBitmap Capture()
    {
        if (World.Host.Display != display)
            throw new InvalidOperationException("The world must use the studio's display.");
        return View.Capture();
    }

    /// <summary>Makes the picture a strip of frames, the first of them the present one.</summary>
    /// <param name="advance">Passes the time between two frames, for a bot that plays meanwhile.</param>
    public void Strip(int frames, float secondsApart, int columns = 4, Action<float>? advance = null)
    {
        using var sheet = new ContactSheet(columns);
        for (int i = 0; i < frames; i++)
        {
            sheet.Add($"{i * secondsApart:0.00} s", Capture());
            (advance ?? World.RunSeconds)(secondsApart);
        }
        Picture = sheet.Compose();
    }

    public void Dispose() => world?.Dispose();
}
