/*
 * Poses the battle display by playing a real stage and then sending the event, or dealing the
 * damage, that brings up the wanted state. Fight is the common route: it equips the player, lets a
 * bot play into the second wave or later, triggers the state and runs on for a given time.
 * Activity builds on it and swaps the display's data for those of another stage. Buffs, Loading
 * and Maps set up their scenes without Fight.
 */
using corvel;
using corvel.combat;
using Corvel.Content;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>The heads-up display in each of its states, its windows, and the loading screen with every map.</summary>
internal sealed class HudShots : IShotFamily
{
    private const int Stage = 4;
    private const int BalloonStage = 1001;
    private const int TimedStage = 1011;

    public IEnumerable<Shot> Shots() =>
    [
        Fight(XUIBattleCtrl.Key, 0.25f, _ => XEventMgr.SendEvent(ET.Battle_HeadShot)),
        Fight("hud-start", 0.7f, _ => XEventMgr.SendEvent(ET.Battle_Start)),
        Fight("hud-warning", 0.7f, _ => XEventMgr.SendEvent(ET.Battle_Wave, 2, true)),
        Fight("hud-clear", 0.6f, _ => XEventMgr.SendEvent(ET.Battle_ClearStage)),
        new("hud-warning-sweep", studio =>
        {
            // Borrows Fight's arrangement alone, with an empty name and no time after the event,
            // so the strip begins as the warning starts.
            Fight("", 0, _ => XEventMgr.SendEvent(ET.Battle_Wave, 2, true)).Arrange(studio);
            studio.Strip(frames: 8, secondsApart: 0.25f);
        }),
        Fight("hud-dying", 0.5f, Dying),
        Fight("hud-cow", 0.6f, Cow),
        .. Enumerable.Range(1, 4).Select(hint =>
            Fight(XUIBattleCtrl.HintKey(hint), 0.5f, _ => XEventMgr.SendEvent(ET.Battle_NewBee, hint, true))),
        Fight(XUIPauseCtrl.Key, 1, _ => XEventMgr.SendEvent(ET.SystemPause)),
        Fight(XUIReviveCtrl.Key, 2.4f, stage => stage.DoHeroHurt(int.MaxValue)),
        Activity("hud-count", TimedStage, 0.8f),
        Activity("hud-timed", TimedStage, 4),
        Activity("hud-balloons", BalloonStage, 0.6f),
        new(XUISelectBuffCtrl.Key, Buffs),
        Loading(XUILoadingCtrl.Key, stageId: 6, seconds: 0.9f),
        Loading("ui_loading-bar", stageId: 1, seconds: 2.5f),
        new("maps", Maps),
    ];

    private static Shot Fight(string name, float seconds, Action<BaseScene> happen) => new(name, studio =>
    {
        studio.World.StartEmpty();
        // Equipment is chosen for the stage after the empty start and before the stage is entered.
        Loadout.Equip(ConfigMgr.Require<StageCfg>(Stage));
        var stage = studio.World.EnterStage(Stage);
        var bot = new FightingBot(studio.World);
        // Waits for a magazine less than half full, so 14 or fewer of 30, which shows the
        // ammunition display in use. The result is ignored: if the limit of 60 passes, the event
        // is sent anyway.
        bot.TryPlayUntil(() => stage.waveIndex > 0 && stage.heroComp.ammo < stage.heroComp.finalMaxAmmo / 2, 60);
        happen(stage);
        studio.World.RunSeconds(seconds);
    });

    /// <summary>The display of an activity, and of a large magazine, over the usual chase.</summary>
    private static Shot Activity(string name, int stageId, float seconds) => Fight(name, seconds, stage =>
    {
        // Takes the first weapon with at least 30 rounds for the timed stage, or 80 otherwise, and
        // fails if the table has none.
        var weapon = ConfigMgr.GetConfigs<WeaponCfg>().First(row => row.BulletNum >= (stageId == TimedStage ? 30 : 80));
        // Refills the display that is already up; the stage played underneath remains the usual
        // one.
        Screens.Shown(XUIBattleCtrl.Key)!.At<XUIBattleCtrl>()
            .SetData(stage, ConfigMgr.Require<StageCfg>(stageId), weapon, weapon.BulletNum, stage.heroComp.maxHp);
        if (stageId == BalloonStage) XEventMgr.SendEvent(ET.Battle_FlyScore, 40, UiSpace.ScreenSize / 2);
    });

    private static void Dying(BaseScene stage)
    {
        // With 500 of 800 health left this deals 500 - 100 = 400, which taken in full leaves an
        // eighth of the maximum.
        stage.DoHeroHurt(stage.heroComp.hp - stage.heroComp.maxHp / 8);
        XEventMgr.SendEvent(ET.Battle_Dodge, Language.GetLang(ConfigMgr.Require<OpenBuffCfg>(1).Desc));
        XEventMgr.SendEvent(ET.Battle_ReloadAmmo1, true, 0.3f);
    }

    private static void Cow(BaseScene stage)
    {
        XEventMgr.SendEvent(ET.Battle_CowEvent, true);
        XEventMgr.SendEvent(ET.Battle_FlyDrop, new Dictionary<int, int> { [1] = 3, [2] = 8 }, UiSpace.ScreenSize / 2);
    }

    private static Shot Loading(string name, int stageId, float seconds) => new(name, studio =>
    {
        studio.World.StartEmpty();
        GameMain.TryGetStage(stageId, out var stage, out var scene);
        // The callback does nothing, so the loading screen is seen without leading into a stage.
        studio.World.OpenScreen<XUILoadingCtrl>(
            XUILoadingCtrl.Key,
            loading => loading.SetParam((_, _) => { }, stage, scene, XUILoadingCtrl.Status.Enter, false));
        studio.World.RunSeconds(seconds);
    });

    private static void Buffs(Studio studio)
    {
        studio.World.StartEmpty();
        // Picks the last stage that offers a buff. A stage without OpenBuff compares as false and
        // is passed over; a table with no match would throw.
        studio.World.EnterStage(ConfigMgr.GetConfigs<StageCfg>().Last(stage => stage.OpenBuff?.Val1 > 0).Id);
        studio.World.WaitForScreen(XUISelectBuffCtrl.Key);
        studio.World.RunSeconds(1);
    }

    private static void Maps(Studio studio)
    {
        // Runs once for each chapter as the grid below spreads the sequence into a list.
        var pictures = Enumerable.Range(1, ChapterRoute.All.Count).Select(chapter =>
        {
            var picture = studio.World.Assets.Catalogue.Make<Template>(XUIMapCtrl.PictureKey(chapter))!.Build();
            // Leaves the first 2 * chapter stops finished and clears the mark on the rest: two
            // stay on the first map and six on the third, so the maps show growing progress.
            foreach (var stop in picture.Children.Skip(2 * chapter)) stop.At("Finished").Active = false;
            return picture;
        });
        studio.Resize(2000, 1334);
        studio.Add(new Node("Maps").With(new Canvas()).With(Kit.Grid("Grid", 3, 12, [.. pictures]).Scaled(0.93f)));
        studio.World.RunSeconds(0.5f);
    }
}
