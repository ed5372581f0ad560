/*
 * Shows one reminder for a few seconds of real time, plays the exit animation, removes itself and
 * pops the next reminder from XTaskRemindMgr. PreInit starts that timed sequence and draws the
 * task at the head of the queue; an update event restarts it unless the banner is already leaving.
 * ShowTask and ShowBattlePass both go through Show, which picks the parts for the look. Meanwhile
 * OnLateFrame keeps the banner clear of window titles.
 */
namespace corvel;

/// <summary>
/// The banner that reports progress on a task or on the battle pass, and then hands on to the next reminder.
/// </summary>
public sealed class XUITaskTipsCtrl : XUIBase
{
    public const string Key = "ui_task_tips";
    public const int MostStars = 8;

    private const float ExtraSecondsAtFirst = 2;
    private const float ShownSeconds = 3;
    private const float LeavingSeconds = 1;
    private const int WeaponTask = 1;
    private const int LimitedTask = 2;

    public AssetRef? refEffComplete;

    private Node main = null!;
    private Label tmptTaskTitle = null!;
    private Label tmptProgress = null!;
    private Node tmptComplete = null!;
    private Sequence? sequence;
    private bool isOut;
    private bool hasEffect;

    /// <summary>How far the banner stands below its place, to leave a window's title clear.</summary>
    private readonly TitleClearance lowered = new();

    private enum Look
    {
        Weapon,
        Limited,
        BattlePass,
    }

    /// <summary>Past the last level, that level is shown with a full bar.</summary>
    public void ShowBattlePass()
    {
        var pass = XBattlePassData.Instance;
        // With 30 levels, level 4 and 120 exp show as Lv5 with 120 of that level's need; level 30
        // is cut to index 29 and shows as Lv30 with the need as both numbers. An empty season
        // gives -1 and draws nothing.
        int level = Math.Min(pass.level, pass.listPassLevelCfgId.Count - 1);
        if (level < 0) return;
        int needed = ConfigMgr.Require<PassLevelCfg>(pass.listPassLevelCfgId[level]).NeedExp;
        Show(Look.BattlePass, $"Battle Pass - Lv{level + 1}", level < pass.level ? needed : pass.exp, needed);
    }

    protected override void BindUIElement()
    {
        main = At("Main");
        tmptTaskTitle = main.At<Label>("_TmptTaskTitle");
        tmptProgress = main.At<Label>("_TmptProgress");
        tmptComplete = main.At("_TmptComplete");
    }

    protected override void PreInit() => PlayOut(ExtraSecondsAtFirst);

    protected override void RegisterEvent() => XEventMgr.Register(ET.UI_UpdateTaskTips, Update);

    /// <summary>
    /// The banner stands under the top bar, unless a title that shows is there: then it goes down, no further than it
    /// must, and comes back when the title has gone. It spans the screen here, as every title is centred.
    /// </summary>
    protected override void OnLateFrame()
    {
        float step = lowered.Follow(() =>
        {
            var space = XUIMgr.Instance.transUIRoot;
            var (body, room) = (main.Rect.BoundsIn(space), Node.Rect.BoundsIn(space));
            float now = lowered.Shift;
            // The banner already stands lowered by the shift, so adding it back gives the place at
            // rest: a bottom edge at 260 with a shift of 40 rests at 300.
            var atRest = new Bounds(
                new Vector3(room.Min.X, body.Min.Y + now, 0), new Vector3(room.Max.X, body.Max.Y + now, 0));
            // The node moves along with the banner, so a node whose bottom rests at 0 is now at
            // -40: 300 + 40 - 40 leaves 300 to go down, whatever the shift.
            float reach = atRest.Min.Y - room.Min.Y - now;
            // A positive shift means down, hence the minus here and the subtraction from Y below.
            return -XUITitle.ClearShift(space, atRest, rise: 0, down: reach, up: 0);
        });
        if (step != 0) Node.Rect.Position -= new Vector2(0, step);
    }

    protected override void UnregisterEvent() => XEventMgr.Unregister(ET.UI_UpdateTaskTips, Update);

    private static void Finish()
    {
        XUIMgr.Instance.RemoveUI(Key);
        XTaskRemindMgr.Instance.PopRemindTask();
    }

