namespace Corvel.Engine;

public sealed partial class ParticleEmitter
{
    private Particle[] particles = [];
    private double now;
    private float roundTime;
    private float owed;
    private bool isBurstDue;
    private bool isWarmUpDue;
    private Vector3? lastPlace;

    public int Count { get; private set; }
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still about. <see cref="Particles"/> asks a whole tree.</summary>
    public bool IsAlive => IsEmitting || Count > 0;

    /// <summary>
    /// Starts this emitter alone, unless it is emitting already. The first particles leave at the frame's end.
    /// </summary>
    public void Play()
    {
        if (IsEmitting || !IsRunning) return;
        (IsEmitting, isBurstDue, isWarmUpDue) = (true, true, Loops && StartsWarm);
        (roundTime, owed, lastPlace) = (-Delay, 0, null);
    }

    /// <summary>Ends the emitting; the particles live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => Count = 0;

    /// <summary>Throws out some particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && IsRunning; i++) Spawn(age: 0, shift: default);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnPresent()
    {
        if (!IsAlive) return;
        float seconds = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (isWarmUpDue) seconds += Delay + Life.Max;
        isWarmUpDue = false;

        now += seconds;
        RemoveDead();
        if (IsEmitting) Advance(seconds);
    }

    /// <summary>In one pass, keeping the order, or overlapping particles would flicker.</summary>
    private void RemoveDead()
    {
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            if (now - particles[i].Birth >= particles[i].Life) continue;
            if (kept != i) particles[kept] = particles[i];
            kept++;
        }
        Count = kept;
    }

    private void Advance(float seconds)
    {
        float before = MathF.Max(roundTime, 0);
        roundTime += seconds;
        if (roundTime < 0) return;

        if (isBurstDue) Emit(Burst);
        isBurstDue = false;
        if (Rate > 0) EmitSteadily((Loops ? roundTime : MathF.Min(roundTime, Duration)) - before);

        if (roundTime < Duration) return;
        (IsEmitting, isBurstDue) = (Loops, true);
        roundTime = Duration > 0 ? roundTime % Duration : 0;
    }

    /// <summary>
    /// Births are spread over the frame and over the way travelled in it, so that a fast trail has no clumps.
    /// </summary>
    private void EmitSteadily(float seconds)
    {
        var place = ToSpace().Translation;
        var back = (lastPlace ?? place) - place;
        lastPlace = place;
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            float age = (owed - 1) / Rate;
            Spawn(age, back * Maths.Fraction(0, seconds, age));
        }
    }
}
