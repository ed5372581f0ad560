using System.Runtime.CompilerServices;

namespace Corvel.Desktop;

/// <summary>
/// What a small mesh needs for a flat shadow: the outline of each of its pieces as the sun sees it. A piece is a run
/// of joined triangles together with the pieces whose boxes touch it, so the buttons of a coat go with the coat and the
/// stones of a heap stay apart. A fan over each outline darkens the ground as the mesh would, with a few triangles in
/// place of hundreds, and the hollows of a piece are filled in.
/// </summary>
internal sealed class ShadowOutline
{
    /// <summary>Boxes of pieces this share of the larger one's size apart are taken to touch.</summary>
    private const float Touching = 0.03f;

    /// <summary>How near two ways of the light have to be, as a cosine, for one outline to do for both.</summary>
    private const float SameWay = 0.99996f;

    private static readonly ConditionalWeakTable<Mesh, ShadowOutline> Made = [];

    /// <summary>Spread evenly over the sphere, for finding the points that an outline can pass through.</summary>
    private static readonly Vector3[] Ways = [.. Enumerable.Range(0, 160).Select(i =>
    {
        float y = 1 - (i + 0.5f) / 80, ring = MathF.Sqrt(1 - y * y), turn = i * 2.3999632f;
        return new Vector3(MathF.Cos(turn) * ring, y, MathF.Sin(turn) * ring);
    })];

    [ThreadStatic] private static (float X, float Y, int Index)[]? seen;
    [ThreadStatic] private static int[]? hull;

    private readonly Vector3[] points;
    private readonly int[] starts;
    private readonly int mostCorners;
    private readonly (Vector3 Way, Vertex[]? Corners, int Count)[] recent = new (Vector3, Vertex[]?, int)[4];
    private int next;

    private ShadowOutline(Mesh mesh)
    {
        var pieces = Pieces(mesh);
        var byPiece = Enumerable.Range(0, mesh.Vertices.Length).Where(i => pieces[i] >= 0)
            .GroupBy(i => pieces[i], i => mesh.Vertices[i].Position)
            .Select(piece => Extremes([.. piece]))
            .ToList();
        points = [.. byPiece.SelectMany(piece => piece)];
        starts = new int[byPiece.Count + 1];
        for (int i = 0; i < byPiece.Count; i++) starts[i + 1] = starts[i] + byPiece[i].Length;

        // A fan over the outline of n points has n - 2 triangles.
        mostCorners = byPiece.Sum(piece => Math.Max(0, piece.Length - 2) * 3);
    }

    public int PieceCount => starts.Length - 1;

    public static ShadowOutline Of(Mesh mesh) => Made.GetValue(mesh, static mesh => new ShadowOutline(mesh));

    /// <summary>How many times the outlines have been worked out rather than reused.</summary>
    internal int Traces { get; private set; }

    /// <summary>
    /// The fans of the outlines as the light falls on the mesh placed by <paramref name="world"/>, three corners a
    /// triangle in the mesh's own coordinates; they face either way. The last few are kept, so a part that keeps its
    /// angle to the sun, as those of a car mostly do, reuses its own. Valid until the next call.
    /// </summary>
    /// <param name="way">The way that the light travels, in the world.</param>
    public ReadOnlySpan<Vertex> Fans(in Matrix4x4 world, Vector3 way)
    {
        if (!Matrix4x4.Invert(world, out var toMesh)) return [];
        var within = Vector3.Normalize(Vector3.TransformNormal(way, toMesh));
        for (int i = 0; i < recent.Length; i++)
            if (recent[i].Corners is { } kept && Vector3.Dot(recent[i].Way, within) > SameWay)
                return kept.AsSpan(0, recent[i].Count);

        ref var slot = ref recent[next];
        next = (next + 1) % recent.Length;
        slot.Corners ??= new Vertex[mostCorners];
        (slot.Way, slot.Count) = (within, Trace(within, slot.Corners));
        Traces++;
        return slot.Corners.AsSpan(0, slot.Count);
    }


