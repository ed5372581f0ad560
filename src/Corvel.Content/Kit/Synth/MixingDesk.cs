namespace Corvel.Content;

/// <summary>Gathers a song's notes into a stereo loop. What rings past the end sounds over the start.</summary>
internal sealed class MixingDesk(int frames)
{
    private const float RoomSeconds = 1.5f;

    /// <summary>Every song's loudest seconds are brought to this root mean square.</summary>
    private const float Loudness = 0.2f;

    private const float LoudnessSeconds = 4;

    private readonly float[] left = new float[frames];
    private readonly float[] right = new float[frames];
    private readonly float[] room = new float[frames];

    public void Add(float[] note, int start, float gain, Instrument instrument)
    {
        Samples.Add(note, left, start, gain * MathF.Sqrt(1 - instrument.Pan));
        Samples.Add(note, right, start, gain * MathF.Sqrt(1 + instrument.Pan));
        if (instrument.Space > 0) Samples.Add(note, room, start, gain * instrument.Space);
    }

    public short[] Finish()
    {
        AddRoom();
        float loudest = Math.Max(Samples.Loudest(left, LoudnessSeconds), Samples.Loudest(right, LoudnessSeconds));
        Master(left, Loudness / loudest);
        Master(right, Loudness / loudest);
        return Mastering.Interleave(left, right);
    }

    /// <summary>Rounds off the few peaks where all the players land together.</summary>
    private static void Master(float[] channel, float gain)
    {
        Mastering.RemoveRumbleFromLoop(channel);
        foreach (ref float sample in channel.AsSpan())
            sample = Mastering.PeakLevel * MathF.Tanh(sample * gain / Mastering.PeakLevel);
    }

    private void AddRoom()
    {
        var reverb = new Reverb(RoomSeconds);
        foreach (float sample in Samples.Last(room, RoomSeconds)) reverb.Next(sample);
        for (int i = 0; i < frames; i++)
        {
            var answer = reverb.Next(room[i]);
            left[i] += answer.X;
            right[i] += answer.Y;
        }
    }
}
