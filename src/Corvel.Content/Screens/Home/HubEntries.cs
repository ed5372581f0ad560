/*
 * Builds the hub's entries: a column for either side, the battle pass card, the weapon
 * recommendation and the glow of the bonus. HubScreen places them and animates the columns by the
 * names Left and Right. Most column entries come from Entry, which recolours a standard one; Badge
 * and Timer add the marks that hang on it.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The buttons round the edge of the hub. Those that are hidden leave no gap in their column.</summary>
internal static class HubEntries
{
    public const string BonusGlowKey = "Effect_Ui_BonusGlow";

    /// <summary>
    /// Timers hang 32 below their entry, outside its box, so a gap of 42 leaves 10 before the next
    /// one.
    /// </summary>
    private const float Gap = 42;
    private const float TimerHeight = 32;

    public static Node Left() =>
        Kit.Column("Left", Gap,
            Entry("_BtnTask", Tone.Blue, Icons.Tasks, "EntryTasks").With(Badge()),
            Entry("_Activity", Tone.Red, Icons.Activity, "EntryEvent").With(Timer("Timer", new XCountdown())),
            Bonus());

    public static Node Right() =>
        Kit.Column("Right", Gap,
            Entry("_BtnShop", Tone.Green, Icons.Shop, "EntryShop").With(
                Badge(),
                Timer("PackTips", new CountdownShort()).Hidden()
                    .With(Kit.Icon("Sale", Icons.Offer, 44).AtLeft(-12, 2).Swaying(10))),
            Entry("_BtnGun", Tone.Gold, Icons.Rifle, "EntryGunPack"),
            Entry("_BtnFatman", Tone.Violet, null, "EntryHeroBundle", new SpriteRef(Atlases.RoleIcon, "06")));

    public static Node BattlePass() =>
        Kit.Card("_BattlePase", Tone.Violet,
            Kit.Group("Group",
                Kit.Icon("Icon", Icons.Pass, 104).AtLeft(-6, 8).Tilted(8),
                Kit.Text("Title", TextStyle.Body, "EntryPass").FontSize(26).Size(200, 36).AtTop(8, 12),
                Kit.Bar("Progress", Tone.Gold, "_ImgProgress", "_TmptProgress").Size(214, 34).AtBottom(20, 16).With(
                    Kit.Box("bg", 66, 70,
                        Kit.Rays("ui_BattlePass_level_glow01", Hues.Gold, 150).Hidden(),
                        Kit.Picture("Tile", Slabs.Tile(Tone.Gold)).Fill(),
                        Kit.Text("_TmptLevel", TextStyle.Heading).Fill(8, 4, 8, 14)).AtRight(-58, 14))))
            .Size(396, 100).Pressable();

    /// <summary>
    /// The countdown text lies beside its track instead of inside it, and unlike those from Timer
    /// it carries no countdown component of its own.
    /// </summary>
    public static Node Recommendation() =>
        Kit.Box("_WeaponRecommend", 124, 132,
            Entry("Icon", Tone.Red, Icons.Power, "EntryUpgrade"),
            Kit.Capsule("Track", TimerHeight).Wide(128).AtBottom(-TimerHeight),
            Kit.Text("CountDown", TextStyle.Small).Size(112, TimerHeight).AtBottom(-TimerHeight));

    /// <summary>
    /// A box without size, so the rays and sparkles spread around the point where it is put.
    /// </summary>
    public static Node BonusGlow() =>
        Kit.Box("Glow", 0, 0, Kit.Rays("Rays", Hues.Gold, 240), Kit.Sparkles("Sparkles", 160, 4));

    /// <summary>Its group comes first, so that the glow lies behind the plate.</summary>
    private static Node Bonus()
    {
        var group = Kit.Group("Group", Timer("CountTime", new XCountdown()));
        var entry = Entry("_BtnBonus", Tone.Gold, Icons.GiftBlue, "EntryFreeGun").With(group);
        // The index counts among the entry's children, so it is set after With has attached the
        // group. The timer in the group goes behind the plate too, but still shows because it
        // hangs below the entry.
        group.SiblingIndex = 0;
        return entry;
    }

    /// <summary>
    /// The picture comes from a sprite or from an atlas reference. With a reference, as for
    /// _BtnFatman, icon is null and Source names the picture; otherwise Source is set to null and
    /// the sprite passed to Kit.Entry is what remains.
    /// </summary>
    private static Node Entry(string name, Tone tone, Sprite? icon, string key, SpriteRef? picture = null)
    {
        var entry = Kit.Entry(name, icon!, key);
        entry.At<Image>("Plate").Sprite = Slabs.Frame(tone);
        entry.At<Image>("Icon").Source = picture;
        return entry;
    }

    private static Node Badge() => Kit.Badge("_Red").AtTopRight(-6, -6).Hidden();

    /// <summary>
    /// The offset equals the height, which puts the capsule's top edge exactly on the entry's foot.
    /// </summary>
    private static Node Timer(string name, CountdownLabel countdown) =>
        Kit.Capsule(name, TimerHeight, Kit.Text("Time", TextStyle.Small).Fill(8, 0, 8, 0).With(countdown))
            .Wide(128).AtBottom(-TimerHeight);
}
