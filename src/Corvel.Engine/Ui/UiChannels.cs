namespace Corvel.Engine;

/// <summary>
/// What clips can drive in the interface. Offset <see cref="Position"/> rather than move the node, so that it stays
/// with its anchors when the window changes.
/// </summary>
public static class UiChannels
{
    public static Channel Position { get; } =
        Channel.Of<UiRect>("anchored position", rect => rect.Position, (rect, value) => rect.Position = value);

    public static Channel Size { get; } =
        Channel.Of<UiRect>("size", rect => rect.OwnSize, (rect, value) => rect.OwnSize = value);

    public static Channel Alpha { get; } =
        Channel.Of<Graphic>("alpha", graphic => graphic.Alpha, (graphic, value) => graphic.Alpha = value);

    public static Channel Color { get; } =
        Channel.Of<Graphic>("colour", graphic => graphic.Color, (graphic, value) => graphic.Color = value);

    public static Channel GroupAlpha { get; } =
        Channel.Of<FadeGroup>("alpha", group => group.Alpha, (group, value) => group.Alpha = value);

    public static Channel Fill { get; } =
        Channel.Of<Image>("fill", image => image.Fill, (image, value) => image.Fill = value);
}
