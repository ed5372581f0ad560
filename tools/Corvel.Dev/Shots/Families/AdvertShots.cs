/*
 * Poses a rewarded advert by requesting it in an empty world and capturing it 1.2 seconds later.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Dev;

internal sealed class AdvertShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        new(StandInAdverts.CardKey, studio =>
        {
            studio.World.StartEmpty();
            studio.World.RunSeconds(2);
            AdMgr.PlayRewardAd("energy_more", null);
            studio.World.RunSeconds(1.2f);
        }),
    ];
}
