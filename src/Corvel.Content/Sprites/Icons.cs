/*
 * Holds one shared sprite for each drawn icon, made through Drawings when the static fields are
 * initialised. Initialising them reads the embedded SVG files that exist, so the first use of one
 * icon pays for reading the whole set. A file that is missing does not fail there: Drawings puts
 * the load off, and the first draw throws. Icon gives a native size of 128 by 128 and WideIcon 128
 * by 96, both with an ink rim. Atlases takes many of these sprites and gives them the names that
 * the rules look up.
 */
namespace Corvel.Content;

/// <summary>The drawn icons of the whole game. Each is the file of its name in the folder Svg.</summary>
public static class Icons
{
    // Currencies
    public static readonly Sprite Diamond = Drawings.Icon("diamond");
    /// <summary>
    /// The string is the file name without its extension, which Drawings appends. It is matched
    /// only at run time, so a misspelt name still compiles.
    /// </summary>
    public static readonly Sprite Money = Drawings.Icon("money");
    public static readonly Sprite Gear = Drawings.Icon("gear");
    public static readonly Sprite Hammer = Drawings.Icon("hammer");
    public static readonly Sprite Exp = Drawings.Icon("exp");
    public static readonly Sprite Energy = Drawings.Icon("energy");
    /// <summary>
    /// Names of several words are written with underscores in the file name, so PassExp is
    /// pass_exp. As the last of the currencies in Atlases it is also currency_7.
    /// </summary>
    public static readonly Sprite PassExp = Drawings.Icon("pass_exp");

    // Tabs and side entries
    public static readonly Sprite Helmet = Drawings.Icon("helmet");
    /// <summary>
    /// Also the second stage sprite, Stage_2, so a change to this drawing shows in both places.
    /// </summary>
    public static readonly Sprite Car = Drawings.Icon("car");
    public static readonly Sprite Target = Drawings.Icon("target");
    public static readonly Sprite Arsenal = Drawings.Icon("arsenal");
    public static readonly Sprite Trophy = Drawings.Icon("trophy");
    public static readonly Sprite Tasks = Drawings.Icon("tasks");
    public static readonly Sprite Activity = Drawings.Icon("activity");
    public static readonly Sprite Pass = Drawings.Icon("pass");
    public static readonly Sprite Shop = Drawings.Icon("shop");
    public static readonly Sprite Offer = Drawings.Icon("offer");
    public static readonly Sprite Hourglass = Drawings.Icon("hourglass");

    // Rewards
    public static readonly Sprite Chest = Drawings.Icon("chest");
    /// <summary>
    /// Atlases adds this as box01_open, resized from its native width of 128 to 190. The height
    /// follows the width, so it stays square.
    /// </summary>
    public static readonly Sprite ChestOpen = Drawings.Icon("chest_open");
    public static readonly Sprite ChestRare = Drawings.Icon("chest_rare");
    public static readonly Sprite Gift = Drawings.Icon("gift");
    public static readonly Sprite GiftBlue = Drawings.Icon("gift_blue");
    /// <summary>
    /// The second of the numbered gifts, after Gift and before Chest, so Gift_2 is this sprite and
    /// Gift_3 is a chest.
    /// </summary>
    public static readonly Sprite GiftViolet = Drawings.Icon("gift_violet");
    /// <summary>
    /// The rules know this one as MoneyPack, so a search for the icon's name does not find those
    /// uses.
    /// </summary>
    public static readonly Sprite MoneyBag = Drawings.Icon("money_bag");
    public static readonly Sprite MoneyPile = Drawings.Icon("money_pile");
    public static readonly Sprite DiamondBag = Drawings.Icon("diamond_bag");
    public static readonly Sprite DiamondPile = Drawings.Icon("diamond_pile");
    public static readonly Sprite Piece = Drawings.Icon("piece");
    public static readonly Sprite Crown = Drawings.Icon("crown");

    // Controls
    public static readonly Sprite Settings = Drawings.Icon("settings");
    public static readonly Sprite Pause = Drawings.Icon("pause");
    public static readonly Sprite Play = Drawings.Icon("play");
    public static readonly Sprite Close = Drawings.Icon("close");
    public static readonly Sprite Back = Drawings.Icon("back");
    public static readonly Sprite Home = Drawings.Icon("home");
    public static readonly Sprite Exit = Drawings.Icon("exit");
    public static readonly Sprite Plus = Drawings.Icon("plus");
    public static readonly Sprite Refresh = Drawings.Icon("refresh");
    public static readonly Sprite Left = Drawings.Icon("left");
    public static readonly Sprite Right = Drawings.Icon("right");
    public static readonly Sprite Caret = Drawings.Icon("caret");
    public static readonly Sprite Advert = Drawings.Icon("advert");
    public static readonly Sprite Music = Drawings.Icon("music");
    public static readonly Sprite Sound = Drawings.Icon("sound");
    public static readonly Sprite Vibration = Drawings.Icon("vibration");
    public static readonly Sprite Language = Drawings.Icon("language");
    public static readonly Sprite Info = Drawings.Icon("info");

