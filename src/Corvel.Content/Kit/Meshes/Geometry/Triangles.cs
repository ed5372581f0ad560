namespace Corvel.Content;

/// <summary>Work on loose triangles, three corners each.</summary>
internal static class Triangles
{
    private const float WeldsPerMetre = 4096;
    private const float LeastSine = 1e-4f;

    /// <summary>Adds a flat triangle, unless it has no area.</summary>
    public static void AddFlat(this List<Corner> corners, Paint paint, Vector3 a, Vector3 b, Vector3 c)
    {
        var across = Vector3.Cross(b - a, c - a);
        float longest = MathF.Max((b - a).LengthSquared(), (c - a).LengthSquared());
        if (across.Length() <= LeastSine * longest || longest < 1e-12f) return;
        var normal = Vector3.Normalize(across);
        corners.AddRange(new Corner(a, normal, paint), new Corner(b, normal, paint), new Corner(c, normal, paint));
    }

    /// <summary>The same for points that only rounding keeps apart.</summary>
    public static (int, int, int) Weld(Vector3 point)
    {
        // The odd offset keeps round numbers away from the borders between cells.
        var cell = point * WeldsPerMetre + new Vector3(0.37f);
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
    }

    /// <summary>
    /// Points out of the front of the triangle that starts at <paramref name="first"/>; twice its area long.
    /// </summary>
    public static Vector3 Across(ReadOnlySpan<Corner> corners, int first) => Vector3.Cross(
        corners[first + 1].Position - corners[first].Position, corners[first + 2].Position - corners[first].Position);

    public static Vector3 Middle(ReadOnlySpan<Corner> corners, int first) =>
        (corners[first].Position + corners[first + 1].Position + corners[first + 2].Position) / 3;

    public static Bounds Extent(ReadOnlySpan<Corner> corners)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var corner in corners) bounds = bounds.Including(corner.Position);
        return bounds;
    }

    /// <summary>Of a closed surface; negative when it is inside out.</summary>
    public static float Volume(ReadOnlySpan<Corner> corners)
    {
        float sum = 0;
        for (int i = 0; i < corners.Length; i += 3)
            sum += Vector3.Dot(corners[i].Position - corners[0].Position, Across(corners, i));
        return sum / 6;
    }

    public static void Rewind(Span<Corner> corners)
    {
        for (int i = 0; i < corners.Length; i += 3) (corners[i], corners[i + 1]) = (corners[i + 1], corners[i]);
    }

    public static void Transform(Span<Corner> corners, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var corner in corners)
        {
            corner.Position = Vector3.Transform(corner.Position, matrix);
            corner.Normal = Vector3.TransformNormal(corner.Normal, forNormals).Direction();
        }
        if (matrix.GetDeterminant() < 0) Rewind(corners);
    }

    /// <summary>Moves every point, and turns its normal as the surface around it turns.</summary>
    public static void Warp(Span<Corner> corners, Func<Vector3, Vector3> move)
    {
        const float Step = 0.004f;
        foreach (ref var corner in corners)
        {
            var frame = Rotations.Facing(corner.Normal);
            var moved = move(corner.Position);
            var right = (move(corner.Position + frame.Apply(Vector3.Right) * Step) - moved) / Step;
            var up = (move(corner.Position + frame.Apply(Vector3.Up) * Step) - moved) / Step;
            var normal = Vector3.Cross(right, up).Direction();
            corner = new Corner(moved, normal == Vector3.Zero ? corner.Normal : normal, corner.Paint);
        }
    }

    /// <summary>
    /// Blends normals over edges gentler than the crease angle. Large faces weigh most, so they stay flat and the
    /// bevels between them look round.
    /// </summary>
    public static void Shade(Span<Corner> corners, float crease)
    {
        var faces = new Vector3[corners.Length];
        var weights = new float[corners.Length];
        var sharing = new Dictionary<(int, int, int), List<int>>();
        for (int i = 0; i < corners.Length; i++)
        {
            int first = i - i % 3;
            var (here, across) = (corners[i].Position, Across(corners, first));
            float angle = (corners[first + (i + 1) % 3].Position - here)
                .AngleTo(corners[first + (i + 2) % 3].Position - here);
            faces[i] = across.Length() > 0 ? Vector3.Normalize(across) : corners[i].Normal;
            weights[i] = across.Length() * angle;
            if (!sharing.TryGetValue(Weld(here), out var group)) sharing[Weld(here)] = group = [];
            group.Add(i);
        }

        float least = Maths.Cos(crease) - 1e-4f;
        foreach (var group in sharing.Values)
        {
            foreach (int i in group)
            {
                var sum = Vector3.Zero;
                foreach (int other in group)
                {
                    if (Vector3.Dot(faces[i], faces[other]) >= least) sum += faces[other] * weights[other];
                }
                corners[i].Normal = sum.Length() > 0 ? Vector3.Normalize(sum) : faces[i];
            }
        }
    }

    public static Mesh ToMesh(Vertex[] corners)
    {
        var numbers = new Dictionary<Vertex, int>();
        int[] indices = new int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            if (!numbers.TryGetValue(corners[i], out indices[i])) numbers[corners[i]] = indices[i] = numbers.Count;
        }
        var vertices = new Vertex[numbers.Count];
        foreach (var (vertex, number) in numbers) vertices[number] = vertex;
        return new Mesh(vertices, indices);
    }
}
