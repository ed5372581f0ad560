/*
 * Moves the camera, and at the end the hero, through timelines that play between fights. The
 * constructor builds an eye inside a rig, and All then makes one player node for each of Plaza's
 * moves and one for the ending. Timelines name their targets "Rig" and "Eye", and Player binds
 * those names to the nodes. Swing carries the rig from yard to yard while the shots move the eye
 * within it, and signals start the next wave on the way.
 */
using corvel;
using corvel.combat;

namespace Corvel.Content;

/// <summary>
/// A level's camera and its moves. A rig stands at the hero's post and faces the yard; the eye moves within the rig.
/// </summary>
internal sealed class Cutscenes
{
    /// <summary>
    /// The wave starts after a third of this, at 1 second.
    /// </summary>
    private const float OpeningSeconds = 3;
    /// <summary>
    /// Must stay above 1.6, the time of the middle key in Move.
    /// </summary>
    private const float MoveSeconds = 2.8f;
    private const float EndingSeconds = 2.4f;

    // Over the shoulder: the hero in the lower third, every spot where the crosshair can go.
    private static readonly Vector3 FightEye = new(0.3f, 4.5f, -6.6f);
    /// <summary>
    /// Seen from FightEye this lies 4.1 lower and 16.2 ahead, a downward tilt of about 14 degrees.
    /// </summary>
    private static readonly Vector3 FightTarget = new(0, 0.4f, 9.6f);

    private readonly Node eye;

    /// <summary>
    /// Camera's initialiser has run before this body, so it can be attached here.
    /// </summary>
    public Cutscenes()
    {
        var lens = new CoverCamera { fieldOfView = 48, closeUpOffset = new(-0.3f, -0.5f, 0.3f), closeUpTilt = 15 };
        eye = new Node("Eye") { LocalRotation = Rotations.Facing(FightTarget - FightEye) }.Placed(FightEye)
            .With(new Node("Camera").With(Camera, new PostEffects(), lens));
        Rig = new Node("Rig").With(eye).InYard(2);
    }

    public Camera Camera { get; } = new() { Far = Highway.Horizon };

    public Node Rig { get; }

    /// <summary>
    /// The sequence is lazy and builds new nodes each time it is enumerated, so go through it once.
    /// A move from yard 0 is the opening.
    /// </summary>
    public IEnumerable<Node> All() => Plaza.Moves
        .Select(move => Player(move.Key, move.From == 0 ? Opening(move.To) : Move(move.From, move.To)))
        .Append(Player(DefLevel.Ending, Ending()));

    /// <summary>Draws back from the yard's landmark, while the hero runs in under the camera.</summary>
    private static Timeline Opening(int yard) => new Timeline(OpeningSeconds)
        .Play("Rig", 0, Swing(yard, yard, 0, OpeningSeconds))
        .Play("Eye", 0, new Clip("Opening", OpeningSeconds).Shot(
            "",
            [(0, -2, 2.4f, 6), (OpeningSeconds, FightEye, Ease.InOutSine)],
            [(0, 0.5f, 4.6f, 22), (OpeningSeconds, FightTarget, Ease.InOutSine)]))
        .Signal<SignalHandler>(OpeningSeconds / 3, signals => signals.OnSignal_StartWave());

    /// <summary>Lets the last soldier fall, and then swings round with the running hero.</summary>
    private static Timeline Move(int from, int to) => new Timeline(MoveSeconds)
        .Play("Rig", 0, Swing(from, to, 0.6f, MoveSeconds))
        .Play("Eye", 0, new Clip("Follow", MoveSeconds).Shot(
            "",
            [(0.4f, FightEye), (1.6f, 0.3f, 4.6f, -9.5f, Ease.InOutSine), (MoveSeconds, FightEye, Ease.InOutSine)],
            [(0.4f, FightTarget), (1.6f, 0, 0.4f, 5, Ease.InOutSine), (MoveSeconds, FightTarget, Ease.InOutSine)]))
        .Signal<SignalHandler>(0.7f, signals => signals.OnSignal_StartWave());

    /// <summary>
    /// Starts no wave and leaves the rig where the last move put it.
    /// </summary>
    private static Timeline Ending() => new Timeline(EndingSeconds)
        .Cue("Rig", 0, Celebrate)
        .Play("Eye", 0, new Clip("Ending", EndingSeconds).Shot(
            "",
            [(0, FightEye), (0.9f, -0.4f, 1.7f, -5.4f, Ease.InOutSine), (EndingSeconds, -0.9f, 1.5f, -5, Ease.OutQuad)],
            [(0, FightTarget), (0.9f, 0, 1.4f, 0, Ease.InOutSine)]));

    /// <summary>
    /// The rig must be below a node with a DefScene, or the next step fails on null. The hero faces
    /// the camera's position with y set to 0, so he turns without leaning back. The graph is
    /// swapped before its parameter and trigger are set.
    /// </summary>
    private static void Celebrate(Node rig)
    {
        var stage = rig.GetAbove<DefScene>()!;
        stage.transHero.TweenPosition(rig.Position - rig.Forward * 0.2f, 0.5f);
        stage.crosshair.SetVisible(false);
        stage.transHero.TweenFacing(stage.cameraScene.Node.Position.With(y: 0), 0.5f);
        var animator = stage.heroComp.animator;
        animator.Graph = ShowGraphs.Home;
        animator.Set("weapon", (int)Stance.Pistol);
        animator.Trigger("unlock");
    }

    /// <summary>
    /// Equal yards, as in Opening, give a rig that holds still.
    /// </summary>
    private static Clip Swing(int from, int to, float start, float end) => new Clip("Swing", end)
        .Place("", (start, Plaza.Point(from)), (end, Plaza.Point(to), Ease.InOutSine))
        .Orient("", (start, 0, Plaza.Heading(from), 0), (end, 0, Plaza.Heading(to), 0, Ease.InOutSine));

    /// <summary>
    /// The names bound here must match those in the timelines. The SignalHandler on the same node
    /// receives their signals.
    /// </summary>
    private Node Player(int key, Timeline timeline) => new Node($"{key}")
        .With(new TimelinePlayer { Timeline = timeline }.Bind("Rig", Rig).Bind("Eye", eye), new SignalHandler());
}
