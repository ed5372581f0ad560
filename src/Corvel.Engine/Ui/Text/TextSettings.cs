namespace Corvel.Engine;

/// <summary>What all the labels of a run share.</summary>
public sealed class TextSettings
{
    public static TextSettings Current => PerWorld<TextSettings>.Value;

    /// <summary>"ja", "ko", "zh-CN" or "zh-TW" picks that language's forms of the characters that they share.</summary>
    public string Locale { get; set; } = "en";

    /// <summary>The key of the atlas in which <c>&lt;icon=name&gt;</c> is looked up.</summary>
    public string IconAtlas { get; set; } = "atlas_common";
}
