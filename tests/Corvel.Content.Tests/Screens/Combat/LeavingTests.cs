/*
 * Leaves a fight by the exit event or the pause screen's quit button and checks the price, the
 * destination and what stays behind. These tests swap the home scene for an empty one, so IsHome
 * can tell the arrival from the loaded scenes alone and no home screen mixes with the leftovers.
 * The last test needs no fight: it opens the loading screen by itself and follows its timing.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class LeavingTests : FightScreenTest
{
    private const string Loading = XUILoadingCtrl.Key;

    private static string Home => GameMain.Instance.mainSceneCfg.Scene;

    /// <summary>
    /// One row per outcome: with 3 energy the next stage costs one and leaves 2; with none the way
    /// leads home; Chase + 2 has no row in the tables Enter writes, so it leads home too and the 3
    /// stay untouched.
    /// </summary>
    [Theory]
    [InlineData(Chase + 1, 3, true, 2)]
    [InlineData(Chase + 1, 0, false, 0)]
    [InlineData(Chase + 2, 3, false, 3)]
    public void Going_on_costs_one_energy_and_going_home_is_free(int nextStage, int energy, bool goesOn, int left)
    {
        EnterWithBareHome();
        (Player.stage, Player.energy) = (nextStage, energy);
        XEventMgr.SendEvent(ET.Battle_Exit, true, Chase, true);
        // The exit is sent twice on purpose: a second charge would leave 1 energy instead of 2.
        XEventMgr.SendEvent(ET.Battle_Exit, true, Chase, true);

        if (goesOn) World.RunUntil(() => Stages.Current?.stageCfg.Id == nextStage && !Screens.IsShown(Loading));
        else World.RunUntil(IsHome);
        Assert.Equal((left, goesOn), (Player.Energy, Screens.IsShown(Hud)));
        Assert.Equal([$"{Chase}", $"{nextStage}"], Analytics.Values("stage_start", "stage_id"));
    }

    [Fact]
    public void Quitting_in_slow_motion_with_the_cow_about_leaves_nothing_behind()
    {
        EnterWithBareHome();
        // Taken before the slow motion, so that the end can be compared with the normal step.
        float step = Clock.PhysicsStep;
        XEventMgr.SendEvent(ET.Battle_CowEvent, true);
        XEventMgr.SendEvent(ET.Battle_Dodge, "");
        World.PressBack();
        World.TapOn(XUIPauseCtrl.Key, "Main/_BtnQuit");
        World.RunUntil(IsHome);
        World.RunFrames(5);

        Assert.Equal((1, step), (Clock.Scale, Clock.PhysicsStep));
        Assert.Equal([Loading], XUIMgr.Instance.OpenScreens.Select(screen => screen.uiName));
        var sources = XSoundMgr.instance.Node.Root.GetAllInTree<SoundSource>();
        Assert.Single(sources, source => source is { IsPlaying: true, Loop: true });
    }

    /// <summary>
    /// The last value is the stop to be marked as current, and 0 stands for a bar without a map.
    /// The same [3, 5, 0] marks stop 5 on entering but gives the bar after a success.
    /// </summary>
    [Theory]
    [InlineData("[3, 5, 0]", XUILoadingCtrl.Status.Enter, 5)]
    [InlineData("[3, 5, 0]", XUILoadingCtrl.Status.ExitSuccess, 0)]
    [InlineData("[3, 5, 1]", XUILoadingCtrl.Status.ExitSuccess, 5)]
    [InlineData("[5, 0, 1]", XUILoadingCtrl.Status.ExitFail, 10)]
    [InlineData("[1, 0, 0]", XUILoadingCtrl.Status.Enter, 0)]
    public void The_loading_screen_shows_the_way_so_far_for_a_second_or_else_a_bar(
        string map, XUILoadingCtrl.Status status, int current)
    {
        StartEmpty(tables: $"Stage: [{{Id: {Chase}, like: 4, LoadingPara: {map}}}]");
        GameMain.TryGetStage(Chase, out var stage, out var scene);
        var screen = World.OpenScreen<XUILoadingCtrl>(
            Loading, loading => loading.SetParam((_, _) => Heard.Add("load"), stage, scene, status, false)).Node;
        World.RunSeconds(0.4f);
        Heard.Expect("load");

        var live = screen.Tree().Where(node => node.IsLive).ToList();
        Assert.Equal(current == 0, screen.At("Main/_RTransBottom/_Progress").IsLive);
        // With stop 5 current, four are finished and the mark hangs under the node named "5". Max
        // keeps the bar's case at 0 instead of -1.
        Assert.Equal(Math.Max(current - 1, 0), live.Count(node => node.Name == "Finished"));
        Assert.Equal(current > 0 ? $"{current}" : null, live.Find(node => node.Name == CurrentStop.Mark)?.Parent!.Name);

        XEventMgr.SendEvent(ET.UI_LoadingWait);
        World.RunSeconds(0.4f);
        // About 0.8 seconds after opening the bar has closed, while the map is still held and gets
        // 0.3 seconds more to go.
        Assert.Equal(current > 0, Screens.IsShown(Loading));
        World.WaitUntilClosed(Loading, limitSeconds: 0.3f);
    }

    private void EnterWithBareHome()
    {
        Enter();
        Catalogue.Remove(Home).AddScene(Home, () => []);
    }

    private bool IsHome() => World.Scenes.Loaded.Any(scene => scene.Name == Home);
}
