namespace Corvel.Content;

public sealed partial class Signal
{
    /// <summary>Keeps what lies below the frequency. A resonance above 1 makes the edge ring.</summary>
    public Signal Low(Contour hertz, float resonance = Filter.Flat) => Filtered(Pass.Low, hertz, resonance);

    public Signal High(Contour hertz, float resonance = Filter.Flat) => Filtered(Pass.High, hertz, resonance);

    /// <summary>Keeps what lies around the frequency, the narrower the higher the resonance.</summary>
    public Signal Band(Contour hertz, float resonance = 1) => Filtered(Pass.Band, hertz, resonance);

    /// <summary>Overdrive: 1 warms it, 5 makes it roar.</summary>
    public Signal Drive(float amount) => Peak(amount).Change(samples =>
    {
        foreach (ref float sample in samples) sample = MathF.Tanh(sample);
    });

    /// <summary>Repeats, each duller than the last and quieter by <paramref name="feedback"/>.</summary>
    public Signal Echo(float seconds, float feedback, int repeats = 3) => Lengthen(seconds * repeats).Change(samples =>
    {
        var dulling = new Filter(Pass.Low, 2500);
        int delay = FramesOf(seconds);
        for (int i = delay; i < samples.Length; i++) samples[i] += feedback * dulling.Next(samples[i - delay]);
    });

    /// <summary>Adds a reverberation that lasts <paramref name="seconds"/>.</summary>
    public Signal Room(float seconds, float wet) => Lengthen(seconds * 0.6f).Change(samples =>
    {
        var reverb = new Reverb(seconds);
        foreach (ref float sample in samples) sample += wet * reverb.Next(sample).X;
    });

    private Signal Filtered(Pass pass, Contour hertz, float resonance) => Change(samples =>
    {
        var filter = new Filter(pass, hertz.At(0), resonance);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlFrames == 0) filter.Tune(hertz.At(TimeOf(i)));
            samples[i] = filter.Next(samples[i]);
        }
    });
}