    // Marks
    public static readonly Sprite Lock = Drawings.Icon("lock");
    public static readonly Sprite Tick = Drawings.Icon("tick");
    public static readonly Sprite Next = Drawings.Icon("next");
    public static readonly Sprite Up = Drawings.Icon("up");
    public static readonly Sprite Down = Drawings.Icon("down");
    public static readonly Sprite Star = Drawings.Icon("star");
    /// <summary>
    /// The counterpart of Star: the weapon atlas holds the two as star_on and star_off. They share
    /// a native size, so one can take the place of the other without a shift.
    /// </summary>
    public static readonly Sprite StarOff = Drawings.Icon("star_off");
    /// <summary>
    /// The role icon atlas holds this under the name timing.
    /// </summary>
    public static readonly Sprite Clock = Drawings.Icon("clock");
    public static readonly Sprite Heart = Drawings.Icon("heart");
    public static readonly Sprite Shield = Drawings.Icon("shield");
    /// <summary>
    /// Listed with the marks, but it is a skill icon as well, skill_icon_11.
    /// </summary>
    public static readonly Sprite Power = Drawings.Icon("power");
    public static readonly Sprite Flame = Drawings.Icon("flame");
    public static readonly Sprite Flag = Drawings.Icon("flag");
    public static readonly Sprite Warning = Drawings.Icon("warning");
    public static readonly Sprite Hand = Drawings.Icon("hand");
    public static readonly Sprite Wrench = Drawings.Icon("wrench");

    // What a stage holds
    public static readonly Sprite Skull = Drawings.Icon("skull");
    /// <summary>
    /// The order of this group is free. The stage numbers come from the list in Atlases, where
    /// Soldier is Stage_1 and Boss is Stage_4.
    /// </summary>
    public static readonly Sprite Boss = Drawings.Icon("boss");
    public static readonly Sprite Soldier = Drawings.Icon("soldier");
    public static readonly Sprite Drone = Drawings.Icon("drone");
    public static readonly Sprite Airdrop = Drawings.Icon("airdrop");
    public static readonly Sprite Cow = Drawings.Icon("cow");
    public static readonly Sprite Balloon = Drawings.Icon("balloon");

    // Skills
    public static readonly Sprite Damage = Drawings.Icon("damage");
    /// <summary>
    /// The order here does not number the skills either: this one stands second and is
    /// skill_icon_12, because Atlases lists it twelfth.
    /// </summary>
    public static readonly Sprite HeadShot = Drawings.Icon("head_shot");
    public static readonly Sprite FireRate = Drawings.Icon("fire_rate");
    public static readonly Sprite Reload = Drawings.Icon("reload");
    public static readonly Sprite Magazine = Drawings.Icon("magazine");
    public static readonly Sprite Health = Drawings.Icon("health");
    public static readonly Sprite Pierce = Drawings.Icon("pierce");
    public static readonly Sprite AntiVehicle = Drawings.Icon("anti_vehicle");
    public static readonly Sprite Critical = Drawings.Icon("critical");
    public static readonly Sprite Dodge = Drawings.Icon("dodge");
    public static readonly Sprite MoreMoney = Drawings.Icon("more_money");
    public static readonly Sprite MoreLoot = Drawings.Icon("more_loot");
    public static readonly Sprite Blast = Drawings.Icon("blast");
    /// <summary>
    /// Bomb and Bullet stand among the skills, but Atlases.Register gives them no skill number.
    /// </summary>
    public static readonly Sprite Bomb = Drawings.Icon("bomb");
    public static readonly Sprite Bullet = Drawings.Icon("bullet");
    public static readonly Sprite MultiShot = Drawings.Icon("multi_shot");
    public static readonly Sprite BulletSpeed = Drawings.Icon("bullet_speed");
    public static readonly Sprite AutoReload = Drawings.Icon("auto_reload");
    public static readonly Sprite Endless = Drawings.Icon("endless");

    // Weapon types
    public static readonly Sprite Pistol = Drawings.WideIcon("pistol");
    /// <summary>
    /// The weapon drawings need a view box of 4 to 3. The rim takes 3 units from each side, so the
    /// drawing itself fills 122 by 90 of the 128 by 96.
    /// </summary>
    public static readonly Sprite Submachine = Drawings.WideIcon("submachine");
    public static readonly Sprite Rifle = Drawings.WideIcon("rifle");
    public static readonly Sprite Shotgun = Drawings.WideIcon("shotgun");
    public static readonly Sprite Sniper = Drawings.WideIcon("sniper");
    /// <summary>
    /// Atlases lists the six weapon types in the same order as here, which makes Pistol Small_01
    /// and this one Small_06. A new type gets its number from its place in that list, not from its
    /// place here.
    /// </summary>
    public static readonly Sprite Cannon = Drawings.WideIcon("cannon");
}
