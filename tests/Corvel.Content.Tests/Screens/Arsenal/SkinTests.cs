/*
 * Checks how skins are listed, bought and unlocked by advert. Open names the weapon through the
 * shared weapon data before it opens the screen, and the tests then find the cards by their place
 * in the list, counted from 0.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class SkinTests : ArsenalTest
{
    private const string Skins = XUIWeaponSkinCtrl.Key;

    [Fact]
    public void Owned_skins_come_first_and_keep_their_places_when_one_is_equipped()
    {
        Start();
        // Skin 173 moves up to card 1 because it is owned, ahead of the locked one.
        Owned(17).listUnlockedSkinId.Add(173);
        var screen = Open(17);
        World.TapOn(Skins, $"{Items}/1/Button/_BtnEquip");
        World.RunFrames(5);

        Assert.Equal(173, Owned(17).curUseSkinId);
        Assert.Equal("Weapon/Gun17_01_03.prefab", ModelsOn(screen));
        Assert.Equal(
            ["_BtnEquip", "_BtnEquiped", "_TmptUnlock"],
            screen.At(Items)
                .Children.Select(card => card.At("Button").Children.Single(control => control.Active).Name));
    }

    /// <summary>
    /// The skin costs 60: with 59 nothing changes, with 60 the skin is worn and nothing is left.
    /// </summary>
    [Theory]
    [InlineData(59, 171, 59)]
    [InlineData(60, 173, 0)]
    public void A_skin_is_granted_with_its_charge_even_if_the_game_is_quit_at_once(int hammers, int worn, int left)
    {
        Start();
        Player.fragment = hammers;
        var screen = Open(17);
        World.TapOn(Skins, $"{Items}/2/Button/_BtnUnlockByCurrency");
        // The lock still shows right after the tap, even when the skin is paid for, so the game is
        // quit before the show ends.
        Assert.True(screen.At($"{Items}/2/Lock").Active);

        Relaunch();
        // Loads what the last game saved, so both values come from the save and not from memory.
        StartEmpty();
        Assert.Equal((worn, left), (Owned(17).curUseSkinId, Player.fragment));
    }

    [Fact]
    public void A_whole_advert_unlocks_a_skin_after_the_show()
    {
        Start();
        var screen = Open(36);
        World.TapOn(Skins, $"{Items}/2/Button/_BtnUnlockByVideo");
        World.WatchAdvert();
        World.RunSeconds(1.6f);

        Assert.False(screen.At($"{Items}/2/Lock").Active);
        Assert.Equal(["363"], Analytics.Values("unlock_weaponskin_id", "skin_id"));
    }

    private Node Open(int group)
    {
        XWeaponData.Instance.curActiveWeaponGroupCfg = Owned(group).groupCfg;
        return World.OpenScreen<XUIWeaponSkinCtrl>(Skins).Node;
    }
}
