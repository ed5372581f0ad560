namespace Corvel.Engine;

/// <summary>Where particles start, and which way they leave.</summary>
public enum EmitFrom
{
    /// <summary>Within the radius, outwards.</summary>
    Sphere,

    /// <summary>The upper half of the sphere.</summary>
    Dome,

    /// <summary>On a disc of the radius, along +z within the cone's angle.</summary>
    Cone,

    /// <summary>On a level circle of the radius, outwards.</summary>
    Ring,

    /// <summary>On a circle in the xy plane, outwards: the burst for screens.</summary>
    Circle,

    /// <summary>Within the box, along +z within the cone's angle.</summary>
    Box,

    /// <summary>On the surface of the source mesh, along its normals.</summary>
    Mesh,
}
