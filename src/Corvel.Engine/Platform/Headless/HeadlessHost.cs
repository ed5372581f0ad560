namespace Corvel.Engine;

/// <summary>A machine without a window, a sound device or a real clock. Change parts of it with <c>with</c>.</summary>
public static class HeadlessHost
{
    public static Host Create() => new()
    {
        Display = new FixedDisplay(540, 960),
        Clock = new SteppedClock(),
        Data = new MemoryFolder(),
        Package = new DiskFolder(AppContext.BaseDirectory, isInstalled: true),
        Log = new MemoryLog(),
        Device = new DeviceFacts("Headless", Processors: 8, ProcessorMegahertz: 3000, MemoryMegabytes: 8192, "en-US"),
    };
}
