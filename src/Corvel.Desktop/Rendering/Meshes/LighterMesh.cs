using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Corvel.Desktop;

/// <summary>
/// Lighter stand-ins for a small mesh, for when it is seen from afar. In each, no surface strays further than its
/// tolerance and no piece is left out that is larger; the mesh's colours, its creases and the edges of its open sheets
/// stay where they were. They are made on a worker the first time that a mesh is far enough off to want one; until
/// then the mesh stands for itself.
/// </summary>
internal sealed class LighterMesh
{
    /// <summary>In metres, the least first.</summary>
    public static readonly float[] Tolerances = [0.004f, 0.008f, 0.016f, 0.032f, 0.064f];

    /// <summary>
    /// For each tolerance, how far in degrees a corner's shading may turn: the further off, the less a bevel shows.
    /// </summary>
    private static readonly float[] Turns = [40, 45, 55, 65, 75];

    /// <summary>A stand-in is kept only where it leaves out at least this share of the triangles of the one before.</summary>
    private const float LeastSaving = 0.2f;

    private static readonly ConditionalWeakTable<Mesh, LighterMesh> Made = [];

    /// <summary>
    /// One worker makes them all, one mesh after another, so that a scene being built alongside keeps the others.
    /// </summary>
    private static readonly BlockingCollection<LighterMesh> Wanted = [];

    private static int unmade;

    private readonly Mesh mesh;
    private volatile (float Tolerance, Mesh Mesh)[]? levels;

    static LighterMesh() => StartMaker();

    private LighterMesh(Mesh mesh)
    {
        this.mesh = mesh;
        Interlocked.Increment(ref unmade);
        Wanted.Add(this);
    }

    /// <summary>
    /// Waits for every stand-in that has been asked for, for a picture to show what the game soon would; false when
    /// they were not all made within the patience, in milliseconds.
    /// </summary>
    public static bool WaitUntilMade(int patience = 10_000) =>
        SpinWait.SpinUntil(() => Volatile.Read(ref unmade) == 0, patience);

    /// <summary>The lightest stand-in that strays no further than the tolerance, once it has been made.</summary>
    public static Mesh For(Mesh mesh, float tolerance)
    {
        if (tolerance < Tolerances[0]) return mesh;
        var made = Made.GetValue(mesh, static mesh => new LighterMesh(mesh)).levels;
        return made is null ? mesh : Pick(mesh, made, tolerance);
    }

