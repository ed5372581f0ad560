using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>What casts shadows into one camera's view, and how.</summary>
public sealed class ShadowPass
{
    private const float LowDistanceShare = 0.7f;
    private const float DefaultOpacity = 0.4f;

    /// <summary>From a lower sun, projected shadows would run on without end.</summary>
    private const float LeastSunHeight = 0.1f;

    /// <summary>Details show where the view is less than twice this many metres high.</summary>
    private const float CloseUpHalfHeight = 5;

    private readonly List<MeshItem> casters = [];
    private Frustum covered;
    private Bounds allCasters;
    private bool fitsCasters;

    public ShadowKind Kind { get; private set; }
    public Vector3 Direction { get; private set; }

    /// <summary>
    /// Up to this depth a caster's details show; further off a rough outline will do. On Low, whose flat shadows are
    /// near the camera only, an outline will do everywhere.
    /// </summary>
    public float DetailDistance { get; private set; }

    /// <summary>How far ahead of the camera the shadows have faded away.</summary>
    public float Distance { get; private set; }

    /// <summary>Of projected shadows.</summary>
    public Color Color { get; private set; }

    /// <inheritdoc cref="GlobalValue.ShadowFalloff"/>
    public float Falloff { get; private set; }

    public ShadowFit Fit { get; private set; }
    public ReadOnlySpan<MeshItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Whether what is in a box could cast a shadow into view.</summary>
    public bool Covers(in Bounds bounds) => fitsCasters || covered.Touches(bounds);

    internal void Begin(Camera camera, in Lighting light)
    {
        var preset = Quality.Current.Preset;
        casters.Clear();
        allCasters = Bounds.Empty;
        fitsCasters = camera.Subject is not null || camera.Projection == Projection.Orthographic;
        Kind = preset == QualityPreset.High ? ShadowKind.Mapped : ShadowKind.Projected;
        Distance = light.ShadowDistance * (preset == QualityPreset.Low ? LowDistanceShare : 1);
        Direction = light.SunDirection;
        DetailDistance = fitsCasters ? float.MaxValue
            : preset == QualityPreset.Low ? 0
            : CloseUpHalfHeight / camera.HalfView.Y;
        if (Kind == ShadowKind.Projected) ReadGlobals();

        bool lacksGround = camera.Subject is not null || -Direction.Y < LeastSunHeight;
        if (Distance <= 0 || Kind == ShadowKind.Projected && lacksGround) Kind = ShadowKind.None;
        else if (fitsCasters) Distance = camera.Far * 2;
        else covered = new Frustum((Fit = ShadowFit.Ahead(camera, Distance, Direction)).WorldToMap);
    }

    internal void Offer(Mesh mesh, in Matrix4x4 world, in Bounds bounds, float depth)
    {
        if (Kind == ShadowKind.None || !Covers(bounds)) return;
        casters.Add(new MeshItem(mesh, world, Color.White, Finish: 0, depth));
        allCasters = allCasters.Including(bounds);
    }

    internal void End()
    {
        if (casters.Count == 0) Kind = ShadowKind.None;
        else if (fitsCasters) Fit = ShadowFit.Around(allCasters, Direction);
    }

    private void ReadGlobals()
    {
        var globals = Material.Globals;
        var given = globals.Vector(GlobalValue.ShadowDirection).AsVector3().Direction();
        if (given != Vector3.Zero) Direction = given;
        Falloff = globals.Number(GlobalValue.ShadowFalloff);
        Color = globals.Has(GlobalValue.ShadowColor)
            ? globals.Colour(GlobalValue.ShadowColor)
            : Color.Black.WithAlpha(DefaultOpacity);
    }
}
