using System.Buffers;

namespace Corvel.Content;

/// <summary>
/// The recipe of a mono sound. Start from a <see cref="Synth"/> source, shape it, and layer with +. Writing a recipe
/// costs nothing: its length is known at once, and samples are made only by <see cref="Render"/>.
/// </summary>
/// <param name="write">Fills exactly <paramref name="frames"/> samples, which are silent at first.</param>
public sealed partial class Signal(int frames, Action<Span<float>> write)
{
    public const int Rate = SoundClip.Rate;

    /// <summary>Contours are read once in this many frames.</summary>
    internal const int ControlFrames = 16;

    public int Frames => frames;
    public float Seconds => TimeOf(frames);

    public static Signal operator +(Signal first, Signal second) => Layer([first, second]);

    public static int FramesOf(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float TimeOf(int frame) => frame / (float)Rate;

    public static Signal Layer(IReadOnlyList<Signal> layers) => new(layers.Max(layer => layer.Frames), sum =>
    {
        layers[0].WriteTo(sum);
        foreach (var layer in layers.Skip(1)) layer.AddTo(sum);
    });

    public float[] Render()
    {
        float[] samples = new float[frames];
        write(samples);
        return samples;
    }

    /// <summary>Starts that much later.</summary>
    public Signal At(float seconds) => new(FramesOf(seconds) + frames, late => write(late[^frames..]));

    /// <summary>Starts at each of the times.</summary>
    public Signal At(params float[] times) => Layer([.. times.Select(time => At(time))]);

    /// <summary>Scales it so that its highest sample is <paramref name="level"/>: the way to balance layers.</summary>
    public Signal Peak(float level) => Change(samples => Samples.Scale(samples, level / Samples.Peak(samples)));

    /// <summary>Lays what goes beyond <paramref name="seconds"/> over the start, to repeat without a seam.</summary>
    public Signal Fold(float seconds) => new(FramesOf(seconds), AddTo);

    private void WriteTo(Span<float> silence) => write(silence[..frames]);

    /// <summary>Through a borrowed buffer, since a song's layers would otherwise leave a heap of garbage.</summary>
    private void AddTo(Span<float> sum)
    {
        float[] borrowed = ArrayPool<float>.Shared.Rent(frames);
        var own = borrowed.AsSpan(0, frames);
        own.Clear();
        write(own);
        Samples.Add(own, sum, 0);
        ArrayPool<float>.Shared.Return(borrowed);
    }

    private Signal Change(Action<Span<float>> change) => new(frames, samples =>
    {
        write(samples);
        change(samples);
    });

    private Signal Lengthen(float seconds) => new(frames + FramesOf(seconds), WriteTo);
}
