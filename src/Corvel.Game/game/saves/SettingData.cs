using corvel.tables;
namespace corvel;

/// <summary>The saved settings. The fields' names and order are the file's layout.</summary>
[Serializable]
public sealed class SettingData
{
    public bool onMusic = true;
    public bool onAudio = true;
    public bool onShake;

    /// <summary>The guide to the heroes' skills is due.</summary>
    public bool newbeeTalentEnable;

    /// <summary>The guide to idle income is due.</summary>
    public bool newbeeOfflineEnable;

    /// <summary>The rating prompt was answered.</summary>
    public bool hasComment;

    /// <summary>Zero or less means the system's language, and one that the game lacks English.</summary>
    [AnyValue]
    public int language = -1;
}
