using static Corvel.Content.Stances;

namespace Corvel.Content;

/// <summary>
/// The soldiers' animators. One graph serves on foot and in a vehicle, since the same models do both: a "position"
/// above 0 is a seat.
/// </summary>
internal static class SoldierGraphs
{
    private const int DriverSeat = 1;
    private const int GunnerSeat = 2;
    private const int Seats = 8;
    private const int VehicleKinds = 8;
    private const float Cover = 0.24f;
    private const string Resting = "Idle|Duck";

    /// <summary>The rules never tell a bomber or a crew to stand, but neither has cover to duck behind.</summary>
    private static readonly When TakesCover =
        When.Off("stand") & When.Off("position") & When.IsNot("weapon", (int)Stance.Bomb);

    /// <summary>
    /// The origin is the vehicle's floor, and the hands are on a wheel 0.62 above and 0.36 before it.
    /// </summary>
    public static readonly Pose Driving = AtEase with
    {
        Hips = new(0, -0.45f, -0.05f),
        Pelvis = new(-20, 0, 0),
        Right = new(0.15f, -0.07f, 0.42f),
        Left = new(-0.15f, -0.07f, 0.42f),
        Gun = new(-25, 0, 0),
        LeftTurn = new(-25, 0, 0),
        RightFoot = new(0.14f, 0.02f, 0.42f),
        LeftFoot = new(-0.14f, 0.02f, 0.42f),
        RightToe = new(-40, 5, 0),
        LeftToe = new(-40, -5, 0),
    };

    /// <summary>Standing, with the hands on a mounted gun's grips 1 up and 0.4 ahead.</summary>
    private static readonly Pose Manning = AtEase.Crouched(0.06f) with
    {
        Right = new(0.13f, -0.12f, 0.4f),
        Left = new(-0.13f, -0.12f, 0.4f),
        Gun = default,
        LeftTurn = default,
        RightFoot = new(0.21f, 0, -0.04f),
        LeftFoot = new(-0.21f, 0, -0.04f),
    };

    private static readonly Pose Hanging = AtEase with
    {
        Head = new(8, 0, 0),
        Right = new(0.25f, -0.36f, 0.33f),
        Left = new(-0.25f, -0.36f, 0.33f),
        Gun = default,
        LeftTurn = default,
        RightToe = new(35, 10, 0),
        LeftToe = new(35, -10, 0),
    };

    public static AnimationGraph Soldier =>
        field ??= new AnimationGraph().OnFoot().Seated().WithShotCues().WithFlinch();

    /// <summary>Swings against the way it drifts.</summary>
    public static AnimationGraph Balloonist => field ??= new AnimationGraph()
        .State("Hang", Motion.Lean(
            "horizontal", "vertical", Dangle(0, 0), Dangle(0, -14), Dangle(0, 14), Dangle(-14, 0), Dangle(14, 0)))
        .WithFlinch();

    public static Clip Drive() => Acting.Loop("Drive", 2.4f, phase =>
    {
        var steer = Vector3.Up * 0.035f * Maths.Sin(phase * 360);
        return Driving.Riding(phase) with { Right = Driving.Right + steer, Left = Driving.Left - steer };
    });