    private static void StartMaker()
    {
        var maker = new Thread(() =>
        {
            foreach (var wanted in Wanted.GetConsumingEnumerable()) wanted.Make();
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Lighter meshes",
        };
        maker.Start();
    }

    private void Make()
    {
        try
        {
            levels = Levels(mesh);
        }
        catch (Exception failure)
        {
            Log.Error($"A mesh of {mesh.TriangleCount} triangles has no lighter stand-ins: {failure}");
            levels = [];
        }
        finally
        {
            Interlocked.Decrement(ref unmade);
        }
    }

    public static Mesh Pick(Mesh mesh, ReadOnlySpan<(float Tolerance, Mesh Mesh)> levels, float tolerance)
    {
        foreach (var level in levels)
        {
            if (level.Tolerance > tolerance) break;
            mesh = level.Mesh;
        }
        return mesh;
    }

    public static (float Tolerance, Mesh Mesh)[] Levels(Mesh mesh)
    {
        var collapser = new Collapser(mesh);
        List<(float, Mesh)> levels = [];
        int last = mesh.TriangleCount;
        for (int i = 0; i < Tolerances.Length; i++)
        {
            float tolerance = Tolerances[i];
            collapser.CollapseWithin(tolerance, Turns[i]);
            if (collapser.TriangleCount > last * (1 - LeastSaving)) continue;
            levels.Add((tolerance, collapser.ToMesh()));
            last = collapser.TriangleCount;
        }
        return [.. levels];
    }

    /// <summary>
    /// Moves corners onto their neighbours, the cheapest first. What a move costs is the sum of the squared distances
    /// from the new place to the planes of every triangle that has been folded into the corner, so its root is never
    /// less than how far the surface has strayed.
    /// </summary>
    private sealed class Collapser
    {
        /// <summary>Two triangles on an edge that face apart by more than this fold a sheet back.</summary>
        private static readonly float FoldedDot = MathF.Cos(150 * Maths.ToRadians);

        /// <summary>
        /// The most that a move on a sheet may cost: a decal lies two millimetres proud of the surface under it, and
        /// would sink into it if it strayed further.
        /// </summary>
        private const double SheetMost = 0.0005 * 0.0005;

        private readonly Mesh mesh;
        private readonly bool[] isSheet;
        private readonly int[] spotOf;
        private readonly Vector3[] spots;
        private readonly List<int>[] verticesAt;
        private readonly List<int>[] around;
        private readonly Quadric[] errors;
        private readonly int[] corners;
        private readonly bool[] isGone;
        private readonly PriorityQueue<(int From, int To, int FromMoves, int ToMoves), double> moves = new();
        private readonly List<(int Corner, int Vertex)> standIns = [];
        private readonly List<(int Spot, bool OnEdge)> shared = [];

        /// <summary>How many moves have changed each spot, so that a move offered before them can be told stale.</summary>
        private readonly int[] changes;

        private double most;
        private float leastNormalDot;

        public Collapser(Mesh mesh)
        {
            this.mesh = mesh;
            var vertices = mesh.Vertices;
            float weld = MathF.Max(mesh.Bounds.Size.Length() * 1e-5f, 1e-6f);
            Dictionary<(int, int, int), int> placed = [];
            spotOf = new int[vertices.Length];
            List<Vector3> found = [];
            for (int i = 0; i < vertices.Length; i++)
            {
                var cell = Vector3.Round(vertices[i].Position / weld);
                if (placed.TryAdd(((int)cell.X, (int)cell.Y, (int)cell.Z), found.Count)) found.Add(vertices[i].Position);
                spotOf[i] = placed[((int)cell.X, (int)cell.Y, (int)cell.Z)];
            }
            spots = [.. found];
            verticesAt = [.. spots.Select(_ => new List<int>())];
            for (int i = 0; i < vertices.Length; i++) verticesAt[spotOf[i]].Add(i);

            corners = mesh.Indices.ToArray();
            isGone = new bool[corners.Length / 3];
            around = [.. spots.Select(_ => new List<int>())];
            errors = new Quadric[spots.Length];
            changes = new int[spots.Length];
            Dictionary<(int, int), List<int>> edges = [];
            for (int t = 0; t < isGone.Length; t++)
            {
                var (a, b, c) = (Spot(t, 0), Spot(t, 1), Spot(t, 2));
                if (a == b || b == c || c == a)
                {
                    isGone[t] = true;
                    continue;
                }
                var plane = Quadric.OfPlane(spots[a], spots[b], spots[c]);
                foreach (int spot in (ReadOnlySpan<int>)[a, b, c])
                {
                    around[spot].Add(t);
                    errors[spot] += plane;
                }
                foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                {
                    var key = (Math.Min(from, to), Math.Max(from, to));
                    if (!edges.TryGetValue(key, out var sharing)) edges[key] = sharing = [];
                    sharing.Add(t);
                }
            }
            isSheet = new bool[spots.Length];
            HoldOpenEdges(edges);
            MarkSheets();
            TriangleCount = isGone.Count(gone => !gone);
        }

        public int TriangleCount { get; private set; }

        /// <param name="turn">A corner keeps its shading only if the one that stands for it faces within this angle.</param>
        public void CollapseWithin(float tolerance, float turn)
        {
            (most, leastNormalDot) = ((double)tolerance * tolerance, MathF.Cos(turn * Maths.ToRadians));
            moves.Clear();
            for (int t = 0; t < isGone.Length; t++)
            {
                if (isGone[t]) continue;
                for (int k = 0; k < 3; k++) Offer(Spot(t, k), Spot(t, (k + 1) % 3));
            }
            while (moves.TryDequeue(out var move, out _))
            {
                if (move.FromMoves != changes[move.From] || move.ToMoves != changes[move.To]) continue;
                if (!TryMove(move.From, move.To)) continue;
                changes[move.From]++;
                changes[move.To]++;
                foreach (int t in around[move.To])
                {
                    if (isGone[t]) continue;
                    for (int k = 0; k < 3; k++)
                        if (Spot(t, k) != move.To) Offer(Spot(t, k), move.To);
                }
            }
            DropSpecks(tolerance);
        }

        public Mesh ToMesh()
        {
            var renumbered = new int[spotOf.Length];
            Array.Fill(renumbered, -1);
            List<Vertex> kept = [];
            List<int> indices = [];
            for (int i = 0; i < corners.Length; i++)
            {
                if (isGone[i / 3]) continue;
                ref int number = ref renumbered[corners[i]];
                if (number < 0)
                {
                    number = kept.Count;
                    kept.Add(mesh.Vertices[corners[i]]);
                }
                indices.Add(number);
            }
            return new Mesh([.. kept], [.. indices]);
        }

        /// <summary>
        /// Leaves out every piece that would fit within the tolerance, unless it glows: a lamp can outshine its size.
        /// </summary>
        private void DropSpecks(float tolerance)
        {
            var pieces = Pieces();
            var boxes = new Bounds[spots.Length];
            Array.Fill(boxes, Bounds.Empty);
            var glows = new bool[spots.Length];
            for (int i = 0; i < corners.Length; i++)
            {
                if (isGone[i / 3]) continue;
                int spot = spotOf[corners[i]];
                boxes[pieces[spot]] = boxes[pieces[spot]].Including(spots[spot]);
                glows[pieces[spot]] |= mesh.Vertices[corners[i]].Glow > 0;
            }
            for (int t = 0; t < isGone.Length; t++)
            {
                int piece = pieces[Spot(t, 0)];
                if (isGone[t] || glows[piece] || boxes[piece].Size.Length() >= tolerance) continue;
                isGone[t] = true;
                TriangleCount--;
            }
        }

        /// <summary>
        /// A sheet, such as a decal, is held to the surface that it lies on: a whole piece is a sheet if any of its
        /// edges is open.
        /// </summary>
        private void MarkSheets()
        {
            var pieces = Pieces();
            var hasOpenEdge = new bool[spots.Length];
            for (int spot = 0; spot < spots.Length; spot++) hasOpenEdge[pieces[spot]] |= isSheet[spot];
            for (int spot = 0; spot < spots.Length; spot++) isSheet[spot] = hasOpenEdge[pieces[spot]];
        }

        /// <summary>For each spot, one spot that stands for the whole piece of joined triangles that it lies in.</summary>
        private int[] Pieces()
        {
            var joins = new Joins(spots.Length);
            for (int t = 0; t < isGone.Length; t++)
            {
                if (isGone[t]) continue;
                joins.Join(Spot(t, 0), Spot(t, 1));
                joins.Join(Spot(t, 0), Spot(t, 2));
            }
            return [.. Enumerable.Range(0, spots.Length).Select(joins.Root)];
        }

        /// <summary>
        /// An edge where no other triangle goes on from a triangle, only folds back from it, as at the rim of a pane
        /// that shows both its faces, is held in place by a wall standing up from it; so is an edge between two paints,
        /// which would otherwise wander across the surface.
        /// </summary>
        private void HoldOpenEdges(Dictionary<(int, int), List<int>> edges)
        {
            for (int t = 0; t < isGone.Length; t++)
            {
                if (isGone[t]) continue;
                var (a, b, c) = (Spot(t, 0), Spot(t, 1), Spot(t, 2));
                var facing = Facing(t);
                foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                {
                    var (goesOn, isBorder) = (false, false);
                    foreach (int other in edges[(Math.Min(from, to), Math.Max(from, to))])
                    {
                        if (other == t || Vector3.Dot(Facing(other), facing) < FoldedDot) continue;
                        goesOn = true;
                        isBorder |= Paint(other) != Paint(t);
                    }
                    if (goesOn && !isBorder) continue;
                    if (!goesOn) isSheet[from] = isSheet[to] = true;
                    var wall = Vector3.Cross(spots[to] - spots[from], facing);
                    if (wall == Vector3.Zero) continue;
                    var plane = Quadric.OfPlane(Vector3.Normalize(wall), spots[from]);
                    errors[from] += plane;
                    errors[to] += plane;
                }
            }
        }

        private (uint, byte, byte) Paint(int triangle)
        {
            var vertex = mesh.Vertices[corners[triangle * 3]];
            return (vertex.Color, vertex.Gloss, vertex.Glow);
        }

        private Vector3 Facing(int triangle)
        {
            var (a, b, c) = (spots[Spot(triangle, 0)], spots[Spot(triangle, 1)], spots[Spot(triangle, 2)]);
            var facing = Vector3.Cross(b - a, c - a);
            return facing == Vector3.Zero ? facing : Vector3.Normalize(facing);
        }

        /// <summary>Offers the moves both ways along an edge, at what each costs now.</summary>
        private void Offer(int a, int b)
        {
            double limit = isSheet[a] || isSheet[b] ? Math.Min(most, SheetMost) : most;
            double cost = (errors[a] + errors[b]).At(spots[b]);
            if (cost <= limit) moves.Enqueue((a, b, changes[a], changes[b]), cost);
            cost = (errors[a] + errors[b]).At(spots[a]);
            if (cost <= limit) moves.Enqueue((b, a, changes[b], changes[a]), cost);
        }

        private bool TryMove(int from, int to)
        {
            if (!KeepsNeighbours(from, to)) return false;
            standIns.Clear();
            foreach (int t in around[from])
            {
                if (isGone[t]) continue;
                int k = Spot(t, 0) == from ? 0 : Spot(t, 1) == from ? 1 : 2;
                var (next, last) = (Spot(t, (k + 1) % 3), Spot(t, (k + 2) % 3));
                if (next == to || last == to) continue;

                var before = Vector3.Cross(spots[next] - spots[from], spots[last] - spots[from]);
                var after = Vector3.Cross(spots[next] - spots[to], spots[last] - spots[to]);
                if (Vector3.Dot(before, after) <= 0.3f * before.Length() * after.Length()) return false;
                int standIn = StandIn(corners[t * 3 + k], to);
                if (standIn < 0) return false;
                standIns.Add((t * 3 + k, standIn));
            }

            foreach (int t in around[from])
            {
                if (isGone[t]) continue;
                if (Spot(t, 0) == to || Spot(t, 1) == to || Spot(t, 2) == to)
                {
                    isGone[t] = true;
                    TriangleCount--;
                }
                else around[to].Add(t);
            }
            foreach (var (corner, vertex) in standIns) corners[corner] = vertex;
            around[from].Clear();
            errors[to] += errors[from];
            return true;
        }

        /// <summary>
        /// Whether the spots next to both ends of an edge are only the far corners of the triangles on it. Otherwise the
        /// move would fold two triangles onto each other, back to back.
        /// </summary>
        private bool KeepsNeighbours(int from, int to)
        {
            shared.Clear();
            foreach (int t in around[from])
            {
                if (isGone[t]) continue;
                bool hasTo = Spot(t, 0) == to || Spot(t, 1) == to || Spot(t, 2) == to;
                for (int k = 0; k < 3; k++)
                {
                    int spot = Spot(t, k);
                    if (spot != from && spot != to) shared.Add((spot, hasTo));
                }
            }
            foreach (int t in around[to])
            {
                if (isGone[t]) continue;
                for (int k = 0; k < 3; k++)
                {
                    int spot = Spot(t, k);
                    if (spot == from || spot == to) continue;
                    bool isNextToFrom = shared.Exists(pair => pair.Spot == spot);
                    if (isNextToFrom && !shared.Exists(pair => pair.Spot == spot && pair.OnEdge)) return false;
                }
            }
            return true;
        }

        /// <summary>The vertex at a spot that can take a corner's place: the same paint, facing much the same way.</summary>
        private int StandIn(int vertex, int spot)
        {
            var wanted = mesh.Vertices[vertex];
            var (best, bestDot) = (-1, leastNormalDot);
            foreach (int candidate in verticesAt[spot])
            {
                var other = mesh.Vertices[candidate];
                bool isSamePaint = (other.Color, other.Gloss, other.Glow, other.Bone)
                    == (wanted.Color, wanted.Gloss, wanted.Glow, wanted.Bone);
                if (!isSamePaint) continue;
                float dot = Vector3.Dot(other.Normal, wanted.Normal);
                if (dot >= bestDot) (best, bestDot) = (candidate, dot);
            }
            return best;
        }

        private int Spot(int triangle, int corner) => spotOf[corners[triangle * 3 + corner]];
    }

    /// <summary>A sum of squared distances to planes, as a function of a point.</summary>
    private readonly record struct Quadric(
        double XX, double XY, double XZ, double XW, double YY, double YZ, double YW, double ZZ, double ZW, double WW)
    {
        public static Quadric OfPlane(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            return normal == Vector3.Zero ? default : OfPlane(Vector3.Normalize(normal), a);
        }

        public static Quadric OfPlane(Vector3 normal, Vector3 through)
        {
            var (x, y, z) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
            double w = -Vector3.Dot(normal, through);
            return new(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w);
        }

        public static Quadric operator +(Quadric p, Quadric q) => new(
            p.XX + q.XX, p.XY + q.XY, p.XZ + q.XZ, p.XW + q.XW, p.YY + q.YY,
            p.YZ + q.YZ, p.YW + q.YW, p.ZZ + q.ZZ, p.ZW + q.ZW, p.WW + q.WW);

        public double At(Vector3 point)
        {
            var (x, y, z) = ((double)point.X, (double)point.Y, (double)point.Z);
            return x * x * XX + 2 * x * y * XY + 2 * x * z * XZ + 2 * x * XW + y * y * YY + 2 * y * z * YZ + 2 * y * YW
                + z * z * ZZ + 2 * z * ZW + WW;
        }
    }
}
