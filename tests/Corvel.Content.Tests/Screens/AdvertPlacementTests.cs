/*
 * Runs one theory over the advert placements, each with the advert watched to its end and broken
 * off with the back key. Arrange sets the game state at once and opens the way to the offer, but
 * hands back delegates, so the result is read only when the test asks for it after the advert.
 * Offers that pay through an event write to a shared list, which lets them be compared as text
 * like those that change the player. A new placement needs both a name in the list and a case in
 * Arrange.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>
/// Every offer that is paid for with an advert, reached as a player reaches it: a whole advert pays once, and one
/// that is closed early pays nothing.
/// </summary>
public class AdvertPlacementTests : ResultTest
{
    /// <summary>
    /// Card 2 of the skin list; in the weapon_skin case its advert adds skin 363 to the 361 that
    /// the weapon already has.
    /// </summary>
    private const string GoldSkin = "Main/Rack/List/Viewport/Content/2/Button/_BtnUnlockByVideo";

    /// <summary>
    /// Filled by the event handlers that Arrange registers. The test framework makes a new instance
    /// for each case, so it starts empty every time.
    /// </summary>
    private readonly Journal heard = [];

    /// <param name="Tap">Starts the advert.</param>
    /// <param name="Paid">What the reward changes, read after the advert.</param>
    /// <param name="Once">What it reads after one whole advert.</param>
    /// <param name="Nothing">What it reads after an advert closed early.</param>
    /// <param name="Then">What the player does after the advert, where the offer pays on leaving.</param>
    private sealed record Offer(Action Tap, Func<string> Paid, string Once, string Nothing, Action? Then = null);

    public static TheoryData<string, bool> Cases()
    {
        // Two rows a name, so that each placement is tried watched and unwatched in a game of its
        // own.
        var cases = new TheoryData<string, bool>();
        foreach (string placement in Placements)
        {
            cases.Add(placement, true);
            cases.Add(placement, false);
        }
        return cases;
    }

    /// <summary>
    /// Each name must equal what AdMgr.adPlacement reads while the advert plays, and must have a
    /// case in Arrange.
    /// </summary>
    private static readonly string[] Placements =
    [
        "level_reward", "active_reward", "level_unlock", "level_revive", "open_buff", "weapon_chest", "weapon_trial",
        "roleskill_upgrade", "vehicle_reward", "vehicle_gear", "weapon_skin", "weapon_recommend", "more_money",
        "energy_more", "dailyTask_double",
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_whole_advert_pays_once_and_one_closed_early_pays_nothing(string placement, bool watches)
    {
        var offer = Arrange(placement);
        offer.Tap();
        World.RunUntil(() => AdMgr.isPlaying, limitSeconds: 1, what: "the advert");
        // Checked while the advert plays: a button that starts another placement's advert fails
        // here, whatever it would pay.
        Assert.Equal(placement, AdMgr.adPlacement);
        // The back key comes a second into the advert, while it still plays. A watched advert is
        // left to end by itself.
        if (!watches)
        {
            World.RunSeconds(1);
            World.PressBack();
        }
        World.RunUntil(() => !AdMgr.isPlaying);

        // Long enough for any screen's closing steps, and for a second payment to show.
        World.RunSeconds(2);
        // Runs after a closed advert too, which shows that leaving the screen pays nothing on its
        // own.
        offer.Then?.Invoke();
        World.RunSeconds(0.5f);
        Assert.Equal(watches ? offer.Once : offer.Nothing, offer.Paid());
    }

    private Offer Arrange(string placement)
    {
        switch (placement)
        {
            // An advert closed early still leaves the plain reward, so Nothing is 11 here and a
            // whole advert doubles it to 22.
            case "level_reward":
                Start();
                Finish(kills: 1);
                return new(() => Tap(Double), Money, "22", "11");
            case "active_reward":
                Start("Type: [Timing, 60, 3, 80, 60, 6]");
                Finish(other: new() { [0] = 3 });
                Screen.At<XUIResultCtrl>().SpeedPoint = 1;
                return new(() => Tap(Double), () => $"{Player.gear}", "12", "6");
            case "level_unlock":
                Start("Unlock: [137, 70, 100, 1]");
                Finish();
                // The unlock offer comes after the result page, so that page has to be skipped
                // first.
                Tap(Skip);
                return new(() => Tap("Main/_TransUnlock/_Watch2Unlock"), () => Owns(10037), "True", "False");
            case "level_revive":
                StartEmpty();
                // Registered before the screen opens, so that no event is missed. A closed advert
                // must send no event at all: the expected text is empty, not "False".
                XEventMgr.Register<bool>(ET.Battle_Revive, revives => heard.Add($"{revives}"));
                World.OpenScreen<XUIReviveCtrl>(XUIReviveCtrl.Key);
                return new(() => World.TapOn(XUIReviveCtrl.Key, "Main/_BtnAds"), Heard, "True", "");
            case "open_buff":
                StartEmpty(tables: "Stage: [{Id: 900, like: 4, HarmFactor: 0.001, OpenBuff: [1, 2, 1]}]");
                World.EnterStage(900);
                // One advert must add both buffs, in this order and once each; a second payment
                // would lengthen the text.
                XEventMgr.Register<int, float>(ET.Battle_AddBuff, (skill, _) => heard.Add($"{skill}"));
                return new(() => World.TapOn(XUISelectBuffCtrl.Key, "Main/_Btn/_BtnAllVideo"), Heard, "51 52", "");
            case "weapon_chest":
                Start("NextStage: true, ThreeChest: 300, ThreeChestReward: [[1, 10], [3, 5]], ChestWeapon: [46]");
                Finish();
                Tap(Skip);
                return new(() => World.TapOn(XUIResultWeaponCtrl.Key, "Main/_Page1/_Chests/1/BtnVideo"),
                    () => $"{Player.diamond}", "10", "0");
            case "weapon_trial":
                StartEmpty();
                XEventMgr.Register<int>(ET.Battle_ChangeWeapon, weapon => heard.Add($"{weapon}"));
                World.OpenScreen<XUIWeaponTrialCtrl>(XUIWeaponTrialCtrl.Key, screen =>
                    screen.InitData(stageId: 7, ConfigMgr.Require<WeaponTrialCfg>(3), currentWeaponPower: 100));
                return new(() => World.TapOn(XUIWeaponTrialCtrl.Key, "Main/Page/_WatchVideo/_BtnVideo"),
                    () => $"{Heard()} {XUIMgr.Instance.ContainsUI(XUIWeaponTrialCtrl.Key)}", "4801 False", " True");
            case "roleskill_upgrade":
                // Skill and money are read together: a whole advert leaves skill 11 at level 1 and
                // the money at 0, a closed one leaves 0 and 16. A skill missing from the
                // dictionary reads as 0.
                StartEmpty(player => (player.stage, player.money) = (12, 16));
                World.EnterHome();
                World.OpenTab(XUIMainBottomCtrl.HeroesTab);
                World.RunSeconds(1.2f);
                return new(() => World.TapOn(XUIRoleCtrl.Key, "Main/_Train/Panel/_Upgrade/_Ads"),
                    () => $"{Player.dicSkillLevel.GetValueOrDefault(11)} {Player.Money}", "1 0", "0 16");
            case "vehicle_reward":
            case "vehicle_gear":
                ReachFifthGarageLevel();
                // Two placements lead to the same gear, 3102, through different buttons. The
                // second button is on another tab, which has to be opened first.
                string button = placement == "vehicle_reward"
                    ? "RootLevelUp/BtnUnlock"
                    : "RootEquipment/List/Viewport/Content/3102/BtnUnlockVideo";
                if (placement == "vehicle_gear") TapInGarage("TabGroup/0");
                return new(() => TapInGarage(button), () => $"{Player.listUnlockedGear.Contains(3102)}", "True",
                    "False");
            case "weapon_skin":
                StartEmpty(player => player.Stage = 20);
                Player.AddWeapon(36, checkRed: true);
                // The skin screen takes its weapon from here and not from a parameter, so this
                // must be set before it opens.
                XWeaponData.Instance.curActiveWeaponGroupCfg = Owned(36).groupCfg;
                World.OpenScreen<XUIWeaponSkinCtrl>(XUIWeaponSkinCtrl.Key);
                return new(() => World.TapOn(XUIWeaponSkinCtrl.Key, GoldSkin),
                    () => string.Join(' ', Owned(36).listUnlockedSkinId), "361 363", "361");
            case "weapon_recommend":
                // The recommendation is stored on the player as well as passed to the screen,
                // because the result reads it back: 0 once the weapon is taken, 46 while the offer
                // stands.
                StartEmpty();
                (Player.weaponGroupRecommend, Player.weaponRecommendTime) = (46, GameTime.Now);
                World.OpenScreen<XUIWeaponRecommendCtrl>(XUIWeaponRecommendCtrl.Key,
                    screen => screen.InitData(46, currentPower: 100));
                return new(() => World.TapOn(XUIWeaponRecommendCtrl.Key, "Main/Buttons/_BtnNext1"),
                    () => $"{Owns(10046)} {Player.weaponGroupRecommend}", "True 0", "False 46");
            case "more_money":
                StartEmpty(player => player.money = 0);
                World.OpenScreen<XUIMoreMoneyCtrl>(XUIMoreMoneyCtrl.Key, screen => screen.SetParam(700));
                // The money is read only after the back key has left the screen, which is when
                // this offer pays.
                return new(() => World.TapOn(XUIMoreMoneyCtrl.Key, "Main/_BtnVideo"), Money, "700", "0",
                    Then: World.PressBack);
            case "energy_more":
                StartEmpty(player => player.energy = 3);
                World.OpenScreen<XUIMoreEnergyCtrl>(XUIMoreEnergyCtrl.Key);
                return new(() => World.TapOn(XUIMoreEnergyCtrl.Key, "Main/_BtnVideo"), () => $"{Player.energy}",
                    $"{GameConst.MaxEnergy}", "3");
            case "dailyTask_double":
                StartEmpty(player => player.money = 0);
                // The reward of 100 is paid even when the advert is closed early; a whole advert
                // makes it 3 × 100 = 300.
                World.OpenScreen<XUIRewardShowCtrl>(XUIRewardShowCtrl.Key,
                    screen => screen.SetParam(new XRewardInfo { listReward = [[2, 100]], multiNum = 3 }));
                return new(() => World.TapOn(XUIRewardShowCtrl.Key, "Main/Buttons/_Bonus/_BtnDouble"), Money,
                    "300", "100");
            default:
                // A name without a set-up fails its test instead of passing unchecked.
                throw new ArgumentException($"No set-up for {placement}.", nameof(placement));
        }
    }

    /// <summary>
    /// Joins in the order of arrival; with nothing heard it gives an empty string, which the event
    /// offers expect as Nothing.
    /// </summary>
    private string Heard() => string.Join(' ', heard);

    private static string Money() => $"{Player.money}";

    private static string Owns(int item) => $"{Player.IsItemExist(item)}";

    /// <summary>
    /// The group must have been added to the player before, as the result is used without a null
    /// check.
    /// </summary>
    private static WeaponGroup Owned(int group) => XWeaponData.Instance.GetWeaponGroupById(group)!;

    /// <summary>
    /// Starts at garage level 4 with gear to spend and levels up once by the button, then waits
    /// until the screen can be tapped again.
    /// </summary>
    private void ReachFifthGarageLevel()
    {
        StartEmpty(player => (player.stage, player.GearLevel, player.gear) = (8, 4, 99));
        World.EnterHome();
        World.OpenTab(XUIMainBottomCtrl.GarageTab);
        TapInGarage("TabGroup/1");
        TapInGarage("RootLevelUp/BtnLevelUp");
        World.RunSeconds(1.3f);
    }

    private void TapInGarage(string path)
    {
        World.TapOn(XUIGarageCtrl.Key, $"Main/{path}");
        World.RunFrames(4);
    }
}
