/*
 * Makes tweens and drives those that run by themselves, through a roster held per world. The
 * factories build a ValueTween, or a Sequence, and the Tween constructor enters it in the roster.
 * AdvanceAll then moves it on by the frame's time until Kill takes it out. A tween handed to a
 * sequence has left the roster, so AdvanceAll and KillAll do not reach it directly.
 */
namespace Corvel.Engine;

public abstract partial class Tween
{
    private static Roster<Tween> Running => PerWorld<Roster<Tween>>.Value;

    /// <summary>Calls <paramref name="show"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(Node? target, float seconds, Action<float> show) =>
        new ValueTween<float>(target, seconds, static () => 0, (_, t) => show(t));

    /// <summary>Any value: <paramref name="show"/> gets the starting value and the eased progress.</summary>
    public static Tween From<T>(Node? target, Func<T> start, float seconds, Action<T, float> show) =>
        new ValueTween<T>(target, seconds, start, show);

    /// <summary>
    /// Progress may pass 1: Ease.OutBack gives about 1.088 at half time, so a change from 0 to 10
    /// shows 10.88 there before it settles on 10.
    /// </summary>
    public static Tween To(Node? target, Func<float> get, Action<float> set, float to, float seconds) =>
        From(target, get, seconds, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween To(Node? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        From(target, get, seconds, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween To(Node? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        From(target, get, seconds, (from, t) => set(Vector3.Lerp(from, to, t)));

    public static Tween To(Node? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        From(target, get, seconds, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary>An empty sequence. Without a target it outlives every node.</summary>
    public static Sequence Sequence(Node? target = null) => new(target);

    /// <summary>Kills every tween with that target node or that id.</summary>
    public static void KillAll(object targetOrId)
    {
        foreach (var tween in Running)
        {
            // A target matches by reference, an id by Equals, so an equal string is enough.
            if (tween.Target == targetOrId || targetOrId.Equals(tween.id)) tween.Kill();
        }
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in Running)
        {
            try
            {
                float delta = tween.isRealTime ? Clock.RealDelta : Clock.Delta;
                // A destroyed target makes a tween done without taking it off the roster, so Kill
                // does that here. While the time scale is 0, tweens on game time are not shown at
                // all.
                if (tween.IsDone) tween.Kill();
                else if (!tween.isPaused && delta > 0) tween.AdvanceTo(tween.elapsed + delta);
            }
            catch (Exception failure)
            {
                // Killed, it cannot fail again in each frame, and the other tweens still advance.
                tween.Kill();
                Log.Error(failure, tween.Target);
            }
        }
    }
}
