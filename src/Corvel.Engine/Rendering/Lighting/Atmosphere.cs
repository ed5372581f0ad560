namespace Corvel.Engine;

/// <summary>The sky, fill light and fog of a scene, or of a camera's subject. The defaults are a clear day.</summary>
public sealed class Atmosphere : Component
{
    public Sky Sky { get; set; } = Sky.Day;

    /// <summary>The light from above: the colour of a white floor in shadow.</summary>
    public Color SkyFill { get; set; } = Color.Hex(0x9AA9D6);

    /// <summary>The light from below.</summary>
    public Color GroundBounce { get; set; } = Color.Hex(0x8F847F);

    public Color RimLight { get; set; } = Color.Hex(0xCFE8FF);

    /// <summary>Metres ahead of the camera. The fog has the colour of the sky's horizon.</summary>
    public float FogStart { get; set; } = 45;

    /// <summary>Where the fog hides everything; the camera's far plane, if that is nearer.</summary>
    public float FogEnd { get; set; } = 190;

    /// <summary>The one that lights what a camera sees, if there is any.</summary>
    public static Atmosphere? For(Camera camera) => camera.Nearest(PerWorld<Roster<Atmosphere>>.Value);

    protected override void OnEnabled() => PerWorld<Roster<Atmosphere>>.Value.Add(this);

    protected override void OnDisabled() => PerWorld<Roster<Atmosphere>>.Value.Remove(this);
}
