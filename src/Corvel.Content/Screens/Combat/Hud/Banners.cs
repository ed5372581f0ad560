/*
 * Builds the start band, the warning band and the countdown, and the animation graph that plays
 * them. Build makes the nodes hidden and the clips switch them on and off by path, so Build and
 * Graph have to agree on names. Band, Words and Passing are open to other code, and HudEffects
 * uses them for the cleared stage.
 */
namespace Corvel.Content;

/// <summary>The words that sweep across the fight: its start, a warning, and a timed stage's count.</summary>
internal static class Banners
{
    /// <summary>From the top of the screen: under the waves and the task reminder, and over the road's far end.</summary>
    public const float Line = 262;

    private const float BandHeight = 132;
    /// <summary>
    /// How far to either side the words start and finish; it has to carry them past the screen's
    /// edge.
    /// </summary>
    private const float Sweep = 900;
    private const float CountStep = 0.55f;

    private static readonly string[] Counts = ["3", "2", "1", "Go"];

    /// <summary>
    /// The ink runs 1 unit past both sides, so no soft edge shows as a seam where the stripe
    /// repeats.
    /// </summary>
    private static readonly Sprite Stripe = new(48, 22, canvas =>
    {
        canvas.Round(SkiaSharp.SKRect.Create(-1, 0, 50, 22), 0, Hues.Ink);
        canvas.Inked("M18,4H42L30,18H6Z", Tone.Gold.Top, Tone.Gold.Bottom);
    });

    public static Node Build() => Kit.Group("Banners",
        Band("start", Tone.Blue, Words("HudStart", Icons.Flag)).Hidden(),
        Band("warning", Tone.Red, Words("HudWarning", Icons.Warning)).With(Hazard(62), Hazard(-62)).Hidden(),
        Kit.Box("timing", 0, 0, [.. Counts.Select(Count)]).AtCentre(0, 220));

    /// <summary>
    /// Each banner has a layer of its own, so a warning can play while the start band or the count
    /// is still running.
    /// </summary>
    public static AnimationGraph Graph() => new AnimationGraph()
        .State("Quiet").OneShot("start", Passing("start", 1.5f), fadeOut: 0)
        .Layer().State("Quiet").OneShot("warning", Passing("warning", 1.9f), fadeOut: 0)
        .Layer().State("Quiet").OneShot("timing", Counting(), fadeOut: 0);

    /// <summary>A band across the whole screen.</summary>
    public static Node Band(string name, Tone tone, Node words) =>
        Kit.Picture(name, Slabs.Card(tone), words).Tall(BandHeight).AtTop(Line).FillWidth(-60);

    public static Node Words(string key, Sprite icon) => Kit.Row("Words", 22,
        Kit.Icon("Left", icon, 92), Kit.Text("Text", TextStyle.Hero, key).FontSize(72), Kit.Icon("Right", icon, 92))
        .AtCentre(0, 6);

    /// <summary>The band opens, its words rush in, drift and rush out, and it closes.</summary>
    public static Clip Passing(string band, float seconds, string under = "Banners/")
    {
        // For 1.5 s the words arrive at 0.28, drift until 1.2 and are gone at 1.5, while the band
        // shuts from 1.3. The length must stay above 0.58 s, or the words would leave before they
        // arrive and the keys would be out of order.
        var (path, leaves) = (under + band, seconds - 0.3f);
        return new Clip(band, seconds)
            .Active(path, (0, true), (seconds - 0.02f, false))
            .Scale(path, (0, 1, 0, 1), (0.18f, 1, 1, 1, Ease.OutBack), (leaves + 0.1f, 1, 1, 1), (seconds, 1, 0, 1))
            .Offset(path + "/Words", UiChannels.Position,
                (0, Across(-Sweep), Ease.Linear), (0.28f, Across(-18), Ease.OutQuad),
                (leaves, Across(18), Ease.Linear), (seconds, Across(Sweep), Ease.InQuad));
    }

    private static Vector2 Across(float x) => new(x, 0);

    /// <summary>
    /// The width is a whole number of stripes, 25 * 48 = 1200, so none is cut off.
    /// </summary>
    private static Node Hazard(float y) =>
        Kit.Box("Hazard", 25 * Stripe.Size.X, Stripe.Size.Y).With(new RepeatedImage { Sprite = Stripe })
            .AtCentre(0, y + 3);

    private static Node Count(string name)
    {
        // The last entry takes its words from a text key; the others show their own node name as
        // the number.
        bool isLast = name == Counts[^1];
        var text = Kit.Text("Text", TextStyle.Hero, isLast ? "HudGo" : "").FontSize(170)
            .TextColor(isLast ? Hues.Green : Hues.Gold);
        return Kit.Box(name, 0, 0, isLast ? text : text.Says(name)).Hidden();
    }

    private static Clip Counting()
    {
        var clip = new Clip("timing", Counts.Length * CountStep);
        foreach (var (index, name) in Counts.Index())
        {
            var (path, from) = ("Banners/timing/" + name, index * CountStep);
            // The second count, from 0.55, is off at 0, on at 0.55 and off again at 1.08, which is
            // 0.02 before the next appears, so two never overlap. The first count's "off" key
            // falls before the clip begins, so it shows at once.
            clip.Active(path, (from - CountStep, false), (from, true), (from + CountStep - 0.02f, false))
                .Scale(path, (from, 1.8f), (from + 0.16f, 1, Ease.OutQuad), (from + CountStep, 0.85f));
        }
        return clip;
    }
}
