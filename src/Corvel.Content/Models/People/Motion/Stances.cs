/*
 * Works out the pose or clip for a stance, for the graphs of heroes and soldiers to use. AtEase
 * and Braced are the bases; Holding adds a two-handed grip to Braced, and Ready, Aiming and Raised
 * choose among such poses by stance. Firing and Reloading take a finished pose from the caller and
 * move away from it, so they also work for a crouched or seated person. Each and Looping spread a
 * clip over all stances, keyed by "weapon". Braced copies AtEase and so must stay below it, as
 * static fields are initialised from top to bottom.
 */
namespace Corvel.Content;

/// <summary>How each kind of weapon is carried, aimed, fired and reloaded.</summary>
internal static class Stances
{
    public static readonly Pose AtEase = new()
    {
        Hips = new(0, -0.012f, 0),
        Right = new(0.37f, -0.5f, 0.06f),
        Left = new(-0.37f, -0.5f, 0.06f),
        Gun = new(60, 0, 0),
        LeftTurn = new(60, 0, 0),
        RightFoot = new(0.16f, 0, 0),
        LeftFoot = new(-0.16f, 0, 0),
        RightToe = new(0, 14, 0),
        LeftToe = new(0, -14, 0),
    };

    /// <summary>Feet apart, the left one forward, knees bent.</summary>
    public static readonly Pose Braced = AtEase with
    {
        Hips = new(0, -0.06f, 0),
        Pelvis = new(0, 22, 0),
        Chest = new(4, 14, 0),
        RightFoot = new(0.2f, 0, -0.14f),
        LeftFoot = new(-0.17f, 0, 0.15f),
        RightToe = new(0, 42, 0),
        LeftToe = new(0, -4, 0),
    };

    /// <summary>
    /// Both grips are places for the left hand in the weapon's space. Firing also tells them apart
    /// by their z, with 0.1 as the border, so moving a grip across it changes the recoil.
    /// </summary>
    private static readonly Vector3 CuppedGrip = new(-0.075f, -0.035f, 0.01f);
    private static readonly Vector3 ForeGrip = new(0, 0, 0.26f);

    /// <summary>One clip for each stance, chosen by the animator's "weapon".</summary>
    public static Motion Each(Func<Stance, Clip> clip) =>
        Motion.By("weapon", Enum.GetValues<Stance>().Select(stance => ((int)stance, clip(stance))));

    /// <summary>
    /// The pose function runs again for each phase asked for, with the stance fixed for its clip.
    /// </summary>
    public static Motion Looping(string name, float seconds, Func<Stance, float, Pose> pose) =>
        Each(stance => Acting.Loop(name, seconds, phase => pose(stance, phase)));

    /// <summary>
    /// Aiming and Ready call each other: Shield, Unarmed and Bomb go from here to Ready, while
    /// Launcher goes from Ready to here. A stance must be built outright in one of the two, or the
    /// calls would never end.
    /// </summary>
    public static Pose Aiming(Stance stance) => stance switch
    {
        Stance.Pistol or Stance.ShieldLost => Holding(twist: 32, new(0.23f, -0.02f, 0.38f), CuppedGrip),
        Stance.Rifle => Holding(twist: 44, new(0.24f, -0.09f, 0.2f), ForeGrip) with { Head = new(4, 4, -7) },
        Stance.Shotgun => Holding(twist: 44, new(0.24f, -0.16f, 0.2f), ForeGrip),
        Stance.Sniper => Holding(twist: 46, new(0.25f, -0.05f, 0.2f), ForeGrip) with { Head = new(7, 4, -13) },
        Stance.Launcher => Holding(twist: 46, new(0.33f, -0.06f, 0.15f), ForeGrip * 0.7f) with { Head = new(0, 0, 8) },
        Stance.Heavy => Holding(twist: 44, new(0.24f, -0.27f, 0.13f), ForeGrip).Crouched(0.03f),
        Stance.Grenade => Braced with
        {
            Chest = new(-10, 50, 6),
            Right = new(0.4f, 0.22f, -0.36f),
            Gun = new(-50, 0, 0),
            Left = new(-0.2f, 0.06f, 0.62f),
            LeftTurn = new(-15, 0, 0),
        },
        Stance.Shield => Ready(stance) with { Right = new(0.38f, 0.02f, 0.4f), Gun = default },
        _ => Ready(stance),
    };

    /// <summary>Out of the line of fire, but at hand.</summary>
    public static Pose Ready(Stance stance) => stance switch
    {
        Stance.Unarmed => Braced,
        Stance.Pistol or Stance.ShieldLost =>
            Holding(twist: 12, new(0.08f, -0.25f, 0.35f), CuppedGrip) with { Gun = new(32, -12, 0) },
        Stance.Launcher => Aiming(stance) with { Gun = new(-20, 0, 0), Head = default },
        Stance.Grenade => Braced with { Right = new(0.36f, -0.12f, 0.26f), Gun = new(-20, 0, 0) },
        Stance.Shield => Braced with
        {
            Right = new(0.42f, -0.26f, 0.18f),
            Gun = new(20, 0, 0),
            Left = new(-0.08f, -0.3f, 0.38f),
            LeftTurn = default,
        },
        Stance.Bomb => Braced with
        {
            Chest = new(0, 0, 8),
            Right = new(0.5f, 0.44f, 0.06f),
            Gun = default,
            Left = new(-0.5f, -0.16f, 0.2f),
            LeftTurn = new(-20, 0, 0),
        },
        _ => Holding(twist: 16, new(0.19f, -0.27f, 0.22f), ForeGrip) with { Gun = new(-22, -52, 0) },
    };

