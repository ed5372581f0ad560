namespace Corvel.Content;

/// <summary>
/// The recipe of a mono sound. Start from a <see cref="Synth"/> source, shape it, and layer with +. Writing a recipe
/// costs nothing: its length is known at once, and samples are made only by <see cref="Render"/>.
/// </summary>
public sealed partial class Signal(int frames, Func<float[]> render)
{
    public const int Rate = SoundClip.Rate;

    /// <summary>Contours are read once in this many frames.</summary>
    internal const int ControlFrames = 16;

    public int Frames => frames;
    public float Seconds => TimeOf(frames);

    public static Signal operator +(Signal first, Signal second) => Layer([first, second]);

    public static int FramesOf(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float TimeOf(int frame) => frame / (float)Rate;

    public static Signal Layer(IReadOnlyList<Signal> layers) => Make(layers.Max(layer => layer.Frames), sum =>
    {
        foreach (var layer in layers) Samples.Add(layer.Render(), sum, 0);
    });

    /// <summary>A new array each time, which the caller may change.</summary>
    public float[] Render() => render();

    /// <summary>Starts that much later.</summary>
    public Signal At(float seconds) =>
        Make(FramesOf(seconds) + frames, late => Render().CopyTo(late, FramesOf(seconds)));

    /// <summary>Starts at each of the times.</summary>
    public Signal At(params float[] times) => Layer([.. times.Select(time => At(time))]);

    /// <summary>Scales it so that its highest sample is <paramref name="level"/>: the way to balance layers.</summary>
    public Signal Peak(float level) => Change(samples => Samples.Scale(samples, level / Samples.Peak(samples)));

    /// <summary>Folds what lies beyond <paramref name="seconds"/> over the start, so that it repeats without a seam.</summary>
    public Signal Fold(float seconds) => Make(FramesOf(seconds), lap => Samples.Add(Render(), lap, 0));

    /// <summary>A signal whose samples, silent at first, are written by <paramref name="fill"/>.</summary>
    internal static Signal Make(int frames, Action<float[]> fill) => new(frames, () =>
    {
        float[] samples = new float[frames];
        fill(samples);
        return samples;
    });

    private Signal Change(Action<float[]> change) => new(frames, () =>
    {
        float[] samples = Render();
        change(samples);
        return samples;
    });

    private Signal Lengthen(float seconds) => Make(frames + FramesOf(seconds), longer => Render().CopyTo(longer, 0));
}
