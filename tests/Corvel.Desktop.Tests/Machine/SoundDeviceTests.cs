/*
 * Plays a constant sound through SDL's disk driver, which writes the device's output to a
 * temporary file, and looks there for the expected stereo frame. The driver is chosen by hints,
 * which have to be set before the device is opened.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvel.Desktop.Tests;

public sealed class SoundDeviceTests : IDisposable
{
    private readonly string recording = Path.GetTempFileName();

    [Fact]
    public void WhatASourcePlaysReachesTheDeviceOnItsOwnSide()
    {
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        using var device = SoundDevice.TryOpen()!;
        using var world = new World(HeadlessHost.Create() with { Mixer = device.Mixer });
        // A sample of 16384 is half of the 16-bit range, 32768, so panned fully right it arrives
        // as 0 on the left and 0.5 on the right.
        var steady = new SoundClip("steady", 100, 1, () => [.. Enumerable.Repeat((short)16384, 100)]);

        Node.Spawn("Speaker").Add(new SoundSource { Clip = steady, Loop = true, Pan = 1 }).Play();

        Assert.True(SpinWait.SpinUntil(() => Recorded().Contains(new Vector2(0, 0.5f)), TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void AMachineWithoutSoundHasNoDevice()
    {
        UseDriver("none");

        Assert.Null(SoundDevice.TryOpen());
    }

    public void Dispose() => File.Delete(recording);

    private static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL_HintPriority.SDL_HINT_OVERRIDE);

    /// <summary>
    /// Two 32-bit floats, left and right, fill one Vector2; the cast drops a last frame that is
    /// only partly written.
    /// </summary>
    private ReadOnlySpan<Vector2> Recorded() => MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(recording));
}
