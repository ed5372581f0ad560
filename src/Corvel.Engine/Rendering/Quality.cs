namespace Corvel.Engine;

/// <summary>How much effort the renderer spends on the running world.</summary>
public sealed class Quality
{
    public static Quality Current => PerWorld<Quality>.Value;

    public QualityPreset Preset { get; set; } = QualityPreset.High;
    public int FrameRate { get; set; } = 60;

    /// <summary>
    /// The most rows of pixels that a scene is drawn with. The window and the interface keep their size.
    /// </summary>
    public int HeightCap { get; set; } = int.MaxValue;

    /// <summary>Only kept: the one set of shaders suits every tier.</summary>
    public int Tier { get; set; } = 2;

    /// <inheritdoc cref="Tier"/>
    public int ShaderDetail { get; set; } = 600;
}
