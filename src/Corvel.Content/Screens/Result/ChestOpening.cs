/*
 * Builds the stage for the opening of a chest and the timeline that plays on it. The chest falls
 * and bounces, its own opening clip starts on landing, and at the burst a sound plays and the
 * turntable rises from the chest. The script finds its nodes by name, so Drop, Chest and Rise must
 * be called the same in Script and in Stage.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The cut-scene in which a chest drops on a podium and a weapon rises out of it.</summary>
internal static class ChestOpening
{
    /// <summary>
    /// Counted from the start of the timeline: the chest's own burst time is shifted by the 0.4
    /// seconds of the fall.
    /// </summary>
    public const float BurstsAt = LandsAt + ChestModel.BurstsAt;
    public const float SecondsUntilShown = BurstsAt + RiseSeconds;

    private const int BurstSound = 2011;
    private const float LandsAt = 0.4f;
    private const float RiseSeconds = 0.6f;
    private const float WeaponHeight = 2.5f;

    /// <summary>
    /// Moves are offsets from where a node rests. Rise rests at WeaponHeight, so starting at the
    /// chest's height less that puts it level with the chest's top. It ends at zero offset after
    /// one and a half turns.
    /// </summary>
    private static readonly Timeline Script = new Timeline(SecondsUntilShown + 0.2f)
        .Play("Drop", 0, new Clip("Drop", LandsAt).Move("", (0, 0, 3.9f, 0), (LandsAt, 0, 0, 0, Ease.OutBounce)))
        .Play("Drop/Chest", LandsAt, ChestModel.Opening)
        .Activate("Rise", BurstsAt)
        .Cue("", BurstsAt, _ => corvel.Utils.PlaySfx(BurstSound))
        .Play("Rise", BurstsAt, new Clip("Rise", RiseSeconds)
            .Move("", (0, 0, ChestModel.Height - WeaponHeight, 0), (RiseSeconds, 0, 0, 0, Ease.OutBack))
            .Scale("", (0, 0.15f), (RiseSeconds, 1, Ease.OutQuad))
            .Turn("", (0, 0, 540, 0), (RiseSeconds, 0, 0, 0, Ease.OutQuad)));

    public static Node Stage() => ModelStage.Build("Scene2", new Vector3(0, 1.4f, 0), viewHeight: 4.6f, pitch: 14,
        Podium().ToNode("Podium"),
        new Node("Drop").Turned(0, -16, 0).With(ChestModel.Wooden("Chest")),
        new Node("Rise").Placed(0, WeaponHeight, 0.4f).With(ModelStage.Turntable("Turntable", 3, Turns.Hovering)))
        .With(new TimelinePlayer { Timeline = Script, InRealTime = true });

    /// <summary>
    /// The top layer reaches from -0.1 to 0, so the podium's surface is at zero, where the fall
    /// ends.
    /// </summary>
    private static Shape Podium() => Group(
        Cylinder(Navy, 1.28f, 0.14f, sides: 28, bevel: 0.04f).At(0, -0.19f, 0),
        Cylinder(CyanLamp, 1.16f, 0.04f, sides: 28).At(0, -0.11f, 0),
        Cylinder(Denim, 1.14f, 0.1f, sides: 28, bevel: 0.03f).At(0, -0.05f, 0));
}