    private int Trace(Vector3 way, Span<Vertex> corners)
    {
        var x = Vector3.Normalize(Vector3.Cross(way, MathF.Abs(way.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var y = Vector3.Cross(way, x);
        int count = 0;
        for (int piece = 0; piece < PieceCount; piece++)
        {
            var span = points.AsSpan(starts[piece], starts[piece + 1] - starts[piece]);
            var flat = Seen(span.Length);
            for (int i = 0; i < span.Length; i++) flat[i] = (Vector3.Dot(span[i], x), Vector3.Dot(span[i], y), i);
            var outline = Hull(flat);
            for (int i = 1; i + 1 < outline.Length; i++)
            {
                corners[count++] = new Vertex(span[outline[0]], default, 0);
                corners[count++] = new Vertex(span[outline[i]], default, 0);
                corners[count++] = new Vertex(span[outline[i + 1]], default, 0);
            }
        }
        return count;
    }

    /// <summary>
    /// The points of a piece that lie furthest out along one of many ways round it: those that an outline seen from
    /// anywhere can pass through, or near enough.
    /// </summary>
    private static Vector3[] Extremes(Vector3[] piece)
    {
        if (piece.Length <= Ways.Length / 4) return piece;
        var kept = new HashSet<int>();
        foreach (var way in Ways)
        {
            int best = 0;
            for (int i = 1; i < piece.Length; i++)
                if (Vector3.Dot(piece[i], way) > Vector3.Dot(piece[best], way)) best = i;
            kept.Add(best);
        }
        return [.. kept.Order().Select(i => piece[i])];
    }

    /// <summary>The points of the convex outline, in order round it: Andrew's monotone chain.</summary>
    internal static ReadOnlySpan<int> Hull(Span<(float X, float Y, int Index)> flat)
    {
        if (flat.Length < 3) return [];
        flat.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        if (hull is null || hull.Length < flat.Length * 2) hull = new int[flat.Length * 2];
        var chain = hull.AsSpan();
        int length = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            int floor = length;
            for (int k = 0; k < flat.Length; k++)
            {
                var point = flat[pass == 0 ? k : flat.Length - 1 - k];
                while (length >= floor + 2 && Turn(flat, chain[length - 2], chain[length - 1], point) <= 0) length--;
                chain[length++] = pass == 0 ? k : flat.Length - 1 - k;
            }
            length--;
        }
        for (int i = 0; i < length; i++) chain[i] = flat[chain[i]].Index;
        return length < 3 ? [] : chain[..length];
    }

    private static float Turn(Span<(float X, float Y, int Index)> flat, int a, int b, (float X, float Y, int) c)
    {
        var (p, q) = (flat[a], flat[b]);
        return (q.X - p.X) * (c.Y - p.Y) - (q.Y - p.Y) * (c.X - p.X);
    }

    private static Span<(float X, float Y, int Index)> Seen(int length)
    {
        if (seen is null || seen.Length < length) seen = new (float, float, int)[Math.Max(length, 64) * 2];
        return seen.AsSpan(0, length);
    }

    /// <summary>The piece of each vertex, or -1 for one that no triangle uses.</summary>
    private static int[] Pieces(Mesh mesh)
    {
        var joins = new Joins(mesh.Vertices.Length);
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            joins.Join(indices[i], indices[i + 1]);
            joins.Join(indices[i], indices[i + 2]);
        }

        var boxes = new Dictionary<int, Bounds>();
        foreach (int corner in indices)
            boxes[joins.Root(corner)] = boxes.GetValueOrDefault(joins.Root(corner), Bounds.Empty)
                .Including(mesh.Vertices[corner].Position);
        var roots = boxes.Keys.ToList();
        for (bool joined = true; joined;)
        {
            joined = false;
            for (int a = 0; a < roots.Count; a++)
                for (int b = a + 1; b < roots.Count; b++)
                {
                    var (one, other) = (boxes[roots[a]], boxes[roots[b]]);
                    if (!Touch(one, other, Touching * MathF.Max(one.Size.Length(), other.Size.Length()))) continue;
                    boxes[roots[a]] = one.Including(other);
                    boxes.Remove(roots[b]);
                    joins.Join(roots[a], roots[b]);
                    roots.RemoveAt(b--);
                    joined = true;
                }
        }

        var pieces = new int[mesh.Vertices.Length];
        Array.Fill(pieces, -1);
        var numbers = roots.Index().ToDictionary(root => root.Item, root => root.Index);
        foreach (int corner in indices) pieces[corner] = numbers[joins.Root(corner)];
        return pieces;
    }

    private static bool Touch(in Bounds a, in Bounds b, float gap) =>
        a.Min.X <= b.Max.X + gap && b.Min.X <= a.Max.X + gap
        && a.Min.Y <= b.Max.Y + gap && b.Min.Y <= a.Max.Y + gap
        && a.Min.Z <= b.Max.Z + gap && b.Min.Z <= a.Max.Z + gap;
}
