/*
 * Plays the home scene in a running game and checks what stands in it and which screens lie over
 * it. A test prepares the player, the DataMgr flags and the catalogue, then brings up the main
 * scene by StartGame, LoadMainScene or StartAtHome. From there it changes the record, tells the
 * game through XEventMgr events and runs the world until the result can be read. Models are
 * checked by node name: Loaded lists the prefabs under a node, so a leftover model shows up as
 * well as a missing one.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class HomeSceneTests : HomeTest
{
    [Fact]
    public void A_returning_player_sees_the_opening_and_a_tab_change_in_mid_leap_leaves_nobody_in_the_air()
    {
        StartEmpty(player => player.stage = 4);
        Relaunch();
        Catalogue.Remove("ui_role").AddTemplate("ui_role", () => new Node("Heroes"));
        World.StartGame();
        World.WaitForScreen("ui_open");
        // Scene assumes that the root exists, so nothing may use it before this wait is over.
        World.RunUntil(() => XSceneMgr.instance?.GetSceneRootNode("scene_Home", "Root") is not null);

        // Behind the logo or not, the wheels turn on the way in, and the bars wait for the car to stand.
        var opening = Scene.At<TimelinePlayer>("Timeline");
        World.RunUntil(() => opening.IsPlaying);
        var (car, hero) = (Scene.At("Timeline/Car"), Scene.At("Timeline/Role"));
        var wheel = car.Children.Single(part => part.Name == "Gear/3001.prefab").Children[0];
        // Taken before the frames run, so the 18 degrees are measured from whatever angle the
        // wheel had already reached.
        var turn = wheel.LocalRotation;
        World.RunFrames();
        Assert.Equal(18, turn.AngleTo(wheel.LocalRotation), tolerance: 0.1f);
        // Ends as soon as the top bar shows, or 0.1 s before the arrival. A bar that comes too
        // early therefore stops the wait and fails the next assertion instead of going unnoticed.
        World.RunUntil(() => Screens.IsShown(Top) || opening.Time >= HomeOpening.Arrival - 0.1f);
        Assert.False(Screens.IsShown(Top) || Screens.IsShown(Bottom));
        World.WaitUntilClosed("ui_open");
        Assert.True(car.IsLive && opening.IsPlaying);

        World.WaitForScreen(Hub);
        // The tab must change while the hero is off the ground; without this wait the test could
        // pass with a hero who had not yet leapt.
        World.RunUntil(() => hero.LocalPosition.Y > 1, limitSeconds: 1);
        World.OpenTab(XUIMainBottomCtrl.HeroesTab);
        Assert.False(Scene.IsLive);
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
        World.RunSeconds(0.5f);
        // The role of the plain home gives the reference for where the hero must stand after the
        // interrupted leap.
        Assert.Equal(Scene.At("Normal/Role").LocalPosition, hero.LocalPosition);
        Assert.Equal("Idle", hero.GetInTree<Animator>()!.State);
    }

    [Fact]
    public void Coming_back_from_a_stage_shows_the_plain_home_and_leaves_no_handler_behind()
    {
        StartEmpty(player => player.stage = 2);
        GameMain.Instance.LoadMainScene();
        World.WaitForScreen(Hub);
        // Counted with the hub already up, so the count at the end differs if a screen or the
        // fight subscribes a handler and does not remove it.
        int handlers = XEventMgr.HandlerCount;

        World.TapOn(Hub, "Foot/_BtnFight");
        World.TapOn("ui_combat", "Main/TR/_BtnPause");
        World.TapOn(XUIPauseCtrl.Key, "Main/_BtnQuit");
        // While the hub is not shown, the null-conditional call gives null, which is not true, so
        // the wait goes on.
        World.RunUntil(() => Screens.Shown(Hub)?.At("Foot/_BtnFight").CanBeTapped() == true);

        Assert.True(Scene.At("Normal").IsLive && !Scene.At("Timeline").IsLive);
        Assert.Equal([Hub, Top, Bottom], XUIMgr.Instance.OpenScreens.Select(screen => screen.uiName));
        Assert.Equal(handlers, XEventMgr.HandlerCount);
    }

    [Fact]
    public void Hero_weapon_and_parts_follow_the_record_and_the_last_change_wins()
    {
        StartAtHome();
        var (car, stand) = (Scene.At("Normal/Car"), Scene.At("Normal/Role"));
        // Written in sorted order, because Loaded sorts what it finds.
        string[] starter = ["Gear/1001", "Gear/2001", "Gear/3001", "Gear/4001", "Role/Npc_01"];
        Assert.Equal(starter, Loaded(car));
        Assert.Equal(["Role/Player_01", "Weapon/Gun16_01_01"], Loaded(stand));

        Own(46);
        Player.currWeaponGroupId = 46;
        XEventMgr.SendEvent(ET.Weapon_UpdateList);
        // Part 3501 changes the whole car: the single model Gear/5101 is expected in place of the
        // four starter parts and Role/Npc_01.
        Player.listEquippedGear.Add(3501);
        XEventMgr.SendEvent(ET.Main_ChangeGear, 3501);
        World.RunFrames(5);
        Assert.Equal(["Gear/5101"], Loaded(car));
        Assert.Equal(3, stand.GetInTree<Animator>()!.Get("weapon"));

        Player.listEquippedGear.Remove(3501);
        // The event for 3102 goes first and those for the equipped parts follow with no frame
        // between. The car must end as the starter set, with no trace of 3102. Heroes 2 and 3 are
        // sent in the same way, and only Player_03 may remain.
        foreach (int part in Player.listEquippedGear.Prepend(3102)) XEventMgr.SendEvent(ET.Main_ChangeGear, part);
        foreach (int hero in new[] { 2, 3 })
        {
            Player.currRoleId = hero;
            XEventMgr.SendEvent(ET.Main_ChangeRole);
        }

        World.RunFrames(8);
        Assert.Equal(starter, Loaded(car));
        Assert.Equal(["Role/Player_03", "Weapon/Gun46_01_01"], Loaded(stand));
    }

    [Fact]
    public void A_new_piece_shows_the_chest_stage_by_stage_and_then_the_home()
    {
        StartEmpty();
        (DataMgr.Instance.hasNewCollection, DataMgr.Instance.isFirstEnterGame) = (true, false);
        // The flags are set after StartEmpty and before this call, so they are in place when the
        // main scene comes up.
        GameMain.Instance.LoadMainScene();
        World.WaitForScreen("ui_collection_new");
        Assert.True(Screens.IsShown(Top));
        Assert.False(Scene.At("Normal").IsLive || XUIMgr.Instance.ContainsUI(Bottom));

        // Stage 1 stands open without an event, and each event names the stage to come. The
        // children are called 1, 2 and so on; Single throws if none or several of them are live.
        // The last pass sends ChestStages + 1, and ChestDone follows after the loop.
        for (int stage = 1; stage <= MainSceneCtrl.ChestStages; stage++)
        {
            Assert.Equal($"{stage}", Scene.At("Chest").Children.Single(child => child.IsLive).Name);
            XEventMgr.SendEvent(ET.Main_OpenChest, stage + 1);
        }

        XEventMgr.SendEvent(ET.Main_OpenChest, MainSceneCtrl.ChestDone);
        World.WaitForScreen(Hub);
        Assert.True(Scene.At("Normal").IsLive && Screens.IsShown(Top) && !Scene.At("Chest").IsLive);
    }

    [Theory]
    [InlineData(MainSceneCtrl.ChestKey, 1)]
    [InlineData("Gear/2001.prefab", 5.5f)]
    public void A_missing_model_does_not_keep_the_home_away(string key, float seconds)
    {
        // Removed before the game starts, so that the load of this key fails. The chest is asked
        // for only in its own case, through hasNewCollection below; each case has its own time
        // limit for the hub.
        Catalogue.Remove(key);
        StartEmpty();
        (DataMgr.Instance.hasNewCollection, DataMgr.Instance.isFirstEnterGame) = (key == MainSceneCtrl.ChestKey, false);
        GameMain.Instance.LoadMainScene();

        World.WaitForScreen(Hub, seconds);
        Assert.Contains($"Cannot instantiate key={key}.", TakeErrors());
    }

    [Fact]
    public void The_discount_packs_pop_up_once_in_a_run()
    {
        const string popup = "ui_discount_pack";
        StartEmpty(player => player.stage = 12);
        GameMain.Instance.LoadMainScene();
        World.WaitForScreen(popup);
        World.PressBack();

        // The popup has been closed by now, and this event must not bring it back within a second.
        XEventMgr.SendEvent(ET.SyncNetTime);
        Assert.False(World.TryRunUntil(() => Screens.IsShown(popup), 1));
    }

    /// <summary>
    /// Cuts the 7 characters of ".prefab", so "Gear/1001.prefab" becomes "Gear/1001". Sorting makes
    /// the result independent of the order of loading, and duplicates are kept, so a model loaded
    /// twice fails the comparison.
    /// </summary>
    private static List<string> Loaded(Node under) =>
        [.. under.Tree().Where(node => node.Name.EndsWith(".prefab")).Select(node => node.Name[..^7]).Order()];
}
