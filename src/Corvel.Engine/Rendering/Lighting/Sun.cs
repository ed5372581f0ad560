namespace Corvel.Engine;

/// <summary>The one light of a scene, or of a camera's subject. It shines along its node's +z.</summary>
public sealed class Sun : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFEBC0);
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;

    /// <summary>How far ahead of the camera there are shadows. Shorter is sharper.</summary>
    public float ShadowDistance { get; set; } = 50;

    protected override void OnEnabled() => PerWorld<Roster<Sun>>.Value.Add(this);

    protected override void OnDisabled() => PerWorld<Roster<Sun>>.Value.Remove(this);
}
