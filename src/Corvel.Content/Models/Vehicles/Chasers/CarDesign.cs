namespace Corvel.Content;

/// <summary>
/// One of the gang's cars, drawn around a point on the road under its middle. <see cref="CarRig"/> makes it a template.
/// </summary>
internal sealed record CarDesign
{
    /// <summary>What is left when everything else has come off.</summary>
    public required Shape Hull { get; init; }

    /// <summary>
    /// Where shots hurt the car itself; aim assist takes the first. They leave the crew's heads clear.
    /// </summary>
    public required Bounds[] Bulk { get; init; }

    /// <summary>Front to back.</summary>
    public required CarAxle[] Axles { get; init; }

    /// <summary>The floor under each of the crew, by seat number. Seat 2 works the gun.</summary>
    public required (int Number, Vector3 Floor)[] Seats { get; init; }

    /// <summary>Armour and trim that takes hits in the car's place until it is shot off.</summary>
    public Shape[] Plates { get; init; } = [];

    /// <summary>Further pieces that scatter when the car is wrecked.</summary>
    public Shape[] Scrap { get; init; } = [];

    public Shape? Glass { get; init; }

    public MountedGun? Gun { get; init; }

    /// <summary>A roller that spins about x while the car hunts the hero.</summary>
    public Shape? Ram { get; init; }

    /// <summary>How far ahead of the drawing's origin the template's lies.</summary>
    public float Origin { get; init; }

    public static Bounds Block(float width, float bottom, float top, float back, float front) =>
        Bounds.Around(new Vector3(0, bottom + top, back + front) / 2, new Vector3(width, top - bottom, front - back));
}
