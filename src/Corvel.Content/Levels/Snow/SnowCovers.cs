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

    /// <summary>A bank of hard-packed snow, shored up with planks.</summary>
    public static Cover Drift { get; } = new(
        Dome(SnowSets.Powder, 0.75f, 0.85f, 10).Scaled(1, 1, 0.7f).Gradient(SnowSets.BlueDrift, Snow) +
            Box(Wood, 1.4f, 0.5f, 0.08f, 0).At(0, 0.3f, 0.42f),
        ObstacleType.SolidWood,
        Snow);

    public static Cover Block { get; } = new(
        Covers.Block.Look.Topped(Snow, 40),
        ObstacleType.SolidMetal,
        Concrete);

    public static Cover Drums(Paint paint) =>
        new(Covers.Drums(paint).Look.Topped(Snow, 40), ObstacleType.Metal, paint);
}