    /// <summary>Muzzle to the sky beside the head, where a camera behind the shoulder sees it.</summary>
    public static Pose Raised(Stance stance) => stance switch
    {
        Stance.Pistol => Holding(twist: 34, new(0.33f, -0.04f, 0.22f), CuppedGrip) with { Gun = new(-62, 12, 0) },
        Stance.Rifle or Stance.Shotgun or Stance.Sniper or Stance.Heavy =>
            Holding(twist: 44, new(0.3f, -0.2f, 0.14f), ForeGrip) with { Gun = new(-42, 2, 0) },
        _ => Ready(stance),
    };

    /// <summary>A shot from an aiming pose and the return to it; a grenade is thrown.</summary>
    public static Clip Firing(Stance stance, Pose aim)
    {
        // A throw replaces the recoil altogether: the arm is forward after 0.12 of 0.7 seconds'
        // worth of phase, about 0.08 seconds, and stays there until 0.4.
        if (stance == Stance.Grenade)
        {
            var thrown = aim with
            {
                Chest = new(22, -28, 0),
                Right = new(0.08f, 0.05f, 0.62f),
                Gun = new(20, 0, 0),
                Left = new(-0.44f, -0.3f, -0.1f),
            };
            return Acting.Once("Throw", 0.7f, (0, aim), (0.12f, thrown), (0.4f, thrown), (1, aim));
        }

        // Scales both the size and the length of the recoil: 0.6 lasts 0.182 seconds, 1 lasts 0.25
        // and 1.7 lasts 0.369.
        float kick = stance switch
        {
            Stance.Rifle or Stance.Heavy => 0.6f,
            Stance.Shotgun or Stance.Sniper or Stance.Launcher => 1.7f,
            _ => 1,
        };
        // Offsets are added to the aim, not set, so that any aiming pose keeps its shape. A weapon
        // held close, with Hold.Z below 0.1, flips up by 18 degrees times the kick, but one held
        // further forward by only 6: a rifle rises 3.6 degrees and a sniper's gun 10.2. A left
        // hand with Grip 1 follows the weapon without an offset.
        var kicked = aim with
        {
            Hips = aim.Hips + new Vector3(0, 0, -0.018f) * kick,
            Chest = aim.Chest + new Vector3(-4, 3, 0) * kick,
            Head = aim.Head + new Vector3(-3, 0, 0) * kick,
            Right = aim.Right + new Vector3(0, 0.012f, -0.04f) * kick,
            Gun = aim.Gun + new Vector3(aim.Hold.Z < 0.1f ? -18 : -6, 0, 0) * kick,
        };
        return Acting.Once("Recoil", 0.08f + 0.17f * kick, (0, aim), (0.2f, kicked), (1, aim));
    }

    /// <summary>The left hand fetches a magazine from the belt and slaps it home, over and over.</summary>
    public static Func<float, Pose> Reloading(Stance stance, Pose ready)
    {
        // These stances skip the magazine: the right hand just reaches down to the side and comes
        // back.
        if (stance is Stance.Shield or Stance.Grenade or Stance.Bomb or Stance.Unarmed)
        {
            var rummaging = ready with { Right = new(0.28f, -0.42f, 0.08f), Head = new(20, 25, 0) };
            return Pose.Through((0, ready), (0.5f, rummaging), (1, ready));
        }

        // Grip must be 0 here, since at 1 Posture pins the left hand to the weapon and ignores
        // Left and LeftTurn. The poses below copy it and so keep the hand free. Hips, feet and the
        // chest's pitch come from the pose passed in, which preserves a crouch.
        var open = ready with
        {
            Chest = ready.Chest.With(y: 28),
            Head = new(16, 22, 0),
            Right = new(0.27f, -0.13f, 0.26f),
            Gun = new(-42, -8, -25),
            Grip = 0,
            Left = new(0.16f, -0.22f, 0.36f),
            LeftTurn = new(-30, 30, 0),
        };
        var fetching = open with { Left = new(-0.3f, -0.46f, 0.06f), LeftTurn = new(40, 0, 0), Head = new(20, 4, 0) };
        var slap = Vector3.Up * 0.06f;
        // Both hands rise together by 0.06 while the muzzle tips from -42 to -52, so the blow
        // seems to push the weapon up.
        var slapped = open with { Right = open.Right + slap, Left = open.Left + slap, Gun = open.Gun.With(x: -52) };
        // Starts and ends in the open pose rather than the ready one, so that a loop closes
        // without a jump; getting there from another pose is left to the graph's fade.
        return Pose.Through((0, open), (0.32f, fetching), (0.42f, fetching), (0.72f, open), (0.8f, slapped), (1, open));
    }

    /// <summary>
    /// Angles are in the person's space, so a default Gun points straight ahead however far the
    /// chest is twisted. Callers that want the muzzle elsewhere set Gun afterwards, and the left
    /// hand follows through Hold.
    /// </summary>
    private static Pose Holding(float twist, Vector3 right, Vector3 hold) =>
        Braced with { Chest = new(5, twist, 0), Right = right, Gun = default, Grip = 1, Hold = hold };
}
