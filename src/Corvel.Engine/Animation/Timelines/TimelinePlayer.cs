namespace Corvel.Engine;

/// <summary>Plays a <see cref="Engine.Timeline"/>. Being disabled or destroyed ends it without a notice.</summary>
public sealed partial class TimelinePlayer : Component
{
    private double time;
    private int nextCue;
    private int run;
    private bool isUnderWay;
    private bool isPaused;

    /// <summary>Inside <see cref="Play"/>.</summary>
    public event Action? Started;

    /// <summary>Once for each playing: at its natural end, or inside the first <see cref="Stop"/>.</summary>
    public event Action? Stopped;

    public Timeline? Timeline
    {
        get;
        set
        {
            Halt();
            field = value;
            var tracks = (value?.Clips ?? []).Select(clip => clip.Track).Distinct();
            lanes = [.. tracks.Select(track => new ClipLane(value!, track))];
        }
    }

    public bool PlaysOnEnable { get; set; }
    public bool InRealTime { get; set; }
    public bool IsPlaying => isUnderWay && !isPaused;
    public float Time => (float)time;

    /// <summary>From the start, whose pose shows at once.</summary>
    public void Play()
    {
        if (Timeline is null) return;
        (time, nextCue, isUnderWay, isPaused) = (0, 0, true, false);
        run++;
        found.Clear();
        if (IsRunning) Show();
        Guard.Run(Started, Node);
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Leaves everything where it is.</summary>
    public void Stop()
    {
        if (!isUnderWay) return;
        Halt();
        Guard.Run(Stopped, Node);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable && !isUnderWay) Play();
    }

    protected override void OnDisabled() => Halt();

    // Before the animators, which show the clips of the tracks bound to them.
    protected override void OnFrame()
    {
        if (!IsPlaying || Timeline is not { } timeline) return;
        double goal = Math.Min(time + (InRealTime ? Clock.RealDelta : Clock.Delta), timeline.Length);
        if (goal + Timekeeper.Tolerance >= timeline.Length) goal = timeline.Length;
        if (!RunCues(timeline, goal)) return;
        time = goal;
        Show();
        if (time >= timeline.Length) Stop();
    }

    /// <summary>
    /// False when a cue has paused, stopped or restarted the cut-scene; time then stands at that cue.
    /// </summary>
    private bool RunCues(Timeline timeline, double until)
    {
        int startedIn = run;
        while (nextCue < timeline.Cues.Count && timeline.Cues[nextCue].Time <= until + Timekeeper.Tolerance)
        {
            var (track, at, action) = timeline.Cues[nextCue++];
            time = at;
            Show();
            try
            {
                if (NodeOf(track) is { } node) action(node);
            }
            catch (Exception failure)
            {
                Log.Error(failure, Node);
            }
            if (!IsPlaying || run != startedIn) return false;
        }
        return true;
    }

    private void Halt()
    {
        isUnderWay = false;
        foreach (var lane in lanes) lane.Release();
    }
}
