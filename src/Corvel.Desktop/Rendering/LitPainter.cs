using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>Draws the meshes that a camera sees, with one batch for each finish.</summary>
internal sealed class LitPainter(Device device, MeshPainter meshes)
{
    /// <summary>The waves of a dissolve's noise across its mesh, in radians.</summary>
    private const float DissolveGrain = 34;

    private readonly ShaderProgram plain = new(device.Gl, "lit");
    private readonly ShaderProgram shadowed = new(device.Gl, "lit", "SHADOWED");
    private readonly ShaderProgram blended = new(device.Gl, "lit", "BLENDED");
    private readonly ShaderProgram dissolving = new(device.Gl, "lit", "BLENDED", "DISSOLVING");
    private readonly List<(float Depth, int Index)> large = [];

    /// <summary>Figures first and scenery from near to far, so that few pixels are painted twice.</summary>
    public void DrawSolid(CameraPass pass)
    {
        var items = pass.Solid;
        device.SetBlending(false);
        large.Clear();
        for (int finish = 0; finish < pass.Finishes.Length; finish++)
        {
            for (int i = 0; i < items.Length; i++)
            {
                if (items[i].Finish != finish) continue;
                if (IsBatched(pass, items[i])) meshes.Gather(items[i].Mesh, items[i], FacingOf(pass, finish));
                else large.Add((items[i].Depth, i));
            }
            meshes.Flush(Apply(pass, finish));
        }

        // A software device fills what it has been sent on its other threads while this one prepares the rest.
        device.Gl.Flush();
        large.Sort();
        foreach (var (_, index) in large) DrawAlone(pass, items[index]);
        device.Gl.Flush();
    }

    public void DrawSeeThrough(CameraPass pass)
    {
        var items = pass.SeeThrough;
        device.SetBlending(true);
        for (int i = 0; i < items.Length; i++)
        {
            if (!IsBatched(pass, items[i]))
            {
                DrawAlone(pass, items[i]);
                continue;
            }
            meshes.Gather(items[i].Mesh, items[i], FacingOf(pass, items[i].Finish));
            bool goesOn =
                i + 1 < items.Length && items[i + 1].Finish == items[i].Finish && IsBatched(pass, items[i + 1]);
            if (!goesOn) meshes.Flush(Apply(pass, items[i].Finish));
        }
    }

    /// <summary>A dissolve follows the mesh's own coordinates, which a batch loses.</summary>
    private static bool IsBatched(CameraPass pass, in MeshItem item) =>
        MeshPainter.IsSmall(item.Mesh) && pass.Finishes[item.Finish].Dissolve <= 0;

    private void DrawAlone(CameraPass pass, in MeshItem item)
    {
        var program = Apply(pass, item.Finish);
        var box = item.Mesh.Bounds;
        program.Set(
            "extent", new Vector4(box.Min.Y, 1 / MathF.Max(box.Size.Y, 1e-4f), DissolveGrain / box.Size.Length(), 0));
        meshes.DrawAlone(program, item.Mesh, item, pass, FacingOf(pass, item.Finish));
    }

    private static bool ShowsInside(in Finish finish) =>
        finish.IsTwoSided || finish is { Dissolve: > 0, Blend: Blend.Solid };

    private static Facing FacingOf(CameraPass pass, int finish) =>
        ShowsInside(pass.Finishes[finish]) ? Facing.Any : Facing.Seen(pass);

    private ShaderProgram Apply(CameraPass pass, int index)
    {
        ref readonly var finish = ref pass.Finishes[index];
        var program = finish switch
        {
            { Dissolve: > 0 } => dissolving,
            { Blend: not Blend.Solid } => blended,
            _ => pass.Shadows.Kind == ShadowKind.Mapped ? shadowed : plain,
        };
        device.Switch(EnableCap.CullFace, !ShowsInside(finish));
        program.Use().Set("finish", new Vector4(finish.Grey, finish.Glow, finish.Rim, finish.Fog));
        program.Set("sides", new Vector2(finish.IsTwoSided ? 1 : 0, finish.Blend == Blend.Additive ? 0 : 1));
        program.Set("flash", finish.Flash.ToVector());
        program.Set("dissolve", finish.DissolveEdge.WithAlpha(finish.Dissolve).ToVector());
        return program;
    }
}
