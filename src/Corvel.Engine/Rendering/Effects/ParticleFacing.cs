namespace Corvel.Engine;

public enum ParticleFacing
{
    /// <summary>Flat to the camera. Meshes tumble.</summary>
    Camera,

    /// <summary>Its top (a mesh's +z) leads the way that it moves: sparks.</summary>
    Motion,

    /// <summary>
    /// Its foot is on its place and its top points the way that it left, even at no speed: muzzle flames.
    /// </summary>
    Outward,

    /// <summary>Lying level: shock waves and scorch marks. Meshes stay upright.</summary>
    Ground,
}
