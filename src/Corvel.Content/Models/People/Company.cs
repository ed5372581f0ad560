/*
 * Maps model numbers to meshes that are built on first use. Numbered wraps every figure source in
 * a Lazy, whose Value runs the source, passes the figure to Skeleton.MeshOf and keeps the mesh for
 * later readers. Driver and Villain work the same way without a number.
 */
namespace Corvel.Content;

/// <summary>Everyone in the game, by the numbers of their models. Each mesh is made when it is first needed.</summary>
internal static class Company
{
    /// <summary>
    /// These three constants must match the order of Soldiers: its second entry has key 2, its
    /// sixth 6 and its tenth 10.
    /// </summary>
    public const int ShieldBearer = 2;
    public const int Helmeted = 6;
    public const int Balloonist = 10;

    public static readonly Dictionary<int, Lazy<Mesh>> Heroes = Numbered(
        () => Cory.Figure,
        () => Wren.Figure,
        () => Bruno.Figure,
        () => Sable.Figure,
        () => Pia.Figure,
        () => Comet.Figure);

    public static readonly Dictionary<int, Lazy<Mesh>> Soldiers = Numbered(
        () => LightTroops.Pistol,
        () => LightTroops.Shield,
        () => LightTroops.Rifle,
        () => LightTroops.Shotgun,
        () => LightTroops.Sniper,
        () => LightTroops.Helmeted,
        () => Specialists.Grenadier,
        () => Specialists.Rocketeer,
        () => Specialists.Bomber,
        () => Specialists.Balloonist);

    public static readonly Lazy<Mesh> Driver = new(() => Skeleton.MeshOf(Mechanic.Figure));

    public static readonly Lazy<Mesh> Villain = new(() => Skeleton.MeshOf(Baron.Figure));

    /// <summary>
    /// Index counts from 0, so the added 1 makes the first argument number 1; reordering the
    /// arguments renumbers the models.
    /// </summary>
    private static Dictionary<int, Lazy<Mesh>> Numbered(params Func<Figure>[] figures) =>
        figures.Index()
            .ToDictionary(entry => entry.Index + 1, entry => new Lazy<Mesh>(() => Skeleton.MeshOf(entry.Item())));
}
