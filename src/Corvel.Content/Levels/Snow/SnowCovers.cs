using corvel.combat;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Cover on the snow pass: snowy crates, sandbags, drums and barriers, logs and shored-up banks.</summary>
internal static class SnowCovers
{
    public static Cover Crates { get; } = new(Covers.Crates.Look.Topped(Snow, 40), ObstacleType.Wood, Wood);

    public static Cover Sandbags { get; } =
        new(Covers.Sandbags.Look.Topped(Snow, 40), ObstacleType.SolidWood, Khaki);

    /// <summary>A stack of felled logs, their cut ends to the sides.</summary>
    public static Cover Logs { get; } = new(
        Many(3, row => Cylinder(SnowSets.Log, 0.2f, 1.35f, 8).AlongX()
            .Striped(Cream.Darker(0.1f), Axis.X, 0.64f, 0.68f)
            .Striped(Cream.Darker(0.1f), Axis.X, -0.68f, -0.64f)
            .Row(3 - row, 0.4f, 0, 0).At(0, 0.2f + row * 0.34f, 0)).Topped(Snow, 35).Grounded(0.25f),
        ObstacleType.Wood,
        SnowSets.Log);

    /// <summary>A wall of packed snow bricks, laid in a bond, with a stick left on top.</summary>
    public static Cover Drift { get; } = new(
        Many(3, row => Box(row % 2 == 0 ? SnowSets.BlueDrift : SnowSets.BlueDrift.Lighter(0.12f), 0.42f, 0.28f, 0.5f,
                0.06f).Topped(Snow, 40).Row(3 - row % 2, 0.45f, 0, 0).At(0, 0.15f + row * 0.29f, 0)) +
            Dome(SnowSets.Powder, 0.5f, 0.3f, 8).Scaled(1.3f, 1, 1).At(0, 0, 0.3f) +
            Box(DarkWood, 0.9f, 0.05f, 0.05f, 0).Turned(0, 20, 4).At(0.1f, 0.93f, 0.05f),
        ObstacleType.SolidWood,
        Snow);

    public static Cover Block { get; } = new(
        Covers.Block.Look.Topped(Snow, 40),
        ObstacleType.SolidMetal,
        Concrete);

    public static Cover Drums(Paint paint) =>
        new(Covers.Drums(paint).Look.Topped(Snow, 40), ObstacleType.Metal, paint);
}
