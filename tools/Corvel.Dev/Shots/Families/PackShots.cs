/*
 * Reaches the offer screens by a player's route: an empty world, a stage number, the home screen
 * and a tap on an entry of the hub. Shots supplies the entry and the seconds to run after the tap;
 * Open does the rest.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>The gun pack, the free weapon, and the hero bundle with its showcase, each opened from the hub.</summary>
internal sealed class PackShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        new(XUIBuyGunCtrl.Key, studio => Open(studio, "Right/_BtnGun", 1.5f)),
        new(XUIBonusCtrl.Key, studio => Open(studio, "Left/_BtnBonus", 1.5f)),
        new(XUIBonusCtrl.Key + "-turning", studio =>
        {
            Open(studio, "Left/_BtnBonus", 1.5f);
            studio.Strip(frames: 6, secondsApart: 1, columns: 6);
        }),
        new(XUIBatManCtrl.Key, studio => Open(studio, "Right/_BtnFatman", 5.5f)),
        new(XUIBatmanVirtualCtrl.Key, studio => Open(studio, "Right/_BtnFatman", 1)),
    ];

    /// <summary>
    /// The waiting time also chooses the screen: the same tap on _BtnFatman serves one shot after 1
    /// second and the other after 5.5.
    /// </summary>
    private static void Open(Studio studio, string entry, float seconds)
    {
        studio.World.StartEmpty();
        PlayerData.Instance.Stage = 13;
        studio.World.EnterHome();
        studio.World.TapOn(XUIMainMidCtrl.Key, entry);
        studio.World.RunSeconds(seconds);
    }
}
