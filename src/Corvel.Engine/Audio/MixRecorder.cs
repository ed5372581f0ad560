using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>Stands in for the sound device of a headless run: keeps each frame's share of the host's mix.</summary>
public sealed class MixRecorder : Component
{
    private readonly List<Vector2> frames = [];
    private double seconds;

    /// <summary>X is the left channel and Y the right.</summary>
    public IReadOnlyList<Vector2> Frames => frames;

    /// <summary>Starts recording in a world whose host has a mixer that <see cref="Mixer.WaitsForClips"/>.</summary>
    public static MixRecorder Begin()
    {
        var node = new Node(nameof(MixRecorder));
        node.MoveTo(World.Current.Scenes.Lasting);
        return node.Add<MixRecorder>();
    }

    protected override void OnPresent()
    {
        seconds += Clock.RealDelta;
        int recorded = frames.Count;
        CollectionsMarshal.SetCount(frames, (int)Math.Round(seconds * SoundClip.Rate));
        Host.Current.Mixer!.Read(CollectionsMarshal.AsSpan(frames)[recorded..]);
    }
}
