/*
 * Draws one list's widgets and effects in a single pass over both, merged by Order. Each kind is
 * uploaded once to its own buffer, so that the pass can switch between them without sending
 * vertices again. Each batch is cut to its clip by the scissor, which is switched on for the pass
 * and off after it.
 */
using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>Draws the canvases, with the effects under them slotted in by sorting order.</summary>
internal sealed class InterfacePainter(Device device, TextureStore textures)
{
    private readonly ShaderProgram plain = new(device.Gl, "interface");
    private readonly ShaderProgram shining = new(device.Gl, "interface", "SHINING");
    private readonly GeometryBuffer widgetBuffer = new(device, VertexLayout.Interface);
    private readonly GeometryBuffer effectBuffer = new(device, VertexLayout.Interface);

    /// <param name="area">The viewport, in the framebuffer's pixels.</param>
    public void Draw(DrawList list, Rect area)
    {
        var effects = list.InterfaceEffects.Batches;
        widgetBuffer.Upload(list.Interface.Vertices);
        effectBuffer.Upload(list.InterfaceEffects.Vertices);
        device.SetBlending(true);
        device.Switch(EnableCap.ScissorTest, true);

        foreach (ref readonly var batch in list.Interface.Batches)
        {
            // Both lists must be in rising order. With effects at 1, 2 and 5 and a widget batch at
            // 2, only the effect at 1 goes under it; an equal order draws above.
            for (; !effects.IsEmpty && effects[0].Order < batch.Order; effects = effects[1..])
                Draw(effects[0], effectBuffer, area);
            Draw(batch, widgetBuffer, area);
        }
        foreach (ref readonly var batch in effects) Draw(batch, effectBuffer, area);
        device.Switch(EnableCap.ScissorTest, false);
    }

    private void Draw(in UiBatch batch, GeometryBuffer buffer, Rect area)
    {
        // Clips are relative to the viewport, so its corner is added: an edge at 10.4 in a
        // viewport starting at 100 lands on 110. Rounding edges rather than sizes lets clips that
        // share an edge still meet exactly.
        var clip = area.Intersect(
            Rect.Between(Vector2.Round(batch.Clip.Min) + area.Min, Vector2.Round(batch.Clip.Max) + area.Min));
        if (clip.IsEmpty || !textures.TryBind(batch.Texture)) return;
        device.Gl.Scissor((int)clip.X, (int)clip.Y, (uint)clip.Width, (uint)clip.Height);

        var program = (batch.Shine == default ? plain : shining).Use();
        program.Set("screen", area.Size);
        program.Set("band", new Vector4(batch.Shine.Across, batch.Shine.Centre, 0));
        program.Set("bandLight", new Vector4(batch.Shine.Light, 0));
        buffer.DrawVertices(batch.First, batch.Count);
    }
}
