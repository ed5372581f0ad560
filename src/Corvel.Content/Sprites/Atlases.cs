/*
 * Registers the named sprite atlases in the catalogue and fills them with the sprites known here.
 * Register pairs a name with a function that builds the atlas, so the sprites are put together
 * when that function runs. Numbered and Frames are chained on a new atlas to add runs of sprites
 * whose names end in a number. Those names are made from position, so the order of the arguments
 * is part of what the rules look up.
 */
namespace Corvel.Content;

/// <summary>
/// The atlases in which the rules look sprites up by name, with their drawn sprites. A feature adds its own where it
/// registers itself: <c>catalogue.Amend&lt;Atlas&gt;(Atlases.Shop, atlas => atlas.Add(...))</c>.
/// </summary>
public static class Atlases
{
    /// <summary>
    /// These names are keys of the catalogue, and code that amends an atlas has to use the same
    /// one.
    /// </summary>
    public const string Activity = "atlas_activity";
    public const string BattlePass = "atlas_battlepass";
    public const string CollectionIcon = "atlas_collection_icon";
    public const string Combat = "atlas_combat";
    public const string Common = "atlas_common";
    public const string GearIcon = "atlas_gear_icon";
    public const string Role = "atlas_role";
    public const string RoleIcon = "atlas_role_icon";
    public const string Shop = "atlas_shop";
    public const string SkillIcon = "atlas_skill_icon";
    public const string Weapon = "atlas_weapon";
    public const string WeaponIcon = "atlas_weapon_icon";

    /// <summary>Rewards fly to their counters at the native size of their sprite.</summary>
    private const float FlyingIconSize = 68;

    /// <summary>
    /// The order is the numbering: Diamond becomes currency_1 and PassExp currency_7. A new
    /// currency goes at the end, since one put in between would shift the names after it.
    /// </summary>
    private static readonly Sprite[] Currencies =
        [Icons.Diamond, Icons.Money, Icons.Gear, Icons.Hammer, Icons.Exp, Icons.Energy, Icons.PassExp];

    /// <summary>
    /// CollectionIcon, GearIcon and Shop start empty but are registered, so that features have an
    /// atlas to amend. Activity shifts its cards by one step, so quality_0 has the tone of quality
    /// 1, while the other quality frames are not shifted. The skill icons run from skill_icon_1 to
    /// skill_icon_18, and the lock stands apart at 99. The zero in the prefix "Small_0" gives
    /// Small_01 to Small_06, a padding that holds for up to nine weapons.
    /// </summary>
    public static void Register(Catalogue catalogue) => catalogue
        .Add(Activity, () => new Atlas().Frames("quality_", quality => Slabs.Card(Tone.OfQuality(quality + 1))))
        .Add(BattlePass, () => new Atlas()
            .Add("bg_gold_complete", Slabs.Card(Tone.Gold))
            .Add("bg_base_complete", Slabs.Card(Tone.Blue))
            .Add("bg_uncomplete", Slabs.Card(Tone.Navy)))
        .Add(CollectionIcon, () => new Atlas())
        .Add(Combat, () => new Atlas()
            .Numbered("Stage_", Icons.Soldier, Icons.Car, Icons.Drone, Icons.Boss, Icons.Cow, Icons.Airdrop,
                Icons.Balloon)
            .Add("box01_open", Drawings.Resized(Icons.ChestOpen, 190)))
        .Add(Common, () => new Atlas()
            .Numbered("currency_", [.. Currencies.Select(icon => Drawings.Resized(icon, FlyingIconSize))])
            .Numbered("Gift_", Icons.Gift, Icons.GiftViolet, Icons.Chest)
            .Frames("quality_", Slabs.Frame)
            .Frames("weaponquality_", Slabs.Frame)
            .Add("MoneyPack", Icons.MoneyBag))
        .Add(GearIcon, () => new Atlas())
        .Add(Role, () => new Atlas().Frames("role_skin_quality_big_", Slabs.Frame))
        .Add(RoleIcon, () => new Atlas().Add("timing", Icons.Clock))
        .Add(Shop, () => new Atlas())
        .Add(SkillIcon, () => new Atlas()
            .Numbered("skill_icon_", Icons.Damage, Icons.Magazine, Icons.MultiShot, Icons.Reload, Icons.FireRate,
                Icons.BulletSpeed, Icons.AutoReload, Icons.Health, Icons.MoreMoney, Icons.Endless, Icons.Power,
                Icons.HeadShot, Icons.Pierce, Icons.AntiVehicle, Icons.Dodge, Icons.Critical, Icons.Blast,
                Icons.MoreLoot)
            .Add("skill_icon_99", Icons.Lock)
            .Frames("quality_", Slabs.Frame))
        .Add(Weapon, () => new Atlas()
            .Add("star_on", Icons.Star)
            .Add("star_off", Icons.StarOff)
            .Add("tag_select", Slabs.Tab(Tone.Blue))
            .Add("tag_unselect", Slabs.Tab(Tone.Navy))
            .Frames("skin_quality_", Slabs.Frame))
        .Add(WeaponIcon, () => new Atlas()
            .Numbered("Small_0", Icons.Pistol, Icons.Submachine, Icons.Rifle, Icons.Shotgun, Icons.Sniper,
                Icons.Cannon));

    /// <summary>Names the sprites by the prefix and their place, counted from 1.</summary>
    private static Atlas Numbered(this Atlas atlas, string prefix, params ReadOnlySpan<Sprite> sprites)
    {
        // The index starts at 0 and the names at 1, so the first of the "Stage_" sprites is
        // Stage_1. With no sprites nothing is added.
        for (int i = 0; i < sprites.Length; i++) atlas.Add(prefix + (i + 1), sprites[i]);
        return atlas;
    }

    /// <summary>
    /// Unlike Numbered, this counts from 0, because the number is the quality itself and is also
    /// what frameOf receives.
    /// </summary>
    private static Atlas Frames(this Atlas atlas, string prefix, Func<int, Sprite> frameOf)
    {
        // The bound is inclusive, so there is one sprite more than the value of BestQuality.
        for (int quality = 0; quality <= Tone.BestQuality; quality++) atlas.Add(prefix + quality, frameOf(quality));
        return atlas;
    }
}
