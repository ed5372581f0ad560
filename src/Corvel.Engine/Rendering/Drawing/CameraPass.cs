using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>All that one camera shows in one frame, culled and in drawing order.</summary>
public sealed class CameraPass
{
    private readonly List<Finish> finishes = [];
    private readonly List<MeshItem> solid = [];
    private readonly List<MeshItem> seeThrough = [];
    private readonly List<(int Order, float Depth, int Arrival, Visual Visual)> effects = [];
    private Frustum frustum;
    private int lastFinish;

    public Camera Camera { get; private set; } = null!;
    public Vector3 Eye { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>Its dot product with a point (w = 1) is the distance ahead of the camera.</summary>
    public Vector4 DepthPlane { get; private set; }

    /// <summary>See <see cref="GlobalValue.CurveOffset"/>. No offset while the world is straight.</summary>
    public Vector4 Curve { get; private set; }

    public Lighting Light { get; private set; }
    public ShadowPass Shadows { get; } = new();
    public ReadOnlySpan<Finish> Finishes => CollectionsMarshal.AsSpan(finishes);
    public ReadOnlySpan<MeshItem> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Far to near.</summary>
    public ReadOnlySpan<MeshItem> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public EffectQuads Effects { get; } = new();

    /// <summary>Clouds and stars, as directions from the eye.</summary>
    public EffectQuads SkyQuads { get; } = new();

    /// <summary>False only for a box in the world that is surely out of sight.</summary>
    public bool Sees(in Bounds bounds) => frustum.Touches(Bent(bounds));

    internal void Begin(Camera camera)
    {
        var view = camera.ViewMatrix;
        var curve = Material.Globals.Vector(GlobalValue.CurveOffset);
        bool isCurved = camera.Subject is null && Material.Globals.Number(GlobalValue.UseCurve) > 0 && curve.W > 0;
        (Camera, Eye, WorldToClip) = (camera, camera.Node.Position, view * camera.ProjectionMatrix);
        DepthPlane = new Vector4(view.M13, view.M23, view.M33, view.M43);
        Curve = isCurved ? curve : Vector4.UnitW;
        Light = Lighting.For(camera);
        frustum = new Frustum(WorldToClip);
        Shadows.Begin(camera, Light);
        finishes.Clear();
        lastFinish = -1;
        solid.Clear();
        seeThrough.Clear();
    }

    internal void AddMesh(Mesh mesh, in Matrix4x4 world, Material material, Color tint, Layer layer, bool castsShadow)
    {
        var bounds = mesh.Bounds.Transformed(world);
        float depth = DepthOf(bounds.Centre);
        if (material.Dissolve >= 1 || IsBeyondItsLayer(bounds, depth, layer)) return;

        bool isSolid = material.Blend == Blend.Solid;
        if (castsShadow && isSolid && material.Dissolve < 0.5f) Shadows.Offer(mesh, world, bounds, depth);
        if (!Sees(bounds) || IsLostInFog(bounds, depth, material)) return;
        var item = new MeshItem(mesh, world, tint * material.Tint, IndexOf(Finish.Of(material, mesh)), depth);
        (isSolid ? solid : seeThrough).Add(item);
    }

    internal void AddEffect(Visual visual) =>
        effects.Add((visual.SortingOrder, MathF.Round(-DepthOf(visual.Node.Position)), effects.Count, visual));

    internal void End()
    {
        Shadows.End();
        seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));

        // Depths are whole metres, so that the emitters of one effect keep the order of their tree.
        effects.Sort(static (a, b) => (a.Order, a.Depth, a.Arrival).CompareTo((b.Order, b.Depth, b.Arrival)));
        Effects.Begin(Camera.Node.Rotation, Camera.Projection == Projection.Perspective ? Eye : null);
        foreach (var effect in effects) effect.Visual.Paint(Effects);
        effects.Clear();

        SkyQuads.Begin(Quaternion.Identity, null);
        if (Camera is { Backdrop: Backdrop.Sky, Projection: Projection.Perspective })
            SkyDecor.Paint(Light.Air.Sky, SkyQuads);
    }

    private float DepthOf(Vector3 point) => Vector4.Dot(DepthPlane, new Vector4(point, 1));

    /// <summary>How far ahead of the camera the nearest corner of a box in the world lies.</summary>
    public float NearestDepth(in Bounds bounds) => NearestDepth(bounds, DepthOf(bounds.Centre));

    /// <inheritdoc cref="NearestDepth(in Bounds)"/>
    /// <param name="depth">That of the box's centre.</param>
    private float NearestDepth(in Bounds bounds, float depth) =>
        depth - Vector3.Dot(Vector3.Abs(DepthPlane.AsVector3()), bounds.Size / 2);

    private bool IsBeyondItsLayer(in Bounds bounds, float depth, Layer layer) =>
        Camera.LayerDistances is { } distances
        && distances[layer.Index] > 0
        && NearestDepth(bounds, depth) > distances[layer.Index];

    /// <summary>
    /// Past the end of the fog a surface that takes all of it is a blank shape of the horizon's colour, sunk towards
    /// the horizon, where the sky is that colour too; left out, it no longer hides the hazy skyline behind it. A box
    /// whose nearest point lies this far off, or further, is lost.
    /// </summary>
    /// <param name="fog">The share of the fog that the surface takes.</param>
    public float LostInFogFrom(float fog) =>
        Camera.Backdrop == Backdrop.Sky && fog >= 1 ? Light.FogEnd : float.MaxValue;

    private bool IsLostInFog(in Bounds bounds, float depth, Material material) =>
        NearestDepth(bounds, depth) >= LostInFogFrom(material.Fog);

    /// <summary>A box that holds the given one wherever the curve of the world takes its parts.</summary>
    private Bounds Bent(in Bounds bounds)
    {
        if (Curve.X == 0 && Curve.Y == 0) return bounds;
        float reach = MathF.Max(0, DepthOf(bounds.Centre) + bounds.Size.Length() / 2 - Curve.Z) / Curve.W;
        var shift = new Vector3(Curve.X, Curve.Y, 0) * reach * reach;
        return bounds.Including(new Bounds(bounds.Min + shift, bounds.Max + shift));
    }

    private int IndexOf(in Finish finish)
    {
        // The parts of one model mostly share a finish, so the last one is tried before the whole list.
        if (lastFinish >= 0 && finishes[lastFinish] == finish) return lastFinish;
        lastFinish = finishes.IndexOf(finish);
        if (lastFinish >= 0) return lastFinish;
        finishes.Add(finish);
        return lastFinish = finishes.Count - 1;
    }
}
