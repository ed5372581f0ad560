namespace Corvel.Engine;

/// <summary>
/// The machine, as the game sees it. The desktop fills it in; <see cref="HeadlessHost"/> does for tests.
/// </summary>
public sealed record Host
{
    public static Host Current => World.Current.Host;

    public required IDisplay Display { get; init; }
    public required IWallClock Clock { get; init; }

    /// <summary>The player's own folder: saves, settings, overrides.</summary>
    public required IFolder Data { get; init; }

    /// <summary>The files shipped beside the executable. Only read.</summary>
    public required IFolder Package { get; init; }

    public OutsideServices Services { get; init; } = new();

    public required ILogSink Log { get; init; }
    public required DeviceFacts Device { get; init; }

    /// <summary>Feeds the sound device. With none the game is silent, and no sound is ever made or mixed.</summary>
    public Mixer? Mixer { get; init; }

    public IHaptics Haptics { get; init; } = new NoHaptics();
    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Seeds <see cref="Dice"/>.</summary>
    public long Seed { get; init; } = 1;
}
