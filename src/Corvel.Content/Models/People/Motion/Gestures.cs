/*
 * Holds fixed poses for people who stand, talk or show a mood, and works out two moving ones from
 * a phase. The fixed poses start from AtEase or Braced in Stances, and several copy an earlier one
 * here, so a change to Relaxed also moves HandOnHip, Proud, FistUp, Pointing and Shrugging. Static
 * fields are initialised from top to bottom, so a pose must stay below the one it copies.
 */
namespace Corvel.Content;

/// <summary>Poses for showing off and for talking.</summary>
internal static class Gestures
{
    /// <summary>The weight on one leg and the chest out.</summary>
    public static readonly Pose Relaxed = Stances.AtEase with
    {
        Hips = new(0.025f, -0.02f, 0),
        Pelvis = new(0, 6, 4),
        Chest = new(-3, -4, -2),
        Head = new(-2, 0, 3),
        RightFoot = new(0.16f, 0, -0.03f),
        LeftFoot = new(-0.19f, 0, 0.06f),
        LeftToe = new(0, -24, 0),
    };

    public static readonly Pose HandOnHip = Relaxed with
    { Left = new(-0.28f, -0.36f, 0.05f), LeftTurn = new(30, 60, 0) };

    /// <summary>
    /// Mirrors the left arm: the x of the hand and the y of the turn change sign, while the pitch
    /// of 30 stays.
    /// </summary>
    public static readonly Pose Proud = HandOnHip with { Right = new(0.28f, -0.36f, 0.05f), Gun = new(30, -60, 0) };

    public static readonly Pose FistUp = HandOnHip with
    {
        Chest = new(-7, -6, 7),
        Head = new(-10, 4, 8),
        Right = new(0.5f, 0.48f, 0.1f),
        Gun = new(-80, 0, 0),
    };

    public static readonly Pose Pointing = HandOnHip with
    {
        Chest = new(6, -22, 0),
        Right = new(0.24f, 0.06f, 0.66f),
        Gun = new(-8, 0, 0),
    };

    public static readonly Pose Guard = Stances.Braced with
    {
        Chest = new(10, 12, 0),
        Head = new(6, 0, 0),
        Right = new(0.22f, -0.1f, 0.26f),
        Left = new(-0.2f, -0.07f, 0.36f),
        Gun = new(-50, 0, 0),
        LeftTurn = new(-50, 0, 0),
    };

    /// <summary>
    /// Crouched lowers the hips to -0.062, but the Chest set here replaces the 2.75 degrees of lean
    /// that it adds.
    /// </summary>
    public static readonly Pose Flexing = Stances.AtEase.Crouched(0.05f) with
    {
        Chest = new(-8, 0, 0),
        Head = new(-6, 18, 0),
        Right = new(0.55f, 0.24f, 0.08f),
        Left = new(-0.55f, 0.24f, 0.08f),
        Gun = new(-80, 0, 0),
        LeftTurn = new(-80, 0, 0),
        RightFoot = new(0.22f, 0, 0),
        LeftFoot = new(-0.22f, 0, 0),
    };

    public static readonly Pose Shrugging = Relaxed with
    {
        Head = new(2, 0, -13),
        Right = new(0.58f, -0.1f, 0.2f),
        Left = new(-0.58f, -0.1f, 0.2f),
        Gun = new(-10, 50, -80),
        LeftTurn = new(-10, -50, 80),
    };

    /// <summary>With no weapon, a pistol, a long gun or a heavy one: the home's "weapon" from 0 to 3.</summary>
    public static Pose Posing(int weapon) => weapon switch
    {
        1 => HandOnHip with { Right = new(0.42f, -0.02f, 0.22f), Gun = new(-68, 20, 0) },
        2 => Relaxed with
        { Right = new(0.19f, -0.3f, 0.24f), Gun = new(-24, -72, 0), Grip = 1, Hold = new(0, 0, 0.26f) },
        3 => HandOnHip with { Right = new(0.44f, -0.2f, 0.2f), Gun = new(-62, 42, 0) },
        _ => Proud,
    };

    public static Pose Talking(float phase)
    {
        // The sines take degrees, so factors that are multiples of 360 let phase 1 meet phase 0
        // without a jump; 1080 gives three beats.
        float beat = Maths.Sin(phase * 1080);
        // Head, Right and Gun replace what Breathing did to them, so the breath shows only in the
        // hips, chest and wind.
        return HandOnHip.Breathing(phase) with
        {
            Head = new(3 * Maths.Sin(phase * 1440), 5 * Maths.Sin(phase * 360), 3),
            Right = new(0.36f + 0.08f * Maths.Sin(phase * 360), -0.17f + 0.05f * beat, 0.34f),
            Gun = new(-20 - 12 * beat, 20, -60),
        };
    }

    public static Pose Fuming(float phase)
    {
        // Six shakes over the phase; the fists move opposite ways, by up to 0.04.
        var shake = Vector3.Up * 0.04f * Maths.Sin(phase * 2160);
        return Guard with
        { Right = Guard.Right + shake, Left = Guard.Left - shake, Head = new(8, 6 * Maths.Sin(phase * 1080), 0) };
    }
}
