/*
 * Declares the fights' pooled effects as tables and turns them into catalogue entries. Register
 * sends each table of Pooled rows through Add, which registers a template per row and returns the
 * matching pool items. Those items then make up two preload lists, one for fights and one for the
 * balloon activity. The tables are fixed data, so a new effect needs a row here, and the table
 * that it stands in decides whether its item is persistent.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The keys of everything that a fight takes from its pool, and how many of each are made ahead.</summary>
public static class CombatEffects
{
    /// <summary>
    /// PoolRule requires this key and WheelDust whatever the stages and weapons name, so their rows
    /// must stay in one of the tables that feed the fight list.
    /// </summary>
    public const string HitRoad = "Effect_Hit_Road";
    public const string HitWood = "Effect_Hit_Wood";
    public const string WheelDust = "Effect_Wheel_Dust";

    /// <summary>Pooled in the stages whose weapons or scene name them.</summary>
    private static readonly Pooled[] Named =
    [
        new("Effect_Muzzle_Light", 14, Muzzles.Light),
        new("Effect_Muzzle_Rifle", 12, Muzzles.Rifle),
        new("Effect_Muzzle_Shotgun", 6, Muzzles.Shotgun),
        new("Effect_Muzzle_Sniper", 4, Muzzles.Sniper),
        new("Effect_Muzzle_Cannon", 4, Muzzles.Cannon),
        new("Effect_Muzzle_Frost", 20, () => Muzzles.Energy(Fx.Cyan)),
        new("Effect_Muzzle_Plasma", 14, () => Muzzles.Energy(Fx.Violet)),
        new("Effect_Muzzle_Enemy", 12, () => Muzzles.Enemy(0.8f)),
        new("Effect_Muzzle_EnemyHeavy", 8, () => Muzzles.Enemy(1.2f)),
        new("Effect_Muzzle_Charge", 1, Muzzles.Charge),

        new("Effect_Tracer_Light", 12, () => Tracers.Plain(Fx.Yellow, 0.24f, 0.12f)),
        new("Effect_Tracer_Rifle", 10, () => Tracers.Plain(Fx.Orange, 0.28f, 0.13f)),
        new("Effect_Tracer_Pellet", 24, () => Tracers.Plain(Fx.Yellow, 0.14f, 0.11f)),
        new("Effect_Tracer_Sniper", 3, () => Tracers.Lingering(Fx.Orange)),
        new("Effect_Tracer_Icicle", 3, () => Tracers.Lingering(Fx.Cyan)),
        new("Effect_Tracer_Rail", 3, () => Tracers.Lingering(Fx.Violet)),
        new("Effect_Tracer_Frost", 16, () => Tracers.Energy(Fx.Cyan)),
        new("Effect_Tracer_Plasma", 12, () => Tracers.Energy(Fx.Violet)),
        new("Effect_Tracer_Shell", 3, Tracers.Shell),
        new("Effect_Tracer_Enemy", 16, Tracers.Enemy),
        new("Effect_Tracer_Rocket", 4, Tracers.Rocket),
        new("Effect_Tracer_Fuse", 3, Tracers.Fuse),
        new("Effect_Boss_Laser", 1, Beams.Laser),

        new("Effect_Hit_Role", 12, () => Hits.Person(1.25f)),
        new("Effect_Hit_RoleHeavy", 4, () => Hits.Person(1.7f)),
        new("Effect_Hit_Hero", 6, Hits.Hero),
        new("Effect_Hit_Metal", 14, () => Hits.Metal(Fx.Yellow, 1.3f)),
        new("Effect_Hit_HeroCar", 8, () => Hits.Metal(Fx.Orange, 0.75f)),
        new("Effect_Hit_Armour", 6, Hits.Armour),
        new("Effect_Hit_Frost", 16, () => Hits.Energy(Fx.Cyan)),
        new("Effect_Hit_Plasma", 12, () => Hits.Energy(Fx.Violet)),
        new(HitRoad, 12, Hits.Road),
        new(HitWood, 12, Hits.Wood),
        new(WheelDust, 8, Flourishes.WheelDust),

        new("Effect_Blast_Small", 4, () => Blasts.Of(1.9f)),
        new("Effect_Blast_Medium", 3, () => Blasts.Of(2.7f)),
        new("Effect_Blast_Large", 2, () => Blasts.Of(4)),
    ];

    /// <summary>The rules ask for these by name in any stage.</summary>
    private static readonly Pooled[] Persistent =
    [
        new("Effect_role_revive_01", 1, Flourishes.Revive),
        new("Effect_Gun_Hit_Wheel_01", 2, Hits.Wheel),
        new("Effect_Enemy_Car_Blast_01", 3, Blasts.Car),
        new("Effect_Enemy_Helicopter_Blast_01", 3, Blasts.Aircraft),
        new("Effect_ui_combat_stage_top", 1, Flourishes.WaveReached),
    ];

    /// <summary>Pooled in any stage with balloon soldiers; the balloon activity makes all of them ready as well.</summary>
    private static readonly Pooled[] Balloons =
    [
        new("Effect_Balloon01", 3, () => Flourishes.BalloonPop(Fx.Red)),
        new("Effect_Balloon02", 3, () => Flourishes.BalloonPop(Fx.Violet)),
        new("Effect_Balloon03", 3, () => Flourishes.BalloonPop(Fx.Yellow)),
        new("Effect_UI_BalloonBox_drop_01", 3, Flourishes.BoxLanding),
    ];

    /// <summary>A weapon's BulletModel is a key of the pool, and under "Bullet/" an address as well.</summary>
    private static readonly Pooled[] Rounds =
    [
        new("Round_Hero", 16, () => Projectiles.Round(Fx.Yellow, 0.045f)),
        new("Round_Frost", 10, () => Projectiles.Round(Fx.Cyan, 0.06f)),
        new("Round_Plasma", 8, () => Projectiles.Round(Fx.Violet, 0.06f)),
        new("Round_Shell", 2, Projectiles.Shell),
        new("Round_Enemy", 12, Projectiles.EnemyRound),
        new("Grenade", 0, Projectiles.Grenade),
        new("Rocket", 0, Projectiles.Rocket),
        new("Bomb", 0, Projectiles.Bomb),
    ];

    /// <summary>Their templates are the display's.</summary>
    private static readonly (string Key, int Amount)[] Widgets =
        [(HpItem.Key, 12), (HarmNumber.NormalKey, 30), (HarmNumber.SkillKey, 12), (AimProgress.Key, 4)];

    /// <summary>
    /// Fills the catalogue with the templates first and the two lists last, as the lists are made
    /// of the items that Add returns.
    /// </summary>
    internal static void Register(Catalogue catalogue)
    {
        // Both lists need the balloons, so they are added once and kept. Calling Add again for the
        // second list would register the same templates twice.
        var balloons = Add(catalogue, Balloons, isPersistent: true);
        // The widgets skip Add because their templates are registered elsewhere; only their pool
        // items are made here, with one key for both pool and template. The balloon items are
        // copied with Persistent off, which leaves the items of the balloon list persistent.
        // PoolRule accepts the keys that every stage needs only with the flag on, so moving a row
        // from Persistent to Named would make it report them.
        List<PoolItem> fight =
        [
            .. Widgets.Select(widget => new PoolItem(widget.Key, widget.Key, widget.Amount, Persistent: true)),
            .. Add(catalogue, Named, isPersistent: false),
            .. Add(catalogue, Persistent, isPersistent: true),
            .. Add(catalogue, Rounds, isPersistent: false, address: key => $"Bullet/{key}.prefab"),
            .. balloons.Select(item => item with { Persistent = false }),
        ];
        DroneEffects.Register(catalogue);
        // Each call of these functions spreads the items into a new collection, so a change to one
        // asset's list does not reach the next. The coin burst and the lightning get a template
        // but no pool item, so neither list makes them ahead.
        catalogue
            .Add("TPSPreloadConfig", () => new TPSPreloadAsset { items = [.. fight] })
            .Add("BalloonPreloadConfig", () => new TPSPreloadAsset { items = [.. balloons] })
            .AddTemplate("Effect_Coin_Burst", Flourishes.Coins)
            .AddTemplate("Eff_role_bullet_lightning_01", Beams.Lightning);
    }

    /// <summary>
    /// Registers a template for each row and returns the pool items in the rows' order. It returns
    /// a finished list and not a lazy sequence, since the balloons are walked more than once and
    /// each walk would otherwise register them again.
    /// </summary>
    private static List<PoolItem> Add(
        Catalogue catalogue, Pooled[] effects, bool isPersistent, Func<string, string>? address = null)
    {
        List<PoolItem> items = [];
        foreach (var (key, amount, build) in effects)
        {
            // Without an address function the key is also the template's address. For the rounds
            // the two differ: Round_Hero stays the pool key, while its template is at
            // Bullet/Round_Hero.prefab.
            string template = address?.Invoke(key) ?? key;
            // The build function is handed on uncalled, so Add itself makes no node.
            catalogue.AddTemplate(template, build);
            // An amount of zero, as for Grenade, still gives an item, so the key is in the list
            // although none is made ahead.
            items.Add(new PoolItem(key, template, amount, isPersistent));
        }
        return items;
    }

    /// <summary>
    /// Build is a function and not a node, so that a row can stand in a static table without its
    /// effect being built when the class loads.
    /// </summary>
    private sealed record Pooled(string Key, int Amount, Func<Node> Build);
}
