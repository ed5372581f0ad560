/*
 * Checks how XPerfMgr chooses the quality preset: a usable stored level wins, then a match of the
 * device model in the DeviceInfo table, and otherwise the processor and memory figures decide.
 * Whatever is chosen must afterwards be in the preferences as well.
 */
namespace corvel.Tests;

public sealed class QualityLevelTests : WorldTest
{
    private const string Models =
        "DeviceInfo: [{Id: 0, Android: [slow]}, {Id: 1, Android: [Middling]}, {Id: 2, Android: [not so slow]}]";

    /// <summary>
    /// A table entry matches inside the model's name whatever its case, as Middling does in A
    /// MIDDLING box. The model not so slow gets its own row, although slow is part of it too.
    /// </summary>
    [Theory]
    [InlineData("Box", 8, 2800, 6000, null, QualityPreset.High)]
    [InlineData("Box", 8, 2400, 6000, null, QualityPreset.Medium)]
    [InlineData("Box", 4, 0, 0, null, QualityPreset.Medium)]
    [InlineData("Box", 3, 0, 0, null, QualityPreset.Low)]
    [InlineData("A MIDDLING box", 8, 0, 0, null, QualityPreset.Medium)]
    [InlineData("not so slow", 8, 0, 0, null, QualityPreset.High)]
    [InlineData("slow", 8, 0, 0, 2, QualityPreset.High)]
    [InlineData("slow", 8, 0, 0, 7, QualityPreset.Low)]
    public void TheLevelIsTheStoredOneOrElseDetectedAndThenStored(
        string model, int processors, int megahertz, int megabytes, int? stored, QualityPreset expected)
    {
        World.Dispose();
        World = new World(World.Host with { Device = new DeviceFacts(model, processors, megahertz, megabytes, "en") });
        TestTables.Load(Models);
        if (stored is { } level) Preferences.Set(XPerfMgr.SettingName, level);

        XPerfMgr.Instance.InitQulaityLevelByGetDeviceInfo();
        Assert.Equal(expected, Quality.Current.Preset);
        Assert.Equal((int)expected, Preferences.Get(XPerfMgr.SettingName, -1));
    }
}