    private static AnimationGraph OnFoot(this AnimationGraph graph) => graph
        .State("Idle", Looping("Idle", 2, (stance, phase) => Ready(stance).Breathing(phase)))
        .State("Duck", Looping("Duck", 2, (stance, phase) => Ready(stance).Crouched(Cover).Breathing(phase)))
        .State("Aim", Looping("Aim", 2, (stance, phase) => Aiming(stance).Breathing(phase, 0.5f)))
        .State("Fire", Each(stance => Firing(stance, Aiming(stance))))
        .State("Reload", Each(stance => Acting.Once("Reload", 1.2f, Reloading(stance, Ready(stance).Crouched(0.08f)))))
        .State("Run", Each(stance => Gaits.Run(Ready(stance))))
        .State("Walk", Each(stance => Gaits.Walk(Ready(stance))))
        .State("Jump", Each(stance => Gaits.Jump($"Jump{(int)stance}", Ready(stance))))
        .State("Slide", Each(stance => Gaits.Slide($"Slide{(int)stance}", Ready(stance))))
        .Go(AnimationGraph.Any, "Jump", When.Trigger("jump"), fade: 0.06f)
        .Go(AnimationGraph.Any, "Slide", When.Trigger("slide"), fade: 0.06f)
        .Go($"{Resting}|Aim|Fire", "Reload", When.Trigger("reload"))
        .Go($"{Resting}|Aim|Fire|Reload", "Fire", When.Trigger("fire"), fade: 0.02f)
        .Go($"{Resting}|Walk|Reload", "Run", When.On("run"))
        .Go($"{Resting}|Run|Reload", "Walk", When.On("walk"))
        .Go($"{Resting}|Reload", "Aim", When.On("aim"), fade: 0.18f)
        .Go("Run", "Idle", When.Off("run"))
        .Go("Walk", "Idle", When.Off("walk"))
        .Go("Aim", "Idle", When.Off("aim"), fade: 0.2f)
        .Go("Fire", "Aim", When.Ended)
        .Go("Reload|Jump|Slide", "Idle", When.Ended)
        .Go("Idle", "Duck", TakesCover, fade: 0.25f)
        .Go("Duck", "Idle", When.On("stand"));

    /// <summary>
    /// Passengers stand and fight as they do on foot; the driver and the gunner have their hands full.
    /// </summary>
    private static AnimationGraph Seated(this AnimationGraph graph)
    {
        var driveBy = Driving with { Right = new(0.46f, 0.1f, 0.48f), Gun = default, Head = new(0, 6, -8) };
        var shaken = Manning with { Chest = new(-1, 0, 0), Head = new(-4, 0, 0) };
        return graph
            .State(Drive())
            .State(Acting.Loop("DriveBy", 2.4f, driveBy.Riding))
            .State("DriveByFire", Firing(Stance.Pistol, driveBy))
            .State(Acting.Loop("Man", 2.4f, Manning.Riding))
            .State(Acting.Once("ManFire", 0.14f, (0, Manning), (0.3f, shaken), (1, Manning)))
            .Go(Resting, "Drive", When.Is("position", DriverSeat), fade: 0)
            .Go(Resting, "Man", When.Is("position", GunnerSeat), fade: 0)
            .Toggle("Drive", "DriveBy", "aim")
            .Go("DriveBy|DriveByFire", "DriveByFire", When.Trigger("fire"), fade: 0)
            .Go("DriveByFire", "DriveBy", When.Ended)
            .Go("Man|ManFire", "ManFire", When.Trigger("fire"), fade: 0)
            .Go("ManFire", "Man", When.Ended);
    }

    /// <summary>
    /// The rules let a shot go early in the clip "Fire{weapon}", or "Fire{weapon}{vehicle}{seat}" for a crew. Those
    /// clips only keep time, in a layer of their own, so that no combination in the tables can lack one.
    /// </summary>
    private static AnimationGraph WithShotCues(this AnimationGraph graph)
    {
        graph.Layer().State("Silent");
        Cue("", When.Off("position"));
        for (int vehicle = 0; vehicle <= VehicleKinds; vehicle++)
        {
            for (int seat = 1; seat <= Seats; seat++)
                Cue($"{vehicle}{seat}", When.Is("vehicle", vehicle) & When.Is("position", seat));
        }
        return graph;

        void Cue(string place, When there) => graph
            .State($"Shot{place}", Each(stance => new Clip($"Fire{(int)stance}{place}", 0.1f)))
            .Go(AnimationGraph.Any, $"Shot{place}", When.Trigger("fire") & there, fade: 0);
    }

    private static Clip Dangle(float pitch, float roll) => Acting.Loop("Dangle", 2.6f, t => Hanging.Riding(t) with
    {
        Hips = default,
        Tumble = new(pitch, 8 * Maths.Sin(t * 360), roll + 3 * Maths.Cos(t * 360)),
        RightFoot = new(0.14f, 0.06f, -0.08f + 0.1f * Maths.Sin(t * 720)),
        LeftFoot = new(-0.14f, 0.06f, -0.08f - 0.1f * Maths.Sin(t * 720)),
    });
}
