/*
 * Exercises the root object, GameMain: the back key, pausing, entering a stage, purchases, guide
 * steps, flying rewards, offline income and the binding of cut scenes. Most tests begin with
 * StartBlank, which swaps the registered screens for empty ones and writes the root's events to
 * the journal. The results are then read from the open screens, the player's record, the analytics
 * and the node tree.
 */
using Corvel.Harness;

namespace corvel.Tests;

/// <summary>The root object's own rules, with blank screens and scenes so that only they are at work.</summary>
public sealed class RootObjectTests : GameTest
{
    private readonly Journal journal = [];

    private static string Open => string.Join(' ', XUIMgr.Instance.OpenScreens.Select(screen => screen.uiName));

    [Theory]
    [InlineData("ui_main_mid ui_settings ui_equip_new", "ui_main_mid ui_settings", "")]
    [InlineData("ui_main_mid ui_main_top", "ui_main_mid ui_main_top ui_confirm_exit", "")]
    [InlineData("ui_main_mid ui_confirm_exit", "ui_main_mid", "")]
    [InlineData("ui_main_mid ui_settings ui_skill_tips", "ui_main_mid", "closing")]
    [InlineData("ui_combat", "ui_combat", "pause")]
    [InlineData("ui_combat ui_dialogue", "ui_combat ui_dialogue ui_confirm_exit", "")]
    [InlineData("ui_loading", "ui_loading ui_confirm_exit", "")]
    [InlineData("ui_garage ui_main_bottom", "ui_garage ui_main_bottom", "tab2")]
    public void TheBackKeyActsOnTheUppermostScreen(string before, string after, string events)
    {
        // The screens in before are opened from the lowest to the uppermost. The key may close the
        // top one, or more: ui_skill_tips takes ui_settings with it. In other rows it asks whether
        // to exit, or only sends an event, as ui_combat does with pause.
        StartBlank();
        foreach (string name in before.Split(' ')) _ = XUIMgr.Instance.CreateUI(name);
        // CreateUI is not awaited, so frames have to run before the screens stand.
        World.RunFrames(2);

        World.PressBack();
        World.RunFrames(2);
        Assert.Equal(after, Open);
        journal.Expect(events);
    }

    [Fact]
    public void APauseSavesAndPausesTheFight()
    {
        StartBlank();
        Player.money = 4321;
        World.SetAppPaused(true);
        journal.Expect("pause");
        // Reads the record back from the disk; 4321 can only be there if the pause saved it.
        DataMgr.Instance.LoadData(out PlayerData? saved);
        Assert.Equal(4321, saved!.money);
    }

    [Fact]
    public void AStageThatDoesNotExistLeavesThePlayerWhereTheyWere()
    {
        StartBlank();
        _ = XUIMgr.Instance.CreateUI("ui_main_mid");
        World.RunFrames();
        // There is no stage 999, so home must stay the only open screen, without a loading screen
        // over it.
        GameMain.Instance.EnterCombat(999, isActivity: false);
        World.RunFrames(5);
        Assert.Equal("ui_main_mid", Open);
    }

    [Fact]
    public void PurchasesAreRecordedReportedAndAnnounced()
    {
        StartBlank();
        XEventMgr.Register<RechargeCfg>(ET.Purchase_Result2, row => journal.Add($"bought{row.Id}"));
        Player.energy = 999;
        // The diamond purchase 101 is counted each time, while pack 1 stands in dicPurchase with
        // 0. Energy goes from 999 to 10998, and the unknown product that follows adds nothing to
        // the journal.
        foreach (int id in (int[])[101, 101, 1])
            XEventMgr.SendEvent(ET.Purchase_Result, ConfigMgr.Require<RechargeCfg>(id).Googleplay, true);
        XEventMgr.SendEvent(ET.Purchase_Result, "unknown", true);

        journal.Expect("bought101 bought101 bought1");
        Assert.Equal((2, 0, 999 + 9999), (Player.dicPurchase[101], Player.dicPurchase[1], Player.Energy));
        Assert.Equal(["101", "101"], Analytics.Values("purchase_diamond", "id"));
        Assert.Equal(["1"], Analytics.Values("purchase_pack", "id"));

        // Buying the pack does not end its offer; owning the items in its Base does.
        Assert.True(GameMain.Instance.IsPurchaseAvailable(1));
        foreach (int item in ConfigMgr.Require<RechargeCfg>(1).Base()) Player.AddItem(item, 1);
        Assert.False(GameMain.Instance.IsPurchaseAvailable(1));
    }

