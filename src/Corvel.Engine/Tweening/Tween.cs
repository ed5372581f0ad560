namespace Corvel.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, advances after the routines of each frame, and
/// dies silently when its target is destroyed. It reads its starting value once, when its delay is over. Where two
/// write the same value, the younger shows.
/// </summary>
public abstract partial class Tween
{
    private Action? completion;
    private object? id;
    private float delay;
    private int passes = 1;
    private bool isYoyo;
    private bool isRealTime;
    private bool isPaused;
    private double elapsed;
    private int passesDone;
    private int restarts;

    private protected Tween(Node? target)
    {
        Target = target;
        Running.Add(this);
    }

    public Node? Target { get; }

    /// <summary>Finished or killed.</summary>
    public bool IsDone
    {
        get => field || Target is { IsDestroyed: true };
        private set;
    }

    public bool IsPlaying => !IsDone && !isPaused;

    /// <summary>With its delay and all its passes.</summary>
    internal float TotalSeconds => passes < 0 ? float.PositiveInfinity : delay + PassSeconds * passes;

    private protected abstract float PassSeconds { get; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. A sequence leaves the pace to its steps.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>
    /// Plays that many passes, by default without end. With <paramref name="yoyo"/> every other runs backwards.
    /// </summary>
    public Tween Looped(int count = -1, bool yoyo = false)
    {
        (passes, isYoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Goes on while the game is slowed or paused.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>Gives it an id for <see cref="KillAll"/>.</summary>
    public Tween Named(object name)
    {
        id = name;
        return this;
    }

    /// <summary>Calls when it finishes, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        completion += action;
        return this;
    }

    public Tween Pause()
    {
        isPaused = true;
        return this;
    }

    public void Resume() => isPaused = false;

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        IsDone = true;
        Running.Remove(this);
    }

    /// <summary>Plays again from its first starting value, also after it has finished or was killed.</summary>
    public void Restart()
    {
        Rewind();
        Running.Add(this);
    }

    internal void Rewind()
    {
        (elapsed, passesDone, IsDone, isPaused) = (0, 0, false, false);
        restarts++;
        BeginPass();
    }

    /// <summary>Hands the tween over to a sequence, which advances it from now on.</summary>
    internal void Detach() => Running.Remove(this);

    /// <summary>Moves on to a time since its start. Every pass on the way is played to its end.</summary>
    internal void AdvanceTo(double time)
    {
        elapsed = time;
        int run = restarts;
        while (!IsDone && run == restarts)
        {
            double intoPass = time - delay - (double)PassSeconds * passesDone;
            if (intoPass < -Timekeeper.Tolerance) return;
            bool isPassOver = intoPass + Timekeeper.Tolerance >= PassSeconds;
            Show(isPassOver ? PassSeconds : (float)intoPass, backwards: isYoyo && passesDone % 2 == 1);
            if (!isPassOver || IsDone || run != restarts) return;
            EndPass();
            if (PassSeconds <= 0) return;
        }
    }

    /// <summary>Shows the state at a time into the pass.</summary>
    internal abstract void Show(float time, bool backwards);

    private protected virtual void BeginPass() { }

    private void EndPass()
    {
        if (++passesDone < passes || passes < 0)
        {
            BeginPass();
            return;
        }

        Kill();
        Guard.Run(completion, Target);
    }
}
