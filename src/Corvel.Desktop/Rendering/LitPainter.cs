using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>Draws the meshes that a camera sees, with one batch for each finish.</summary>
internal sealed class LitPainter(Device device, MeshPainter meshes)
{
    /// <summary>The waves of a dissolve's noise across its mesh, in radians.</summary>
    private const float DissolveGrain = 34;

    /// <summary>How many pixels a far mesh's lighter stand-in may stray by. Low gives up a little more.</summary>
    private static float UnseenPixels => Quality.Current.Preset == QualityPreset.Low ? 2 : 1;

    private readonly ShaderProgram plain = new(device.Gl, "lit");
    private readonly ShaderProgram shadowed = new(device.Gl, "lit", "SHADOWED");
    private readonly ShaderProgram blended = new(device.Gl, "lit", "BLENDED");
    private readonly ShaderProgram dissolving = new(device.Gl, "lit", "BLENDED", "DISSOLVING");
    private readonly List<(float Depth, int Index)> large = [];
    private float pixelSize;

    /// <summary>
    /// Figures first and scenery from near to far, so that few pixels are painted twice. Beyond the end of the shadows
    /// nothing looks into the shadow map, and of large meshes the patches that the fog has swallowed are left out.
    /// </summary>
    /// <param name="pixelsHigh">Of the picture.</param>
    public void DrawSolid(CameraPass pass, float pixelsHigh)
    {
        Measure(pass, pixelsHigh);
        var items = pass.Solid;
        float shadowEnd = pass.Shadows.Kind == ShadowKind.Mapped ? pass.Shadows.Distance : float.MaxValue;
        device.SetBlending(false);
        large.Clear();
        for (int finish = 0; finish < pass.Finishes.Length; finish++)
        {
            bool hasFar = false;
            for (int i = 0; i < items.Length; i++)
            {
                if (items[i].Finish != finish) continue;
                if (!IsBatched(pass, items[i])) large.Add((items[i].Depth, i));
                else if (NearestDepth(pass, items[i]) < shadowEnd) Gather(pass, items[i]);
                else hasFar = true;
            }
            meshes.Flush(Apply(pass, finish));
            if (!hasFar) continue;
            foreach (ref readonly var item in items)
                if (item.Finish == finish && IsBatched(pass, item) && NearestDepth(pass, item) >= shadowEnd)
                    Gather(pass, item);
            meshes.Flush(Apply(pass, finish, isShaded: false));
        }

        // A software device fills what it has been sent on its other threads while this one prepares the rest.
        device.Gl.Flush();
        large.Sort();
        foreach (var (_, index) in large)
        {
            ref readonly var item = ref items[index];
            float lost = pass.LostInFogFrom(pass.Finishes[item.Finish].Fog);
            if (shadowEnd >= lost) DrawAlone(pass, item, Depths.Before(lost));
            else
            {
                DrawAlone(pass, item, Depths.Before(shadowEnd));
                DrawAlone(pass, item, new Depths(shadowEnd, lost), isShaded: false);
            }
        }
        device.Gl.Flush();
    }

    /// <inheritdoc cref="DrawSolid"/>
    public void DrawSeeThrough(CameraPass pass, float pixelsHigh)
    {
        Measure(pass, pixelsHigh);
        var items = pass.SeeThrough;
        device.SetBlending(true);
        for (int i = 0; i < items.Length; i++)
        {
            if (!IsBatched(pass, items[i]))
            {
                DrawAlone(pass, items[i], Depths.Before(pass.LostInFogFrom(pass.Finishes[items[i].Finish].Fog)));
                continue;
            }
            Gather(pass, items[i]);
            bool goesOn =
                i + 1 < items.Length && items[i + 1].Finish == items[i].Finish && IsBatched(pass, items[i + 1]);
            if (!goesOn) meshes.Flush(Apply(pass, items[i].Finish));
        }
    }

    /// <summary>A dissolve follows the mesh's own coordinates, which a batch loses.</summary>
    private static bool IsBatched(CameraPass pass, in MeshItem item) =>
        MeshPainter.IsSmall(item.Mesh) && pass.Finishes[item.Finish].Dissolve <= 0;

    private static float NearestDepth(CameraPass pass, in MeshItem item) =>
        pass.NearestDepth(item.Mesh.Bounds.Transformed(item.World));

    private void Gather(CameraPass pass, in MeshItem item) =>
        meshes.Gather(LighterMesh.For(item.Mesh, Tolerance(pass, item)), item, FacingOf(pass, item.Finish));

    /// <summary>
    /// How far a surface may stray unseen, in the mesh's own measure: a share of a pixel where the item comes nearest.
    /// A stage's camera measures in its own units, which scale with the stage.
    /// </summary>
    private float Tolerance(CameraPass pass, in MeshItem item)
    {
        var world = item.World;
        float scale = MathF.Sqrt(MathF.Max(
            world.X.AsVector3().LengthSquared(),
            MathF.Max(world.Y.AsVector3().LengthSquared(), world.Z.AsVector3().LengthSquared())));
        float inView = pass.Camera.Projection == Projection.Perspective
            ? pixelSize * MathF.Max(NearestDepth(pass, item), pass.Camera.Near)
            : pixelSize;
        return inView / MathF.Max(scale * pass.DepthPlane.AsVector3().Length(), 1e-6f);
    }

    /// <summary>Sets the size of a pixel, at a distance of 1 in perspective.</summary>
    private void Measure(CameraPass pass, float pixelsHigh) =>
        pixelSize = UnseenPixels * 2 / (pixelsHigh * pass.Camera.ProjectionMatrix.M22);

    private void DrawAlone(CameraPass pass, in MeshItem item, Depths depths, bool isShaded = true)
    {
        var program = Apply(pass, item.Finish, isShaded);
        var box = item.Mesh.Bounds;
        program.Set(
            "extent", new Vector4(box.Min.Y, 1 / MathF.Max(box.Size.Y, 1e-4f), DissolveGrain / box.Size.Length(), 0));
        meshes.DrawAlone(program, item.Mesh, item, pass, FacingOf(pass, item.Finish), depths);
    }

    private static bool ShowsInside(in Finish finish) =>
        finish.IsTwoSided || finish is { Dissolve: > 0, Blend: Blend.Solid };

    private static Facing FacingOf(CameraPass pass, int finish) =>
        ShowsInside(pass.Finishes[finish]) ? Facing.Any : Facing.Seen(pass);

    private ShaderProgram Apply(CameraPass pass, int index, bool isShaded = true)
    {
        ref readonly var finish = ref pass.Finishes[index];
        var program = finish switch
        {
            { Dissolve: > 0 } => dissolving,
            { Blend: not Blend.Solid } => blended,
            _ => isShaded && pass.Shadows.Kind == ShadowKind.Mapped ? shadowed : plain,
        };
        device.Switch(EnableCap.CullFace, !ShowsInside(finish));
        program.Use().Set("finish", new Vector4(finish.Grey, finish.Glow, finish.Rim, finish.Fog));
        program.Set("sides", new Vector2(finish.IsTwoSided ? 1 : 0, finish.Blend == Blend.Additive ? 0 : 1));
        program.Set("flash", finish.Flash.ToVector());
        program.Set("dissolve", finish.DissolveEdge.WithAlpha(finish.Dissolve).ToVector());
        return program;
    }
}
