namespace Corvel.Content;

public static partial class Synth
{
    /// <summary>White noise. Its length seeds it, so the layers of one sound differ.</summary>
    public static Signal Noise(float seconds) => new(Signal.FramesOf(seconds), samples =>
    {
        var rng = new Rng(samples.Length);
        foreach (ref float sample in samples) sample = rng.Spread(1);
    });

    /// <summary>Sparse ticks of uneven strength; filtered, they are sparks, gravel or splinters.</summary>
    public static Signal Crackle(float perSecond, float seconds) => new(Signal.FramesOf(seconds), samples =>
    {
        var rng = new Rng(samples.Length);
        foreach (ref float sample in samples) sample = rng.Chance(perSecond / Signal.Rate) ? rng.Spread(1) : 0;
    });

    /// <summary>Small sounds strewn over <paramref name="seconds"/>: falling scrap, coins, glitter.</summary>
    /// <param name="piece">Makes one, given a factor around 1 for its pitch.</param>
    public static Signal Scatter(int count, float seconds, Func<float, Signal> piece)
    {
        var rng = new Rng(count);
        return Signal.Layer(
        [
            .. Enumerable.Range(0, count).Select(index => piece(MathF.Pow(2, rng.Spread(0.45f)))
                .Peak(rng.Range(0.5f, 1f))
                .At((index + rng.Range(0, 0.7f)) * seconds / count)),
        ]);
    }

    /// <summary>The first instant of anything that is hit.</summary>
    public static Signal Click(float hertz, float seconds = 0.012f) => Noise(seconds).Band(hertz).Decay(0.0002f);

    /// <summary>The weight of a blow: a low tone that drops as it dies.</summary>
    public static Signal Thump(float hertz, float seconds) =>
        Sine(Contour.Settle(hertz * 3.5f, hertz, seconds / 7), seconds).Decay();

    /// <summary>A burst of noise that goes dull as it dies.</summary>
    public static Signal Burst(float fromHertz, float toHertz, float seconds) =>
        Noise(seconds).Low(Contour.Settle(fromHertz, toHertz, seconds / 3), 0.9f).Decay(steepness: 3.5f);

    /// <summary>Air rushing by, its colour passing through <paramref name="hertz"/>.</summary>
    public static Signal Whoosh(float seconds, params float[] hertz) =>
        Noise(seconds).Band(Contour.Glide(seconds, hertz), 1.8f).Low(7000).Fade(seconds * 0.5f, seconds * 0.6f);

    /// <summary>A plate of metal.</summary>
    public static Signal Clang(float hertz, float seconds) =>
        Struck(hertz, seconds, 1, 1.59f, 2.33f, 3.17f, 4.41f, 5.87f);

    /// <summary>A block of wood, or a dry part of a mechanism.</summary>
    public static Signal Knock(float hertz, float seconds) =>
        Struck(hertz, seconds, 1, 2.42f, 3.93f).Peak(1) + Click(hertz * 3).Peak(0.7f);
}
