using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>Draws meshes with the program in use: small ones together, large ones from the device's own copy.</summary>
internal sealed class MeshPainter(Device device)
{
    private const int LargestBatched = 1200;
    private const int IdleSweeps = 30;

    private readonly MeshBatch batch = new(device);
    private readonly Residents<Mesh, ResidentMesh> residents = new(IdleSweeps, static mesh => mesh.Bytes);

    public int ResidentCount => residents.Count;
    public long ResidentBytes => residents.Bytes;

    /// <summary>The world is left-handed, so fronts run clockwise unless the picture is upside down.</summary>
    public bool IsFrontClockwise { get; set; }

    public static bool IsSmall(Mesh mesh) => mesh.TriangleCount <= LargestBatched;

    /// <summary>
    /// What can be worked out on any thread before a mesh is first drawn: the patches of a large one, and the rough
    /// outline that a small one casts as a shadow from afar.
    /// </summary>
    public static void Prepare(Mesh mesh)
    {
        if (!IsSmall(mesh)) _ = Patches.Of(mesh);
        else _ = ShadowOutline.Of(CoarseMesh.Of(mesh));
    }

    /// <summary>Waits for <see cref="Flush"/>.</summary>
    public void Gather(Mesh mesh, in MeshItem item, Facing facing) => batch.Add(mesh, item.World, item.Tint, facing);

    public void Flush(ShaderProgram program)
    {
        if (batch.IsEmpty) return;
        Place(program, Matrix4x4.Identity, Color.White);
        batch.Draw();
    }

    public void DrawAlone(
        ShaderProgram program, Mesh mesh, in MeshItem item, CameraPass pass, Facing facing, Depths depths,
        bool asCaster = false)
    {
        Place(program, item.World, item.Tint);
        (residents.Find(mesh) ?? residents.Put(mesh, new ResidentMesh(device, mesh)))
            .Draw(item.World, pass, asCaster, facing, depths);
    }

    /// <param name="isFlat">
    /// For shadows laid flat on the ground, where only a caster's outline as the sun sees it counts: a small mesh
    /// gives the fans of its <see cref="ShadowOutline"/>, which face either way.
    /// </param>
    public void DrawCasters(ShaderProgram program, CameraPass pass, bool isFlat)
    {
        var facing = Facing.Casting(pass);
        foreach (ref readonly var item in pass.Shadows.Casters)
        {
            bool isCloseUp = MathF.Abs(item.Depth) + item.Mesh.Bounds.Size.Z / 2 < pass.Shadows.DetailDistance;
            var mesh = isCloseUp ? item.Mesh : CoarseMesh.Of(item.Mesh);
            if (!IsSmall(mesh)) DrawAlone(program, mesh, item, pass, facing, Depths.All, asCaster: true);
            else if (!isFlat) Gather(mesh, item, facing);
            else batch.Add(ShadowOutline.Of(mesh).Fans(item.World, pass.Shadows.Direction), item.World);
        }
        if (isFlat) device.Switch(EnableCap.CullFace, false);
        Flush(program);
    }

    public void Sweep() => residents.Sweep();

    private void Place(ShaderProgram program, in Matrix4x4 world, Color tint)
    {
        bool isClockwise = IsFrontClockwise != MeshBatch.IsMirrored(world);
        device.Gl.FrontFace(isClockwise ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        program.Set("model", world);
        program.Set("normalModel", MeshBatch.ForNormals(world));
        program.Set("tint", tint.ToVector());
    }
}
