/*
 * Checks how XUIMgr creates screens from templates, orders them by layer and decides which are
 * shown, asleep or destroyed. The constructor gives every name in XUIConfig.dicUIProperty a
 * template, whose Probe writes each lifecycle hook to the journal. Open requests screens one by
 * one and runs frames after each, since a new screen has to load first. The tests then compare the
 * journal with the manager's list of open screens.
 */
namespace corvel.Tests;

public sealed class ScreenManagerTests : UiTest
{
    private const string Home = "ui_main_mid";
    private const string Garage = "ui_garage";
    private const string Tasks = "ui_daily_task";
    private const string Settings = "ui_settings";
    private const string Confirm = "ui_common_confirm";
    private const string Shop = "ui_shop";
    private const string Loading = "ui_loading";
    private const string Waiting = "ui_waiting";
    private const string Exit = "ui_confirm_exit";

    private readonly XUIMgr screens;

    public ScreenManagerTests()
    {
        screens = Node.Spawn("UI_Root").Add<XUIMgr>();
        screens.Init(XUIConfig.dicUIProperty);
        foreach (string name in XUIConfig.dicUIProperty.Keys) Catalogue.AddTemplate(name, () => Template(name));
    }

    /// <summary>
    /// Hidden screens stay in OpenScreens, so they are filtered out here; the manager's order is
    /// kept.
    /// </summary>
    private IEnumerable<string> Shown => screens.OpenScreens.Select(ui => ui.uiName).Where(screens.IsUIActive);

    [Fact]
    public void AScreensHooksRunInOrderWhenItOpensReopensHidesAndCloses()
    {
        Open(Tasks);
        // The 20 is the canvas order at the time of PostInit, so the order is in place before that
        // hook runs.
        Journal.Expect("bind pre register enable post20 awake opened");
        // The screen is already open, so nothing is built again: only the awake hook and the
        // callback run, without a frame, and the parameter is passed through.
        _ = screens.CreateUI(Tasks, (_, param) => Journal.Add($"{param}"), "at-once");
        Journal.Expect("awake at-once");
        screens.HideUI(Tasks);
        Open(Tasks);
        // A hidden screen is kept and merely enabled again, without bind or register; only
        // RemoveUI unregisters and destroys it.
        Journal.Expect("disable enable awake opened");
        screens.RemoveUI(Tasks);
        Journal.Expect("disable unregister destroy");
    }

    [Fact]
    public void ScreensAreListedSortedAndTappedByTheirLayers()
    {
        Open(Home, Tasks, Loading, Waiting, Settings, Garage, Exit);

        // The list goes by layer, and within a layer by the order of opening: Garage follows Home
        // at 10 although it was opened much later.
        Assert.Equal(
            [(Home, 10), (Garage, 10), (Tasks, 30), (Settings, 50), (Loading, 200), (Waiting, 200), (Exit, 210)],
            screens.OpenScreens.Select(ui => (ui.uiName, ui.SortingOrder)));
        Assert.DoesNotContain(Home, Shown);
        // With Exit passed over the answer is Loading, although Waiting shares its order of 200
        // and is hit before it in the loop below.
        Assert.Equal(Loading, screens.GetTopUI([Exit])!.uiName);

        foreach (string foremost in new[] { Exit, Waiting, Loading, Settings, Tasks, Garage })
        {
            // Each removal uncovers the next screen, so the loop goes from the front to the back.
            Assert.Equal(foremost, HitTest.At(Vector2.One)!.Name);
            screens.RemoveUI(foremost);
        }
        Assert.Equal([Home], Shown);
    }

    [Fact]
    public void ScreensSleepUnderASecondWindowAndOnlyTheUppermostWakes()
    {
        Open(Home, Tasks);
        // One window above Home does not put it to sleep yet; the second one does.
        Assert.False(screens.IsUISleep(Home));
        Open(Settings, Confirm);
        Journal.Clear();

        screens.RemoveUI(Confirm);

        // There is a single awake, that of Settings, which is uppermost again; Home and Tasks
        // sleep on beneath it.
        Journal.Expect("disable unregister destroy awake");
        Assert.Equal([true, true, false], screens.OpenScreens.Select(ui => ui.isSleep));
    }

    [Fact]
    public void AFullWindowHidesWhatIsBelowItUntilItCloses()
    {
        Open(Home, Garage, Tasks, Waiting, Shop, Confirm);
        screens.ShowBottom(screens.GetUIByName(Home)!);
        screens.HideUI(Home);
        screens.RemoveUI(Confirm);
        // Shop hides Home, Garage and Tasks, but not Waiting, which lies on a higher layer.
        Assert.Equal([Shop, Waiting], Shown);

        screens.RemoveUI(Shop);
        // Home comes back although HideUI was called on it while Shop covered it, because
        // ShowBottom had put it in front of Garage, which stays hidden.
        Assert.Equal([Home, Tasks, Waiting], Shown);
        Assert.Equal(Garage, screens.GetBottomUI());
    }

