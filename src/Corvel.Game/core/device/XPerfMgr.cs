/*
 * Turns a quality level into render settings: preset, frame rate, tier, shader detail and height
 * cap. The level chosen at the start goes through SetQualityLevel, which stores it, so a detected
 * level is the stored one in the next run. Both Update methods read qualityLevel, so it is
 * assigned before they are called.
 */
namespace corvel;

/// <summary>
/// Picks the quality level once a run: the stored one, else by the device's model, else by its hardware.
/// </summary>
public sealed class XPerfMgr
{
    public const string SettingName = "quality_level";

    private const int Undecided = -1;
    private const int FrameRate = 60;
    private const int FullHeight = 1920;
    private const int ReducedHeight = 1334;

    /// <summary>
    /// Starts at a number that no level has, so that the first SetQualityLevel is not skipped as
    /// unchanged.
    /// </summary>
    public int qualityLevel = Undecided;

    public enum QualityLevel
    {
        Low,
        Medium,
        High,
    }

    public static XPerfMgr Instance => PerWorld<XPerfMgr>.Value;

    public void InitQulaityLevelByGetDeviceInfo()
    {
        int stored = Preferences.Get(SettingName, Undecided);
        SetQualityLevel(Enum.IsDefined((QualityLevel)stored) ? stored : (int)Detect(Host.Current.Device));
    }

    public void SetQualityLevel(int level)
    {
        Log.Info($"-------- SetQualityLevel: {(QualityLevel)level}");
        if (level == qualityLevel) return;
        Preferences.Set(SettingName, level);
        qualityLevel = level;
        Quality.Current.Preset = (QualityPreset)level;
        Quality.Current.FrameRate = FrameRate;
        Quality.Current.Tier = level == (int)QualityLevel.Low ? 1 : 2;
        UpdateShaderLOD();
        UpdateResolution();
    }

    public void UpdateShaderLOD() => Quality.Current.ShaderDetail = (QualityLevel)qualityLevel switch
    {
        QualityLevel.Low => 200,
        QualityLevel.Medium => 400,
        _ => 600,
    };

    /// <summary>Limits what is rendered. The window keeps its size.</summary>
    public void UpdateResolution()
    {
        var screen = Host.Current.Display.Size;
        // A height of 2400 is capped at 1920 on Medium or High and at 1334 on Low; a height of
        // 1920 or less gets 1334 on every level.
        int cap = screen.Y > FullHeight && qualityLevel > (int)QualityLevel.Low ? FullHeight : ReducedHeight;
        Quality.Current.HeightCap = cap;
        if (!Host.Current.IsDevelopmentBuild) return;
        var size = screen * MathF.Min(1, cap / screen.Y);
        Log.Info($"SetResolution: w:{(int)size.X}, h:{(int)size.Y}");
    }

    /// <summary>
    /// In JudgeHardware one weak figure is enough: 8 processors at 2800 MHz with 4000 MB give
    /// Medium.
    /// </summary>
    private static QualityLevel Detect(DeviceFacts device)
    {
        if (device.Model.Contains("OpenGL ES 2")) return QualityLevel.Low;
        // Exact names are tried in all rows first, so that a short name in a lower row cannot
        // claim a model that is listed in full in a higher one.
        var listed = FindListed(name => name == device.Model)
            ?? FindListed(name => device.Model.Contains(name, StringComparison.OrdinalIgnoreCase));

        // The last row does not promise High: it lists models that are judged by their hardware after all.
        return listed is null or QualityLevel.High ? JudgeHardware(device) : listed.Value;
    }

    private static QualityLevel? FindListed(Func<string, bool> matches)
    {
        foreach (var level in Enum.GetValues<QualityLevel>())
        {
            // Rows are read from Low upwards, so the lowest matching level wins; a missing row
            // matches nothing.
            if (ConfigMgr.GetConfigById<DeviceInfoCfg>((int)level)?.Android().Any(matches) == true) return level;
        }
        return null;
    }

    /// <summary>A figure of 0 was not reported, and lowers nothing.</summary>
    private static QualityLevel JudgeHardware(DeviceFacts device) => device switch
    {
        { Processors: < 4 } or { ProcessorMegahertz: > 0 and <= 2000 } or { MemoryMegabytes: > 0 and <= 3000 } =>
            QualityLevel.Low,
        { Processors: < 5 } or { ProcessorMegahertz: > 0 and <= 2500 } or { MemoryMegabytes: > 0 and <= 5000 } =>
            QualityLevel.Medium,
        _ => QualityLevel.High,
    };
}