    private static void ShowWeaponOf(int taskId, Node icon)
    {
        foreach (var group in ConfigMgr.GetConfigs<WeaponGroupCfg>())
        {
            for (int stars = 0; stars < group.LevelRequireLength; stars++)
            {
                // The requirement of a star step is a task id, so the match gives both the weapon
                // and its star count; without a match the icon stays as it was.
                if (group.LevelRequire(stars) != taskId) continue;
                ShowWeapon(icon, group, stars);
                return;
            }
        }
    }

    private static void ShowWeapon(Node icon, WeaponGroupCfg group, int stars)
    {
        XAtlasMgr.SetAtlasImage(icon.At<Image>(), "atlas_common", $"quality_{group.Quality}");
        string look = XWeaponData.GetLookName(group.Id, group.MasterModelId(stars), 1);
        XAtlasMgr.SetAtlasImage(icon.At<Image>("_ImgIconWeapon"), "atlas_weapon_icon", look);
        for (int number = 1; number <= MostStars; number++)
        {
            var star = icon.At<Image>($"Stars/{number}");
            star.Node.Active = WeaponStars.Shows(group, number - 1);
            string sprite = WeaponStars.IsLit(number - 1, stars) ? "star_on" : "star_off";
            XAtlasMgr.SetAtlasImage(star, "atlas_weapon", sprite);
        }
    }

    private void Update()
    {
        // Once the banner is leaving, a restart would kill the pending Finish during the exit
        // animation, so the sequence is left to end.
        if (!isOut) PlayOut(0);
    }

    /// <summary>The sequence has no target: the queue must move on even when the banner is removed early.</summary>
    private void PlayOut(float extraSeconds)
    {
        // Otherwise the old sequence would run its Finish as well and pop the queue twice.
        sequence?.Kill();
        // The first showing lasts 2 + 3 seconds and the exit 1, so Finish comes after 6; a restart
        // by an update takes 3 + 1.
        sequence = Tween.Sequence().Wait(extraSeconds + ShownSeconds).Call(Leave).Wait(LeavingSeconds).Call(Finish);
        sequence.InRealTime();
        if (XTaskRemindMgr.Instance.listTaskId is [var taskId, ..]) ShowTask(ConfigMgr.Require<TaskCfg>(taskId));
    }

    private void Leave()
    {
        isOut = true;
        // The sequence can outlive the banner, so the animator may be gone by now.
        if (!IsDestroyed) At<Animator>().Trigger("ui_out");
    }

    private void ShowTask(TaskCfg task)
    {
        int[] progress = XTaskData.Instance.GetTaskProgressArray(task.Id);
        var look = task.TaskSource == LimitedTask ? Look.Limited : Look.Weapon;
        Show(look, Language.GetLang(task.TaskTitle), progress[0], progress[1]);
        if (task.TaskSource == WeaponTask) ShowWeaponOf(task.Id, main.At("_IconWeapon"));
        if (task.TaskSource == LimitedTask) TaskRow.ShowFirstReward(main.At("_IconLimitTask"), task);

        if (!tmptComplete.Active || hasEffect) return;
        hasEffect = true;
        Run(LoadFx(refEffComplete, main.At("_EffectParent"), null));
    }

    private void Show(Look look, string title, int current, int target)
    {
        bool isLimited = look == Look.Limited;
        main.At("_BgLimitTask").Active = main.At("_PbLimitTask").Active = main.At("_IconLimitTask").Active = isLimited;
        main.At("_BgWeapon").Active = main.At("_PbWeapon").Active = !isLimited;
        main.At("_IconWeapon").Active = look == Look.Weapon;
        main.At("_BattlePass").Active = look == Look.BattlePass;
        // 3 of 10 fills 0.3, and 12 of 10 stops at 1; a target of 0 counts as full, with no
        // division.
        main.At<Image>(isLimited ? "_PbLimitTask/Fill" : "_PbWeapon/Fill").Fill = TaskRow.Share(current, target);

        tmptTaskTitle.Text = title;
        tmptProgress.Text = $"{current}/{target}";
        tmptComplete.Active = look != Look.BattlePass && current >= target;
        tmptProgress.Node.Active = !tmptComplete.Active;
    }
}
