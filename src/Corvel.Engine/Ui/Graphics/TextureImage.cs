namespace Corvel.Engine;

/// <summary>Shows a whole texture, such as what a camera draws. Without one it only catches taps.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    protected internal override bool IsDrawn => Texture is not null && base.IsDrawn;

    protected override void Build(UiMesh mesh) => mesh.AddQuad(Rect.Area, Patch.Whole(Texture!), Color);
}
