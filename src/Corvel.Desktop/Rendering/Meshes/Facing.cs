namespace Corvel.Desktop;

/// <summary>
/// Which triangles a pass would draw of those that it is given, so that the rest are never sent. A software renderer
/// pays nearly as much for a triangle that it culls as for one that it fills.
/// </summary>
/// <param name="Way">
/// A point (w = 1) that the front of a drawn triangle faces, or a direction (w = 0) that it faces along. Zero keeps
/// every triangle.
/// </param>
internal readonly record struct Facing(Vector4 Way)
{
    /// <summary>
    /// A triangle edge-on to the way, or nearly, is kept: this much of a metre or of a turn may lie between them.
    /// </summary>
    private const float Slack = 0.01f;

    public static Facing Any => default;

    public bool KeepsAll => Way == Vector4.Zero;

    /// <summary>What the camera sees the front of; the GPU culls the same, but only after paying for each.</summary>
    public static Facing Seen(CameraPass pass)
    {
        if (IsBent(pass)) return Any;
        return pass.Camera.Projection == Projection.Perspective
            ? new Facing(new Vector4(pass.Eye, 1))
            : new Facing(new Vector4(-Vector3.Normalize(pass.DepthPlane.AsVector3()), 0));
    }

    /// <summary>Shadows are cast by the faces turned from the sun.</summary>
    public static Facing Casting(CameraPass pass) =>
        IsBent(pass) ? Any : new Facing(new Vector4(Vector3.Normalize(pass.Shadows.Direction), 0));

    /// <summary>The same way in the coordinates of a mesh placed by the given matrix.</summary>
    public Facing Within(in Matrix4x4 world)
    {
        if (KeepsAll || !Matrix4x4.Invert(world, out var toMesh)) return this;
        var way = Vector4.Transform(Way, toMesh);
        return new Facing(Way.W == 0 ? new Vector4(Vector3.Normalize(way.AsVector3()), 0) : way);
    }

    /// <summary>For a triangle whose front is the side that <paramref name="normal"/> points to.</summary>
    public bool Keeps(Vector3 corner, Vector3 normal)
    {
        float ahead = Vector3.Dot(normal, Way.AsVector3() - corner * Way.W);
        return ahead >= 0 || ahead * ahead <= Slack * Slack * normal.LengthSquared();
    }

    /// <summary>For a triangle in the plane where <c>Dot(unit, p) = offset</c>, its front the side that unit points to.</summary>
    public bool Keeps(Vector3 unit, float offset) => Vector3.Dot(unit, Way.AsVector3()) - offset * Way.W >= -Slack;

    /// <summary>The curve of the world bends some faces round; the GPU alone can tell which way they then face.</summary>
    private static bool IsBent(CameraPass pass) => pass.Curve.X != 0 || pass.Curve.Y != 0;
}
