namespace Corvel.Content;

/// <summary>Turns merged scenery into nodes on the layers that the lower qualities cull.</summary>
public static class Scenery
{
    private static readonly Layer Large = Layer.Named("Environment");
    private static readonly Layer Small = Layer.Named("Environment_Small");
    private static readonly Material Matt = new() { Rim = 0 };
    private static readonly Material Shine = new() { Blend = Blend.Additive, Glow = 1, Rim = 0 };
    private static readonly Material FarShine = new() { Blend = Blend.Additive, Glow = 1, Rim = 0, Fog = 0 };
    private static readonly Material Unfogged = new() { Fog = 0, Rim = 0 };

    /// <summary>The ground and all else that casts no shadow.</summary>
    public static Node Ground(Shape shape) => Show(nameof(Ground), shape, Large, Matt);

    public static Node Props(Shape shape) => Show(nameof(Props), shape, Large, Matt, castsShadow: true);

    public static Node Clutter(Shape shape) => Show(nameof(Clutter), shape, Small, Matt, castsShadow: true);

    /// <summary>Adds its colours to what is behind: see <see cref="Glows"/>.</summary>
    public static Node Glow(Shape shape, bool isFogged = true) =>
        Show(nameof(Glow), shape, Large, isFogged ? Shine : FarShine);

    /// <summary>Stands beyond the fog and has its haze painted on: see <see cref="Distance"/>.</summary>
    public static Node Skyline(Shape shape) => Show(nameof(Skyline), shape, default, Unfogged);

    private static Node Show(string name, Shape shape, Layer layer, Material material, bool castsShadow = false) =>
        new Node(name) { Layer = layer }
            .With(new MeshView { Mesh = shape.ToMesh(), Material = material, CastsShadow = castsShadow });
}
