/*
 * Builds the clips for running, walking, jumping, sliding and falling out of poses, and leaves
 * timing and storage to Acting. Run and Walk share Striding and differ in cycle length and effort;
 * the others blend between key poses at given phases. Angles are in degrees. Heights of feet and
 * hips are set separately, so a pose that leaves the ground must raise both, which is what Lifted
 * does.
 */
namespace Corvel.Content;

/// <summary>The ways to get about. Each keeps the arms of the pose it is given.</summary>
internal static class Gaits
{
    public static Clip Run(Pose arms) => Acting.Loop("Run", 0.52f, phase => Striding(arms, phase, effort: 1));

    public static Clip Walk(Pose arms) => Acting.Loop("Walk", 0.9f, phase => Striding(arms, phase, effort: 0.45f));

    /// <summary>A vault with the knees drawn up.</summary>
    public static Clip Jump(string name, Pose arms, float height = 0.55f)
    {
        // The chest lean is added to that of the given pose, while feet, toe and wind replace
        // theirs.
        var tucked = arms with
        {
            Chest = arms.Chest + new Vector3(14, 0, 0),
            RightFoot = new(0.16f, 0.24f, -0.2f),
            LeftFoot = new(-0.14f, 0.3f, 0.24f),
            RightToe = new(50, 10, 0),
            Wind = new(45, 0),
        };
        // The crouch at 0.14 comes before take-off at 0.18, and the deeper one at 0.87 follows the
        // landing at 0.8.
        var keys = Pose.Through((0, arms), (0.14f, arms.Crouched(0.16f)), (0.42f, tucked), (0.58f, tucked),
            (0.78f, arms), (0.87f, arms.Crouched(0.2f)), (1, arms));
        // The lift is half a sine wave over phases 0.18 to 0.8, highest at 0.49, in the middle of
        // the tucked hold. It is added after the keys are blended, so the arc stays smooth
        // whatever the keys are.
        return Acting.Once(name, 0.85f,
            phase => Lifted(keys(phase), height * Maths.Sin(180 * Maths.Fraction(0.18f, 0.8f, phase))));
    }

    public static Clip Slide(string name, Pose arms)
    {
        var low = arms with
        {
            Hips = new(0, -0.48f, 0),
            Pelvis = new(-45, 10, 0),
            Chest = arms.Chest.With(x: -28),
            RightFoot = new(0.2f, 0, 0.16f),
            LeftFoot = new(-0.12f, 0.02f, 0.56f),
            LeftToe = new(-55, 0, 0),
            Wind = new(30, 0),
        };
        // Ends in a slight crouch and not in the starting pose; the low pose is held from 0.16 to
        // 0.576 seconds.
        return Acting.Once(name, 0.8f, (0, arms), (0.2f, low), (0.72f, low), (1, arms.Crouched(0.1f)));
    }

    /// <summary>Struck, down on the knees, then over on the back.</summary>
    public static Clip Fall()
    {
        var struck = Stances.Braced with
        {
            Hips = new(0, -0.03f, -0.08f),
            Chest = new(-24, -10, 6),
            Head = new(-38, 0, 10),
            Right = new(0.62f, 0.16f, 0.24f),
            Left = new(-0.6f, 0.1f, 0.28f),
            Gun = new(-40, 50, 0),
        };
        var flat = Stances.AtEase with
        {
            Hips = new(0, -0.52f, -0.3f),
            Tumble = new(-84, 0, 0),
            Head = new(8, 30, 0),
            Right = new(0.72f, 0.1f, -0.04f),
            Left = new(-0.68f, -0.24f, -0.04f),
            Gun = new(0, 85, 0),
            RightFoot = new(0.22f, -0.5f, -0.34f),
            LeftFoot = new(-0.17f, -0.36f, -0.38f),
        };
        // A small rebound on landing: hips 0.04 higher and the body tipped 8 degrees further,
        // before it settles back to flat.
        var bounce = flat with
        { Hips = flat.Hips + Vector3.Up * 0.04f, Tumble = new(-92, 0, 0), Head = new(22, 10, 0) };
        // The clip lasts one second, so the phases can be read as seconds. It ends on flat, the
        // pose the body is left lying in.
        return Acting.Once("Die", 1, (0, Stances.Braced), (0.14f, struck), (0.3f, struck.Crouched(0.12f)),
            (0.66f, flat), (0.78f, bounce), (1, flat));
    }

    /// <summary>
    /// Hips and both feet rise by the same amount, so the legs keep their bend; raising the hips
    /// alone would stretch them.
    /// </summary>
    public static Pose Lifted(Pose pose, float height) => pose with
    {
        Hips = pose.Hips + Vector3.Up * height,
        RightFoot = pose.RightFoot + Vector3.Up * height,
        LeftFoot = pose.LeftFoot + Vector3.Up * height,
    };

    /// <summary>
    /// One cycle is two steps. Every term depends on whole turns of the angle, so phases 0 and 1
    /// give the same pose and the loop closes.
    /// </summary>
    private static Pose Striding(Pose arms, float phase, float effort)
    {
        float angle = phase * 360;
        float swing = Maths.Sin(angle);
        // At full effort the hand goes from (0, 0.04, -0.24) to (0, 0.16, 0.24) as swing runs from
        // -1 to 1.
        var pump = new Vector3(0, 0.1f + 0.06f * swing, 0.24f * swing) * effort;
        // Only a left hand exactly at its resting place swings; any other position counts as in
        // use, such as on a gun, and is kept.
        bool isLeftFree = arms.Left == Stances.AtEase.Left;
        // The hips dip twice per cycle, once for each step: at effort 1 their height is -0.112 at
        // angle 0 and -0.032 at 90.
        return arms with
        {
            Hips = new(0, (-0.06f - 0.04f * Maths.Cos(2 * angle)) * effort - 0.012f, 0),
            Pelvis = new(6 * effort, -12 * swing * effort, 0),
            Chest = arms.Chest + new Vector3(11, 7 * swing, 3 * swing) * effort,
            Head = new(2 * Maths.Cos(2 * angle), 0, 0),
            Right = arms.Right + new Vector3(0.02f * swing, 0.018f * Maths.Sin(2 * angle), 0) * effort,
            Left = isLeftFree ? arms.Left + pump : arms.Left,
            RightFoot = Step(0.125f, angle),
            LeftFoot = Step(-0.125f, angle + 180),
            RightToe = Toe(angle),
            LeftToe = Toe(angle + 180),
            Wind = new Vector2(32 + 10 * Maths.Sin(2 * angle), 12 * swing) * effort,
        };

        // Max keeps the foot from going below the ground. It is down from about 89 to 221 degrees,
        // while z falls from its foremost point, so the planted foot moves back under the body.
        // Reach is 0.32 when running and about 0.2 when walking.
        Vector3 Step(float x, float at) => new(
            x, MathF.Max(0.08f + 0.2f * Maths.Cos(at + 25), 0) * effort, (0.1f + 0.22f * effort) * Maths.Sin(at));

        // At full effort the pitch runs from -24 at 110 degrees, with the foot down, to 60 at 290,
        // with it in the air behind.
        Vector3 Toe(float at) => new((18 + 42 * Maths.Cos(at + 70)) * effort, 0, 0);
    }
}
