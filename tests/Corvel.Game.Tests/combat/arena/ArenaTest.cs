/*
 * Builds a small combat arena that tests can drive frame by frame. The constructor starts an empty
 * game on the arena tables and swaps weapon, bullet and effect assets for plain nodes. Enter then
 * builds the arena, starts it and runs the world until it is ready; before that Arena is null, so
 * Hero, Crosshair, Happened and Bullets cannot be read. Tests act through Press, Release and game
 * events, while Note writes chosen events to the arena's journal for later comparison.
 */
using corvel.combat;

namespace corvel.Tests;

/// <summary>
/// A test of the combat core with the real people and widgets, and plain stand-ins for weapons and shots.
/// </summary>
public abstract class ArenaTest : GameTest
{
    private static readonly string[] Widgets = [HpItem.Key, HarmNumber.NormalKey, HarmNumber.SkillKey, AimProgress.Key];
    private static readonly string[] Effects = ["Slug", "Tracer", "Spark", "Dust"];

    protected ArenaTest()
    {
        StartEmpty(tables: ArenaTables.Patch);
        foreach (string key in Effects) Replace(key, () => new Node(key));
        foreach (int group in new[] { 16, 46, 68 }) Replace(XWeaponData.Instance.GetWeaponModelRes(group), Gun);
        Replace(CombatKeys.Weapon("Stick"), Gun);
        Replace(CombatKeys.Magazine, () => new Node("Magazine"));
        Replace(CombatKeys.Bullet("Shell"), () => Hittable("Destroyable", 0.2f).Node);
        Replace(CombatKeys.HeroBeam, BeamEffect);
        Catalogue.Remove(CombatKeys.PoolList).Add(CombatKeys.PoolList, () => new TPSPreloadAsset
        {
            items =
            [
                .. Widgets.Select(key => new PoolItem(key, key, 16, Persistent: true)),
                .. Effects.Append("Unused").Select(key => new PoolItem(key, key, 16)),
            ],
        });
    }

    protected Arena Arena { get; private set; } = null!;

    protected BaseHeroComp Hero => Arena.heroComp;

    protected CrosshairController Crosshair => Arena.crosshair;

    protected Journal Happened => Arena.Happened;

    protected List<BulletCtrl> Bullets => Arena.transBullets.GetAllInTree<BulletCtrl>();

    protected static List<string> Numbers =>
        HudSpace.Canvas.Node.GetAllInTree<HarmNumber>().ConvertAll(number => number.lblText.Text);

    /// <summary>A loose box on the layer that the hero's shots hit.</summary>
    protected static Collider Hittable(string tag, float size) =>
        new Node(tag) { Tag = tag, Layer = Layer.Named("Target") }.Add(new ColliderBox { Size = new Vector3(size) });

    protected void Enter(int stageId = 900)
    {
        Player.stage = stageId;
        var root = Arena.Build();
        root.SetParent(null);
        Arena = root.At<Arena>();
        // The task is not awaited: the frames run below carry the start on until isInitDone is
        // set, and five more pass before a test acts.
        _ = Arena.Start();
        World.RunUntil(() => Arena.isInitDone);
        World.RunFrames(5);
    }

    /// <summary>Puts a box under the crosshair, or beside it.</summary>
    protected Collider PutTarget(string tag, float x = 0)
    {
        // A box of size 2 centred at z 10 has its near face at z 9, where a beam aimed at it ends.
        var box = Hittable(tag, 2);
        box.Node.Placed(x, 1, 10).SetParent(Arena.Node);
        return box;
    }

    protected void Press() => World.Input.Press(new Vector2(270, 100));

    protected void Release() => World.Input.Release(new Vector2(270, 100));

    protected void Note(ET type, string name) => XEventMgr.Register(type, () => Happened.Add(name));

    /// <summary>
    /// The value follows the name without a space, so true noted as "event" reads eventTrue.
    /// </summary>
    protected void Note<T>(ET type, string name) =>
        XEventMgr.Register<T>(type, value => Happened.Add($"{name}{value}"));

    /// <summary>
    /// Drops the old entry first, so the key leads to the new template alone.
    /// </summary>
    protected void Replace(string key, Func<Node> build) => Catalogue.Remove(key).AddTemplate(key, build);

    private static Node Gun() => new Node("Gun").With(new Node("Point").Placed(0, 0, 0.4f));

    private static Node BeamEffect()
    {
        // Made first because the beam's children and the LaserCtrl must share the same two nodes.
        var (muzzle, impact) = (new Node("Fire"), new Node("Hit"));
        return new Node("Beam").With(muzzle, impact)
            .With(new Beam(), new LaserCtrl { FireNode = muzzle, HitNode = impact });
    }
}
