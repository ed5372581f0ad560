using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>What casts shadows into one camera's view, and how.</summary>
public sealed class ShadowPass
{
    public const int MapSize = 1536;

    private const float LowDistanceShare = 0.7f;

    /// <summary>Receivers lie between the ground and this height; leaving out the rest of the view sharpens the map.</summary>
    private const float TallestReceiver = 8;

    /// <summary>How far towards the sun a caster may stand from what it shades.</summary>
    private const float CasterReach = 60;

    /// <summary>The map's extent moves in steps of this many metres, so that its texels seldom change size.</summary>
    private const float ExtentStep = 6;

    private const float DefaultOpacity = 0.4f;

    private readonly List<MeshItem> casters = [];
    private Matrix4x4 toLight;
    private Bounds covered;

    public ShadowKind Kind { get; private set; }
    public Vector3 Direction { get; private set; }

    /// <summary>The map is fitted around the casters, as on a stage, and so shows their every detail.</summary>
    public bool IsCloseUp { get; private set; }

    /// <summary>How far ahead of the camera the shadows have faded away.</summary>
    public float Distance { get; private set; }

    /// <summary>Of projected shadows.</summary>
    public Color Color { get; private set; }

    /// <inheritdoc cref="GlobalValue.ShadowFalloff"/>
    public float Falloff { get; private set; }

    public ReadOnlySpan<MeshItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>From the world to the shadow map's cube from -1 to 1.</summary>
    public Matrix4x4 WorldToMap =>
        toLight * Matrix4x4.CreateTranslation(-covered.Centre) * Matrix4x4.CreateScale(new Vector3(2) / covered.Size);

    /// <summary>The width of one of the map's texels in the world.</summary>
    public float TexelSize => MathF.Max(covered.Size.X, covered.Size.Y) / MapSize;

    /// <summary>Whether what is in a box could cast a shadow into view.</summary>
    public bool Covers(in Bounds bounds) => covered.Overlaps(bounds.Transformed(toLight));

    internal void Begin(Camera camera, in Lighting light)
    {
        var preset = Quality.Current.Preset;
        var globals = Material.Globals;
        casters.Clear();
        IsCloseUp = camera.Subject is not null || camera.Projection == Projection.Orthographic;
        Kind = preset == QualityPreset.High ? ShadowKind.Mapped : ShadowKind.Projected;
        Distance = IsCloseUp ? camera.Far * 2 : light.ShadowDistance * (preset == QualityPreset.Low ? LowDistanceShare : 1);
        Color = globals.Has(GlobalValue.ShadowColor)
            ? globals.Colour(GlobalValue.ShadowColor)
            : Color.Black.WithAlpha(DefaultOpacity);
        Falloff = globals.Number(GlobalValue.ShadowFalloff);

        var given = globals.Vector(GlobalValue.ShadowDirection).AsVector3().Direction();
        Direction = Kind == ShadowKind.Projected && given != Vector3.Zero ? given : light.SunDirection;
        bool lacksGround = camera.Subject is not null || Direction.Y > -0.1f;
        if (light.ShadowDistance <= 0 || Kind == ShadowKind.Projected && lacksGround) Kind = ShadowKind.None;

        toLight = Matrix4x4.CreateFromQuaternion(Rotations.Facing(Direction).Inverse());
        covered = IsCloseUp ? Bounds.Empty : Steadied(ViewInLight(camera));
    }

    internal void Offer(Mesh mesh, in Matrix4x4 world, in Bounds bounds)
    {
        if (Kind == ShadowKind.None) return;
        if (IsCloseUp) covered = covered.Including(bounds.Transformed(toLight));
        if (Covers(bounds)) casters.Add(new MeshItem(mesh, world, Color.White, Finish: 0, Depth: 0));
    }

    internal void End()
    {
        if (casters.Count == 0) Kind = ShadowKind.None;
        else if (IsCloseUp) covered = Bounds.Around(covered.Centre, covered.Size + new Vector3(covered.Size.Length() / 20));
    }

    /// <summary>Snaps the map to whole texels, so that shadows do not crawl as the camera moves.</summary>
    private static Bounds Steadied(Bounds box)
    {
        var size = Vector3.Round(box.Size / ExtentStep + Vector3.One) * ExtentStep;
        var texel = size / MapSize;
        var snapped = Bounds.Around(Vector3.Round(box.Centre / texel) * texel, size);
        return snapped with { Min = snapped.Min - Vector3.Forward * CasterReach };
    }

    private Bounds ViewInLight(Camera camera)
    {
        var eye = camera.Node.Position;
        var box = Bounds.Empty.Including(Vector3.Transform(eye, toLight));
        box = box.Including(Vector3.Transform(eye.With(y: 0), toLight));
        for (int corner = 0; corner < 4; corner++)
        {
            var point = camera.ScreenToWorld(new Vector2(corner % 2, corner / 2) * camera.PixelSize, Distance);
            point.Y = Math.Clamp(point.Y, MathF.Min(0, eye.Y), MathF.Max(TallestReceiver, eye.Y));
            box = box.Including(Vector3.Transform(point, toLight));
        }
        return box;
    }
}
