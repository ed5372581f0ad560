namespace Corvel.Harness;

/// <summary>
/// What a good player does at home between two stages. Each step of a round is one tap, or a wait for one.
/// </summary>
internal sealed partial class Errands(World world, bool isThrifty)
{
    /// <summary>Moves for which it waits for a button, which an animation may still cover.</summary>
    private const int Tries = 8;

    private IEnumerator<bool>? round;

    private static PlayerData Player => PlayerData.Instance;

    private static WeaponGroup Held => XWeaponData.Instance.GetWeaponGroupById(Player.currWeaponGroupId)!;

    public void Forget() => round = null;

    public void Next()
    {
        round ??= Round().GetEnumerator();
        if (!round.MoveNext()) Forget();
    }

    /// <summary>False when the window holds nothing for this player, who then closes it.</summary>
    public bool TryAnswer(XUIInstance window) => window.uiName switch
    {
        "ui_weapon_promote" => !isThrifty && CanPromote(Held) && Press(window, "_BtnUpgrade"),
        "ui_weapon_promote_reward" => Press(window, "_BtnContinue"),
        XUIBattlePassCtrl.Key => TryClaimPassReward(window.transRoot),
        XUIDailyTaskCtrl.Key => TryClaimTask(window.transRoot),
        XUICollectionOfflineCtrl.Key => Press(window, "_BtnCollection", "_BtnClaim"),
        XUICollectionFastRewardCtrl.Key => Press(window, "_BtnClaim"),
        XUICollectionNewCtrl.Key => Press(window, "_BtnClaim", "_BtnSkip", "_TransBg"),
        _ => false,
    };

    private static bool CanPromote(WeaponGroup weapon) =>
        weapon.level < weapon.groupCfg.MaxMasterLevel
        && XTaskData.Instance.IsComplete(weapon.groupCfg.LevelRequire(weapon.level))
        && weapon.groupCfg.CurrentRequire(weapon.level) is { } price
        && Player.GetCurrency((CurrencyType)price.Val1) >= price.Val2;

    private static int PowerOf(WeaponGroup weapon) =>
        XWeaponData.Instance.GetWeaponCfgByWeaponGroup(weapon.groupCfg, weapon.level).CombatPower;

    private static bool IsLit(int badge) => XRedPointTree.Instance.dicNode.GetValueOrDefault(badge)?.redState == true;

    private IEnumerable<bool> Round() => new[]
    {
        ClaimTasks(), ClaimPassRewards(), Arm(), isThrifty ? [] : Train(), isThrifty ? [] : LevelCar(),
        Visit(XUIMainBottomCtrl.HomeTab), Tap(XUIMainMidCtrl.Key, "Foot/_BtnFight"),
    }.SelectMany(steps => steps);

    private IEnumerable<bool> ClaimTasks()
    {
        if (!IsLit(RedPoint.DailyTasks)) yield break;
        foreach (bool step in Tap(XUIMainMidCtrl.Key, "Left/_BtnTask")) yield return step;
    }

    private bool TryClaimTask(Node screen)
    {
        var tasks = XTaskData.Instance;
        int row = tasks.listDailyTask.FindIndex(task =>
            task.rewardState == XTaskInfo.Unclaimed && tasks.IsComplete(task.taskId));
        if (row >= 0) return world.TryTap(screen.At($"Main/_List/{row}/Claim"));
        return screen.At("Main/_BigReward/_TransAvailable").Active
            && world.TryTap(screen.At("Main/_BigReward/_BtnClaim"));
    }

    /// <summary>Equips the most powerful weapon, and promotes it when that can be done.</summary>
    private IEnumerable<bool> Arm()
    {
        const string arsenal = "ui_weapon_list";
        var best = Player.listWeaponData.MaxBy(PowerOf)!;
        bool promotes = !isThrifty && CanPromote(best);
        if (best.groupId == Player.currWeaponGroupId && !promotes || Player.stage < Misc.Int("unlock_3"))
            yield break;

        var steps = Visit(XUIMainBottomCtrl.ArsenalTab)
            .Concat(Tap(arsenal, $"Main/Rack/List/Viewport/Content/{Player.listWeaponData.IndexOf(best)}"));
        if (best.groupId != Player.currWeaponGroupId) steps = steps.Concat(Tap(arsenal, "Main/Rack/Details/_BtnEquip"));
        if (promotes) steps = steps.Concat(Tap(arsenal, "Main/Rack/Details/_BtnPromote"));
        foreach (bool step in steps) yield return step;
    }

    private IEnumerable<bool> Visit(int tab)
    {
        if (Screens.IsShown(XUIMainBottomCtrl.uiTabView[tab])) yield break;
        foreach (bool step in Tap(XUIMainBottomCtrl.Key, $"Main/_Tab2/{tab}")) yield return step;

        // A tab may have put the bar away to show something.
        if (!Screens.IsShown(XUIMainBottomCtrl.uiTabView[tab]) && tab == XUIMainBottomCtrl.HomeTab) world.PressBack();
        yield return true;
    }

    private IEnumerable<bool> Tap(string screen, string path)
    {
        for (int tries = 0; tries < Tries && !world.TryTap(Screens.Shown(screen)?.Find(path)); tries++)
            yield return false;
        yield return true;
    }

    /// <summary>True also while the button cannot be reached yet: it is worth the wait.</summary>
    private bool Press(XUIInstance window, params string[] buttons)
    {
        world.TryTapFirst(window.transRoot, buttons);
        return true;
    }
}