    [Fact]
    public void RemovingAllClosesOrHidesForGoodAllButTheNamed()
    {
        Open(Home, Tasks, Settings, Loading);
        // With alwaysHide, closing Loading afterwards does not bring Tasks or Settings back.
        screens.RemoveAllUI([Home, Loading], alwaysHide: true);
        screens.RemoveUI(Loading);
        Assert.Equal([Home], Shown);

        Open(Loading);
        screens.RemoveAllUI([Loading]);
        // Without alwaysHide the screens that are not named lose their nodes as well, so only
        // Loading is left below the manager.
        Assert.Equal([Loading], screens.Node.Children.Select(child => child.Name));
    }

    [Fact]
    public void ASecondRequestDuringALoadSharesIt()
    {
        _ = screens.CreateUI(Tasks, (_, _) => Journal.Add("first"));
        Open(Tasks);

        // The hooks of creation appear once, so both requests got the same screen, yet each has
        // its own awake and callback, in the order of asking.
        Journal.Expect("bind pre register enable post20 awake first awake opened");
        Assert.Single(screens.OpenScreens);
    }

    [Fact]
    public void AnUnknownOrBrokenScreenCallsNobodyBackAndCanBeTriedAgain()
    {
        Catalogue.Remove(Tasks);
        _ = screens.CreateUI(Tasks, (_, _) => Journal.Add("first"));
        Open(Tasks, "ui_unknown");
        // Both requests for Tasks share the load that fails, and neither they nor the unknown name
        // get a callback.
        Journal.Expect("");
        Assert.NotEmpty(TakeErrors());

        Catalogue.AddTemplate(Tasks, () => Template(Tasks));
        Open(Tasks);
        // The node is destroyed without telling the manager, which must drop the dead entry by the
        // time the next screen is open.
        screens.GetUIByName(Tasks)!.transRoot.Destroy();
        Open(Settings);
        Assert.Equal(Settings, Assert.Single(screens.OpenScreens).uiName);
    }

    [Fact]
    public void ANewScreenGetsItsLanguageAndLiftsItsNestedParts()
    {
        Language.Change(Tongue.Japanese, numbered: [], labels: new() { ["Yes"] = "はい" }, custom: null);
        screens.needChangeLanguage = true;
        Catalogue.Remove(Tasks).AddTemplate(Tasks, () =>
        {
            var root = Template(Tasks);
            var lift = new XUISortingOrder { rootCanvas = root.At<Canvas>(), subCanvasSortingOrderOffset = 5 };
            Box(root, "Over", 0, 0, new Canvas { HasOwnOrder = false }, lift, new ParticleEmitter { SortingOrder = 1 });
            Box(root, "Keyed", 0, 0, new Label { Key = "Yes" }).Hidden();
            return root;
        });

        // Tasks is opened twice to show that its nested parts are not lifted a second time.
        Open(Home, Tasks, Tasks);

        var over = screens.Node.At($"{Tasks}/Over");
        // Tasks lies at 30 here, so the nested canvas gets 30 + 5 = 35 and the emitter, with its
        // own order of 1, gets 31.
        Assert.Equal((35, 31), (Canvas.OrderAt(over), over.At<Visual>().SortingOrder));
        Assert.Equal(("はい", "ja"), (over.Parent!.At<Label>("Keyed").Text, TextSettings.Current.Locale));
    }

    [Fact]
    public void AScreenAndItsButtonPlayTheSoundRowsThatExist()
    {
        TestTables.Load("Sound: [{Id: 9001, Res: whoosh, Volume: 1}, {Id: 9002, Res: tick, Volume: 1}]");
        foreach (string key in new[] { "whoosh", "tick" })
            Catalogue.Add(key, () => new SoundClip(key, SoundClip.Rate, 1, () => []));
        var root = Node.Spawn("Root").With(new Node("AudioListener"));
        XPoolMgr.instance.Init(root);
        root.Add<XSoundMgr>().Init(onBgm: true, onSfx: true);

        Screen.With(new Probe(Journal) { openUISoundId = 9001, closeUISoundId = 9999 }, new HitArea());
        Screen.Add(new XUIButtonEffect { soundId = 9002 });
        World.Tap(Screen);
        Screen.Active = false;
        World.RunFrames();

        // The two sources are the opening sound and the button's tick; closing adds none, since
        // row 9999 does not exist.
        Assert.Equal(2, root.GetAllInTree<SoundSource>().Count(source => source.IsPlaying));
    }

    private Node Template(string name) => new Node(name).With(new Probe(Journal), new Canvas(), new HitArea());

    private void Open(params string[] names)
    {
        foreach (string name in names)
        {
            _ = screens.CreateUI(name, (_, _) => Journal.Add("opened"));
            World.RunFrames();
        }
    }

    /// <summary>
    /// A screen that writes one word to the journal for each hook, so that a test can compare the
    /// whole order as a single string.
    /// </summary>
    private sealed class Probe(Journal journal) : XUIBase
    {
        public override void PostInit() => journal.Add($"post{At<Canvas>().Order}");

        protected override void BindUIElement() => journal.Add("bind");

        protected override void PreInit() => journal.Add("pre");

        protected override void RegisterEvent() => journal.Add("register");

        protected override void DoEnable() => journal.Add("enable");

        protected override void DoAwakeUI() => journal.Add("awake");

        protected override void DoDisable() => journal.Add("disable");

        protected override void UnregisterEvent() => journal.Add("unregister");

        protected override void DoDestroy() => journal.Add("destroy");
    }
}