    [Fact]
    public void AGuideStepReplacesTheOverlayBeforeIt()
    {
        // Only steps 11 and 99 have an overlay here, so step 14 is shown with ui_Newbee99, yet is
        // reported as 14.
        StartBlank("ui_Newbee11", "ui_Newbee99");
        var parent = Node.Spawn("screen");
        foreach (int step in (int[])[11, 11, 14])
        {
            _ = GameMain.Instance.ShowNewbee(step, parent);
            World.RunFrames(3);
            // Single fails if the overlay of an earlier step is still under the parent, also when
            // the same step is shown twice.
            journal.Add(Assert.Single(parent.Children).Name);
        }
        journal.Expect("ui_Newbee11 ui_Newbee11 ui_Newbee99");
        Assert.Equal(["11", "11", "14"], Analytics.Values("guide_start", "step_id"));
    }

    [Fact]
    public void FlyingRewardsShowAtMostTenOfAnItemAndCleanUp()
    {
        StartBlank();
        var data = Node.Spawn("screen")
            .Add(new XFlyData { IconTemplate = new Node("Icon").With(new Image()).Hidden() });
        // 25 of item 2 give ten icons, none of item 3 gives none, and one of item 100 gives one:
        // 11 in all. Item 100 has no picture, so ten of them have a sprite.
        XFlyTool.Create(data, new Dictionary<int, int> { [2] = 25, [3] = 0, [100] = 1 }, Vector2.Zero, new(270, 900));

        var burst = GameMain.Instance.canvasHud.Node.At("Fly");
        Assert.Equal(11, burst.Children.Count);
        Assert.Equal(10, burst.Children.Count(icon => icon.At<Image>().Sprite is not null));
        World.RunSeconds(2.9f);
        Assert.False(burst.Exists());
    }

    [Fact]
    public void TheOfflineIncomeOfAReturningPlayerIsOfferedOverTheHomesBars()
    {
        const string offer = "ui_collection_offline";
        StartEmpty(player => player.collectionData.AddNewCollection(1, showAddRewardTips: false));
        Relaunch(away: TimeSpan.FromHours(1));
        // Replaced after the relaunch and before the game starts, so the offer that opens over
        // home is the blank one.
        Catalogue.Remove(offer).AddTemplate(offer, () => new Node(offer).With(new Canvas(), new Blank()));
        World.StartGame();
        World.WaitForScreen(XUIMainMidCtrl.Key, limitSeconds: 20);
        World.WaitForScreen(offer);
        Assert.Equal(offer, XUIMgr.Instance.GetTopUI()!.uiName);
    }

    [Fact]
    public void ACutSceneGetsThePlayersModelsAndReleasesThem()
    {
        StartBlank("Gear/5101.prefab", "Role/Player_01.prefab", "Extra");
        // Gear 3501 is the car whose model is Gear/5101.prefab, which must end up under
        // vehicleParent.
        Player.listEquippedGear.Add(3501);
        var scene = Node.Spawn("cut").With(new Node("Car"), new Node("Hero"), new Node("Prop"));
        var player =
            scene.Add(new TimelinePlayer { Timeline = new Timeline(1).Activate("hero", 0).Activate("prop", 0) });
        var pair = new TimelinePair
        {
            keys = ["prop"],
            parent = scene.At("Prop"),
            asset = "Extra",
            aliveOnFinish = true
        };
        var binder = scene.Add(new TimelineBinding
        {
            vehicleParent = scene.At("Car"),
            heroParent = scene.At("Hero"),
            keyHero = "hero",
            binding = [pair],
        });

        // Init comes before BindingAll, and the frame after it lets the models arrive, as the
        // binding is not awaited.
        binder.Init();
        _ = binder.BindingAll();
        World.RunFrames();
        Assert.Equal("Gear/5101.prefab", Assert.Single(scene.At("Car").Children).Name);
        Assert.Same(scene.At("Hero").Children[0], player.NodeOf("hero"));
        Assert.Same(pair.obj, player.NodeOf("prop"));

        binder.Destroy(force: false);
        // Without force the car and the hero go, and the prop stays because its pair has
        // aliveOnFinish; force removes that too.
        Assert.Equal([0, 0, 1], scene.Children.Select(place => place.Children.Count));
        binder.Destroy(force: true);
        Assert.Empty(scene.At("Prop").Children);
    }

    private void StartBlank(params string[] moreKeys)
    {
        // The templates are swapped before the game starts, so that even its first screens are
        // blank; the events are registered once it runs.
        foreach (string key in XUIConfig.dicUIProperty.Keys.Concat(moreKeys))
            Catalogue.Remove(key).AddTemplate(key, () => new Node(key).With(new Canvas(), new Blank()));
        StartEmpty();
        XEventMgr.Register(ET.SystemPause, () => journal.Add("pause"));
        XEventMgr.Register(ET.BackKey_DoSomeThingBeforeCloseUI, () => journal.Add("closing"));
        XEventMgr.Register<int>(ET.BackKey_ChangeNavigation, tab => journal.Add($"tab{tab}"));
    }

    private sealed class Blank : XUIBase;
}
