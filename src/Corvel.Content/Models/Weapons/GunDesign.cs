namespace Corvel.Content;

/// <summary>A gun without stars, and the places where they add things. Places are (z, y) in its side view.</summary>
internal sealed record GunDesign
{
    /// <summary>The panels, which carry a skin's stripes.</summary>
    public required Shape Shell { get; init; }

    public required Shape Works { get; init; }

    /// <summary>How far ahead of the grip the barrel ends.</summary>
    public required float Muzzle { get; init; }

    /// <summary>The barrel's outer radius.</summary>
    public required float Calibre { get; init; }

    /// <summary>The thickness of the panels, which fittings must stand clear of.</summary>
    public required float Width { get; init; }

    /// <summary>Where a sight stands.</summary>
    public required (float Z, float Y) Top { get; init; }

    /// <summary>Where a lamp hangs, and later a blade.</summary>
    public required (float Z, float Y) Chin { get; init; }

    /// <summary>A clear stretch of panel, for a power cell.</summary>
    public required (float Z, float Y) Flank { get; init; }

    /// <summary>The first star's muzzle piece, for a barrel of radius 1 that ends at the origin.</summary>
    public Func<Livery, Shape> Nozzle { get; init; } = Upgrades.Brake;

    public Func<Livery, Shape> Sight { get; init; } = Sights.Optic;

    public bool TakesBlade { get; init; } = true;

    /// <summary>Copies something on the bore's axis to each barrel.</summary>
    public Func<Shape, Shape> EachBarrel { get; init; } = shape => shape;

    /// <summary>The size of its fittings beside a rifle's.</summary>
    public float Scale { get; init; } = 1;

    public Vector3 Hold { get; init; } = GunParts.ForeHold;
}
