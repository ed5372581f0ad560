namespace Corvel.Content;

/// <summary>The hero in a fight: down behind cover while resting or reloading, up to shoot.</summary>
internal static class HeroGraphs
{
    private const float Duck = 0.15f;

    /// <summary>In the back of the car, facing the pursuers.</summary>
    public static AnimationGraph Escape => field ??= Fighting((pose, phase) => pose.Riding(phase));

    public static AnimationGraph Defence => field ??= Fighting((pose, phase) => pose.Breathing(phase));

    private static AnimationGraph Fighting(Func<Pose, float, Pose> alive) => new AnimationGraph()
        .State("Idle", Stances.Each(stance => Acting.Loop("Idle", 2.2f, phase => alive(Stances.Raised(stance).Crouched(Duck), phase))))
        .State("Aim", Stances.Each(stance => Acting.Loop("Aim", 2.2f, phase => alive(Stances.Aiming(stance), phase))))
        .State("Fire", Stances.Each(stance => Stances.Firing(stance, Stances.Aiming(stance))))
        .State("Reload", Stances.Each(stance => Acting.Loop("Reload", 0.9f, Stances.Reloading(stance, Stances.Braced.Crouched(Duck)))))
        .State("Run", Stances.Each(stance => Gaits.Run(Stances.Ready(stance))))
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
