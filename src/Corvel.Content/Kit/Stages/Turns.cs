namespace Corvel.Content;

/// <summary>Motions for a <see cref="ModelStage.Turntable"/>.</summary>
public static class Turns
{
    /// <summary>The yaw at which a weapon points to the right and a little towards the viewer.</summary>
    private const float SideOn = -72;
    private const float MuzzleUp = -10;

    /// <summary>A weapon that floats side on.</summary>
    public static Clip Hovering { get; } = Floating("Hovering", phase => SideOn + 16 * Maths.Sin(phase * 360));

    /// <summary>A weapon that turns right round, and lingers where it shows its sides.</summary>
    public static Clip Revolving { get; } =
        Floating("Revolving", phase => SideOn - phase * 360 + 25 * Maths.Sin(phase * 720), seconds: 9);

    private static Clip Floating(string name, Func<float, float> yaw, float seconds = 5) => Clip.Looping(name, seconds)
        .Turn("", phase => new Vector3(MuzzleUp, yaw(phase), 0))
        .Move("", phase => new Vector3(0, 0.025f * Maths.Sin(phase * 720), 0));
}
