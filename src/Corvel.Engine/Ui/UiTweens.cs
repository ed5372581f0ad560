/*
 * Each method hands Tween.To the component's node, a getter and a setter for one property, the end
 * value and the seconds, and returns the tween. The lambdas hold the component itself, so values
 * are read from it and written to it as the tween runs.
 */
namespace Corvel.Engine;

/// <summary>Tweens of rectangles, graphics and groups. The component's node is their target.</summary>
public static class UiTweens
{
    /// <summary>The anchored position.</summary>
    public static Tween TweenPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(rect.Node, () => rect.Position, value => rect.Position = value, to, seconds);

    /// <summary>The anchored x.</summary>
    public static Tween TweenX(this UiRect rect, float to, float seconds) =>
        Tween.To(rect.Node, () => rect.X, value => rect.X = value, to, seconds);

    /// <summary>
    /// Goes through Size, whereas the size channel in UiChannels drives OwnSize.
    /// </summary>
    public static Tween TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(rect.Node, () => rect.Size, value => rect.Size = value, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static Tween TweenAlpha(this FadeGroup group, float to, float seconds) =>
        Tween.To(group.Node, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image.Node, () => image.Fill, value => image.Fill = value, to, seconds);
}
