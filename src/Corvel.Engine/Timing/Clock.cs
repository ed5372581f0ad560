namespace Corvel.Engine;

/// <summary>
/// Time in seconds. Plain names are game time, which <see cref="Scale"/> slows or stops; "real" ones ignore it.
/// </summary>
public static class Clock
{
    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    /// <summary>The game time between physics steps.</summary>
    public static float PhysicsStep
    {
        get => Time.PhysicsStep;
        set => Time.PhysicsStep = value;
    }

    public static long Frame => Time.Frame;

    /// <summary>The length of this frame, or of the step inside a physics step.</summary>
    public static float Delta => Time.InPhysicsStep ? Time.PhysicsStep : Time.Delta;

    public static float RealDelta => Time.RealDelta;

    /// <summary>Since the start; inside a physics step, that step's time.</summary>
    public static float Now => (float)(Time.InPhysicsStep ? Time.PhysicsNow : Time.Now);

    /// <summary>
    /// The sum of the frames' real lengths. Pauses and stalls are not in it; they are in <see cref="Uptime"/>.
    /// </summary>
    public static float RealNow => (float)Time.RealNow;

    /// <summary>The time of the latest physics step.</summary>
    public static float PhysicsNow => (float)Time.PhysicsNow;

    /// <summary>How far this frame lies between the latest physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(Time.Now - Time.PhysicsNow) / Time.PhysicsStep);

    /// <summary>Real seconds since the start, also while the application was paused.</summary>
    public static double Uptime => Host.Current.Clock.Uptime;

    /// <summary>
    /// Real seconds since the first scene was loaded. Scenes that are added to it do not restart this.
    /// </summary>
    public static float SinceSceneLoad => (float)(Uptime - World.Current.Scenes.BaseLoadedAt);

    private static Timekeeper Time => World.Current.Time;
}
