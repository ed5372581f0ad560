/*
 * Builds two animation graphs for a fighting hero from the same states and transitions in
 * Fighting. They differ only in the function that brings the Idle and Aim poses to life, Riding or
 * Breathing. Each graph is built on first use and then kept, so its users share one instance.
 */
using static Corvel.Content.Stances;

namespace Corvel.Content;

/// <summary>The hero in a fight: down behind cover while resting or reloading, up to shoot.</summary>
internal static class HeroGraphs
{
    /// <summary>
    /// Crouched turns this into hips 0.15 lower and a chest bent 8.25 degrees further forward.
    /// </summary>
    private const float Duck = 0.15f;

    /// <summary>In the back of the car, facing the pursuers.</summary>
    public static AnimationGraph Escape => field ??= Fighting((pose, phase) => pose.Riding(phase));

    public static AnimationGraph Defence => field ??= Fighting((pose, phase) => pose.Breathing(phase));

    /// <summary>
    /// Another "fire" restarts Fire from itself. A finished shot returns to Aim, which gives way to
    /// Idle once "aim" is off.
    /// </summary>
    private static AnimationGraph Fighting(Func<Pose, float, Pose> alive) => new AnimationGraph()
        .State("Idle", Looping("Idle", 2.2f, (stance, phase) => alive(Raised(stance).Crouched(Duck), phase)))
        .State("Aim", Looping("Aim", 2.2f, (stance, phase) => alive(Aiming(stance), phase)))
        .State("Fire", Each(stance => Firing(stance, Aiming(stance))))
        .State("Reload", Each(stance => Acting.Loop("Reload", 0.9f, Reloading(stance, Braced.Crouched(Duck)))))
        .State("Run", Each(stance => Gaits.Run(Ready(stance))))
        .State(Gaits.Fall())
        .Go(AnimationGraph.Any, "Die", When.Trigger("die"), fade: 0.05f)
        .Go(AnimationGraph.Any, "Idle", When.Trigger("idle"))
        .Go("Idle|Aim|Fire|Reload|Run", "Reload", When.Trigger("reload"))
        .Go("Idle|Aim|Fire", "Fire", When.Trigger("fire"), fade: 0.02f)
        .Go("Idle|Reload", "Aim", When.On("aim"), fade: 0.09f)
        .Go("Aim|Fire", "Idle", When.Off("aim"), fade: 0.2f)
        .Go("Fire", "Aim", When.Ended)
        .Go("Reload", "Idle", When.Ended, fade: 0.2f)
        .Go("Idle|Reload", "Run", When.On("run"))
        .Go("Run", "Idle", When.Off("run"))
        .WithFlinch();
}
