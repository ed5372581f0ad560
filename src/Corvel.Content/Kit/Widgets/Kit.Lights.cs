namespace Corvel.Content;

public static partial class Kit
{
    public static Node Glow(string name, Color color, float size) =>
        Shining(name, Lights.Glow, color).Size(size).AtCentre();

    /// <summary>Slowly turning rays with a glow at their heart, to lie behind a prize.</summary>
    public static Node Rays(string name, Color color, float size) =>
        Box(name, size, size,
            Shining("Beams", Lights.Rays, color.WithAlpha(color.A * 0.55f)).Fill().Spinning(),
            Glow("Glow", color.WithAlpha(color.A * 0.85f), size * 0.85f).Pulsing(0.06f, 2.4f)).AtCentre();

    /// <summary>Stars that twinkle out of step, scattered round the middle of a square.</summary>
    public static Node Sparkles(string name, float size, int count = 6) =>
        Box(name, size, size, [.. Enumerable.Range(0, count).Select(i =>
        {
            var (angle, reach) = (12 + i * 360f / count, size * (0.4f + 0.08f * (i % 2)));
            return Icon("Sparkle", Lights.Sparkle, 38 - 7 * (i % 3))
                .AtCentre(reach * Maths.Cos(angle), reach * Maths.Sin(angle) * 0.8f)
                .Pulsing(i % 2 == 0 ? 0.7f : -0.7f, 1.1f + 0.17f * i);
        })]).AtCentre();

    /// <summary>The focal point of a screen: a large floating "Icon" in rays and sparkles.</summary>
    public static Node Showpiece(string name, Sprite? sprite, float size, Color? light = null, string icon = "Icon") =>
        Box(name, size, size,
            Rays("Rays", light ?? Hues.Amber, size * 2.1f),
            Icon(icon, sprite, size).Bobbing(size / 36),
            Sparkles("Sparkles", size * 1.45f));

    /// <summary>A crosshair in a turning ring: something is on its way.</summary>
    public static Node Spinner(string name) =>
        Box(name, 170, 170,
            Block("Ink", Hues.Ink, radius: 85).Fill(-2),
            Picture("Track", Lights.Ring).Tinted(Tone.Navy.Top).Fill(3),
            Fillable("Arc", Lights.Ring, FillMode.Clockwise).Filled(0.3f).Tinted(Hues.Gold).Fill(3).Spinning(360),
            Icon("Icon", Icons.Target, 108).Pulsing());

    /// <summary>Adds its light to what lies behind it; blended plainly, gold over navy turns to mud.</summary>
    private static Node Shining(string name, Sprite sprite, Color color)
    {
        var light = Picture(name, sprite).Tinted(color);
        light.At<Image>().Material = UiMaterial.Additive;
        return light;
    }
}
