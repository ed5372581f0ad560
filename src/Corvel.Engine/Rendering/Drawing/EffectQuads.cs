using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>Particles and lines as triangles that face one viewer.</summary>
public sealed class EffectQuads
{
    /// <summary>As a share of the way to the viewer.</summary>
    private const float MostBroughtForward = 0.45f;

    private readonly List<EffectVertex> vertices = [];
    private Vector3 forward;
    private Vector3? eye;
    private Rect bandArea;
    private (EffectVertex Left, EffectVertex Right)? bandEnd;

    /// <summary>Three to a triangle, in drawing order.</summary>
    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }

    internal static uint Tint(Color color, float additive) =>
        color.Shade(color.A).WithAlpha(color.A * (1 - additive)).Packed;

    /// <param name="viewpoint">Null when the lines of sight are parallel.</param>
    internal void Begin(Quaternion view, Vector3? viewpoint)
    {
        vertices.Clear();
        (Right, Up, forward, eye) =
            (view.Apply(Vector3.Right), view.Apply(Vector3.Up), view.Apply(Vector3.Forward), viewpoint);
    }

    /// <summary>The direction in which a band along an axis shows its width.</summary>
    internal Vector3 Across(Vector3 point, Vector3 axis)
    {
        var side = Vector3.Cross(axis, point - eye ?? forward).Direction();
        return side == Vector3.Zero ? Right : side;
    }

    /// <summary>
    /// A picture that stands for something round. It is brought towards the viewer, at the same size on the screen, so
    /// that the ground or wall that it touches does not cut it off.
    /// </summary>
    internal void AddBall(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Rect area, uint tint)
    {
        if (eye is not { } from)
        {
            Add(centre, halfRight, halfUp, area, tint);
            return;
        }

        float radius = halfRight.Length();
        float sunk = MathF.Max(0, radius - centre.Y);
        float toClearGround = from.Y > 0 ? sunk / (from.Y + sunk) : 0;
        float oneRadius = radius / MathF.Max(Vector3.Distance(from, centre), 1e-4f);
        float wanted = MathF.Min(MathF.Max(toClearGround, oneRadius * 0.7f), oneRadius * 2);
        float share = 1 - MathF.Min(wanted, MostBroughtForward);
        Add(Vector3.Lerp(from, centre, share), halfRight * share, halfUp * share, area, tint);
    }

    internal void Add(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Rect area, uint tint) => AddQuad(
        new(centre - halfRight + halfUp, area.Min, tint),
        new(centre + halfRight + halfUp, new Vector2(area.Max.X, area.Y), tint),
        new(centre + halfRight - halfUp, area.Max, tint),
        new(centre - halfRight - halfUp, new Vector2(area.X, area.Max.Y), tint));

    /// <summary>Corners laid out before, three to a triangle.</summary>
    internal void AddCorners(ReadOnlySpan<EffectVertex> corners) => vertices.AddRange(corners);

    internal void BeginBand(LinePattern pattern) => (bandArea, bandEnd) = (EffectSheet.AreaOf(pattern), null);

    /// <param name="along">In repeats of the pattern.</param>
    internal void ExtendBand(Vector3 point, Vector3 halfWidth, float along, uint tint)
    {
        var left = new EffectVertex(point - halfWidth, new Vector2(along * bandArea.Width, bandArea.Y), tint);
        var right = new EffectVertex(point + halfWidth, new Vector2(along * bandArea.Width, bandArea.Max.Y), tint);
        if (bandEnd is { } end) AddQuad(end.Left, end.Right, right, left);
        bandEnd = (left, right);
    }

    private void AddQuad(EffectVertex a, EffectVertex b, EffectVertex c, EffectVertex d) =>
        vertices.AddRange(a, b, c, a, c, d);
}
