/*
 * Measures the shared bank's samples for levels, offset and clean ends, then compares loudness
 * between groups of sounds. Samples are checked as floats from the first channel, which
 * FirstChannel extracts for both tests. Loops go to AssertSeamless, since their end runs into
 * their start, while other clips must begin and end near silence. The balance test needs the
 * tables loaded first, because each row's volume is part of its loudness.
 */
using corvel;

namespace Corvel.Content.Tests;

/// <summary>Nobody listens to a build, so every clip is measured.</summary>
public sealed class SoundBankTests() : WorldTest(GameContent.Catalogue())
{
    private static readonly SoundBank Bank = SoundBank.Shared;

    [Fact]
    public void EveryClipHasItsLengthAndHeadroomNoOffsetAndCleanEnds() => Assert.All(Bank.Clips, clip =>
    {
        Assert.Equal(clip.Frames * clip.Channels, clip.Samples.Length);
        float[] samples = FirstChannel(clip);
        Assert.InRange(Samples.Peak(samples), 0.5f, Mastering.PeakLevel + 0.001f);
        Assert.InRange(samples.Average(), -0.003f, 0.003f);
        if (Bank.IsLoop(clip)) AssertSeamless(samples);
        else Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
    });

    [Fact]
    public void TheMusicSitsUnderTheGunsAndBlastsAndOverTheEngines()
    {
        TestTables.Load();
        var rows = ConfigMgr.GetConfigs<SoundCfg>().Select(row => (row.Res, Level: Loudness(row))).ToList();
        var music = Levels("Music/");
        var fight = Levels("Music/highway", "Music/pursuit", "Music/showdown");

        Assert.All(rows, row => Assert.InRange(row.Level, -34, -12));
        Assert.InRange(music.Max() - music.Min(), 0, 3);
        // The loudest fight track must stay more than 2 dB below the quietest shot, so one track
        // or shot out of line fails the test.
        Assert.True(fight.Max() + 2 < Levels("Sound/shot_pistol", "Sound/shot_rifle", "Sound/shot_sniper").Min());
        Assert.True(fight.Max() + 6 < Levels("Sound/blast_").Min());
        Assert.True(fight.Min() > Levels("Sound/engine_").Max());

        // A sound belongs to a group when its resource name begins with one of the given starts.
        List<float> Levels(params string[] starts) =>
            [.. rows.Where(row => starts.Any(row.Res.StartsWith)).Select(row => row.Level)];
    }

    /// <summary>The seam bends the wave about as much as the moments around it, and neither side is a hole.</summary>
    private static void AssertSeamless(float[] lap)
    {
        const int Near = 400;
        float[] across = [.. lap[^Near..], .. lap[..Near]];
        // Second differences: a straight run gives 0 and a sudden jump a large value. Entry i
        // covers samples i to i + 2.
        float[] bends = [.. across.Skip(2).Select((next, i) => Math.Abs(next - 2 * across[i + 1] + across[i]))];
        // The join lies between samples 399 and 400, so entries 398 and 399 are the two that span
        // it; the rest serve as the measure of normal bending.
        float atSeam = bends[(Near - 2)..Near].Max();
        float around = Math.Max(bends[..(Near - 2)].Max(), bends[Near..].Max());
        Assert.InRange(atSeam, 0, 1.5f * around);

        int quarter = SoundClip.Rate / 4;
        // Compares the last quarter second with the first; a fade at either side would push the
        // ratio out of its fourfold range.
        float ratio = Samples.Loudest(lap.AsSpan(^quarter..), 0.2f) / Samples.Loudest(lap.AsSpan(..quarter), 0.2f);
        Assert.InRange(ratio, 0.25f, 4);
    }

    /// <summary>In decibels: the loudest fifth of a second, without the bass that is barely heard.</summary>
    private float Loudness(SoundCfg row)
    {
        var ear = new Filter(Pass.High, 150);
        float[] heard = [.. FirstChannel(Catalogue.Make<SoundClip>(row.Res)!).Select(ear.Next)];
        // The row's volume scales the samples before the logarithm, so halving it lowers the
        // result by about 6 dB.
        return 20 * MathF.Log10(row.Volume * Samples.Loudest(heard, 0.2f));
    }

    private static float[] FirstChannel(SoundClip clip) =>
        [.. Enumerable.Range(0, clip.Frames).Select(frame => clip.Samples[frame * clip.Channels] / 32768f)];
}
