using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Solver = Jitter2.World;

namespace Corvel.Engine;

/// <summary>
/// The tumbling bodies. The solver always takes ticks of one length, ahead of the clock, and what is shown lies between
/// two of them: in slow motion a tiny step would turn every small overlap into a violent kick.
/// </summary>
internal sealed partial class Debris(Physics physics) : IBroadPhaseFilter, IDisposable
{
    public const float Tick = 0.02f;

    /// <summary>
    /// The solver's origin follows the pieces, as its floats are too coarse kilometres down the road.
    /// </summary>
    private const float FarFromOrigin = 100;

    private readonly List<Piece> pieces = [];
    private readonly Dictionary<Collider, RigidBody> solids = [];
    private readonly Queue<(Body Body, Contact Contact)> touches = new();
    private Solver? solver;
    private double solvedUntil;

    public Vector3 Origin { get; private set; }

    public Solver Solver => solver ??= new Solver
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = Vector3.Down * Physics.Gravity,
        SolverIterations = (8, 3),
        SubstepCount = 2,
        AllowDeactivation = false,
        BroadPhaseFilter = this,
    };

    private static Timekeeper Time => World.Current.Time;

    /// <summary>Inside a physics step; the node is taken to be where it was at that step's start.</summary>
    public Piece Add(Body body) => Add(body, Time.PhysicsNow - Time.PhysicsStep);

    private Piece Add(Body body, double stepStart)
    {
        if (pieces.Count == 0) solvedUntil = stepStart;
        var place = body.Node.Position.With(y: 0);
        if (Vector3.Distance(place, Origin) > FarFromOrigin) MoveOrigin(place);

        // Parents come first, so that showing one does not carry off a child that has been shown.
        var piece = new Piece(body, this, (float)(solvedUntil - stepStart));
        int firstChild = pieces.FindIndex(other => other.Body.Node.IsWithin(body.Node));
        pieces.Insert(firstChild < 0 ? pieces.Count : firstChild, piece);
        return piece;
    }

    public void Remove(Piece piece)
    {
        pieces.Remove(piece);
        Solver.Remove(piece.Rigid);
    }

    public void CatchUp()
    {
        while (pieces.Count > 0 && solvedUntil + Timekeeper.Tolerance < Time.PhysicsNow) RunTick();
    }

    /// <summary>One physics step behind the clock, as the cars are.</summary>
    public void Show()
    {
        float blend = 1 - (float)(solvedUntil - (Time.Now - Time.PhysicsStep)) / Tick;
        foreach (var piece in pieces) piece.Show(blend);
    }

    /// <summary>Null stands for the ground. Handlers may destroy things, so they wait until the tick is over.</summary>
    public void NoteTouch(Body body, Collider? other, Vector3 point) =>
        touches.Enqueue((body, new Contact(other ?? physics.Ground, point)));

    /// <summary>Pieces meet scenery only: those of a wreck or a rag doll begin inside one another.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        (((RigidBodyShape)proxyA).RigidBody!.Tag, ((RigidBodyShape)proxyB).RigidBody!.Tag)
        is (Piece { Body.Collides: true }, Collider) or (Collider, Piece { Body.Collides: true });

    public void Dispose() => solver?.Dispose();

    private void RunTick()
    {
        MirrorSolids();
        foreach (var piece in pieces) piece.BeforeTick();
        Solver.Step(Tick, multiThread: false);
        solvedUntil += Tick;
        foreach (var piece in pieces) piece.AfterTick();
        while (touches.TryDequeue(out var touch)) touch.Body.Report(touch.Contact);
    }

    private void MoveOrigin(Vector3 place)
    {
        var shift = Origin - place;
        Origin = place;
        foreach (var piece in pieces) piece.Shift(shift);
    }

    private void MirrorSolids()
    {
        foreach (var (collider, rigid) in solids)
        {
            if (!collider.IsRunning && solids.Remove(collider)) Solver.Remove(rigid);
        }

        foreach (var collider in physics.Solids)
        {
            if (!solids.TryGetValue(collider, out var rigid))
            {
                solids[collider] = rigid = Solver.CreateRigidBody();
                rigid.AddShape(new Hull(collider, collider.Node, collider.Centre).ToShape());
                (rigid.MotionType, rigid.Tag) = (MotionType.Static, collider);
            }

            var position = collider.Node.ToWorld(collider.Centre) - Origin;
            if (position != (Vector3)rigid.Position) rigid.Position = position;
            if (collider.Node.Rotation != (Quaternion)rigid.Orientation) rigid.Orientation = collider.Node.Rotation;
        }
    }
}
