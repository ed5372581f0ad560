/*
 * Ties the parts of the fight's display together: it binds their nodes, hides what must not show
 * yet, connects the fight's events to their handlers and steps the running animations each frame.
 * BindUIElement has to run before PreInit, which works on the bound nodes. SetData then supplies
 * the scene, stage, weapon and health, and reveals the weapon panel. Parts loaded on demand come
 * from MakePart and go back through ReleasePart, which relies on the name that MakePart gave them.
 */
using corvel.combat;

namespace corvel;

/// <summary>The heads-up display of a stage. The stage fills it once; from then on it only follows events.</summary>
public sealed partial class XUIBattleCtrl : XUIBase
{
    public const string Key = "ui_combat";

    private const int FirstDifficultyText = 2001;

    private Node transGun = null!;
    private Node btnBox = null!;
    private Animator animator = null!;

    /// <summary>
    /// Null until SetData; TryPause refuses to pause without it.
    /// </summary>
    private BaseScene? _baseScene;
    private StageCfg _stageCfg;
    /// <summary>
    /// Decides the level text, whether waves are announced as in a Timing stage, and whether DoExit
    /// may go on to a next stage.
    /// </summary>
    private StageType _stageType;

    public void SetData(BaseScene baseScene, StageCfg stageCfg, WeaponCfg weaponCfg, int maxAmmo, int maxHp)
    {
        (_baseScene, _stageCfg) = (baseScene, stageCfg);
        // Only the first type counts, and a stage that lists none is Normal.
        _stageType = stageCfg.TypeLength > 0 ? (StageType)stageCfg.Type(0) : StageType.Normal;

        transGun.Active = true;
        ShowWeapon(weaponCfg.GroupId, styleBullets: weaponCfg.BulletNum, maxAmmo);
        SetUpHealth(maxHp);
        // Other types show their difficulty instead of a stage number: mode 2 takes text 2001 + 2
        // = 2003.
        At<Label>("Main/TM/_TmptLevel").Text = _stageType == StageType.Normal
            ? Language.GetCustomLang("Stage", stageCfg.Id)
            : Language.GetCfgLang(FirstDifficultyText + XActivityData.Instance.difficultMode);
        // Not awaited, so the rest of the display is set up while the strip loads.
        if (stageCfg.ProgressLength > 0) _ = ShowProgress();
        SetUpActivity();
    }

    protected override void BindUIElement()
    {
        animator = At<Animator>();
        // Must be bound before BindHealth, which looks up its bars and number below this node.
        transGun = At("BL/_TransGun");
        // The box is also where dropped items fly to. A click on it does nothing outside a
        // development build, because SkipStage returns at once.
        btnBox = OnClick("Main/TL/_BtnBox", SkipStage);
        OnClick("Main/TR/_BtnPause", OnPauseClicked);
        BindAmmo();
        BindHealth();
        BindActivity();
        BindTips();
    }

    protected override void PreInit()
    {
        // Stays hidden until SetData has a weapon and a health value to show.
        transGun.Active = false;
        At("_Fps").Active = Host.Current.IsDevelopmentBuild;
        HideClips();
        PrepareOverlays();
        PrepareTips();
    }

    /// <summary>
    /// Each event here needs its counterpart in UnregisterEvent, with the same type arguments and
    /// the same method. A handler left registered would still be called after the display is gone,
    /// and would then work on nodes that no longer exist.
    /// </summary>
    protected override void RegisterEvent()
    {
        XEventMgr.Register(ET.SystemPause, Pause_Handler);
        XEventMgr.Register<string>(ET.Battle_Dodge, Dodge_Handler);
        XEventMgr.Register(ET.Battle_HeadShot, HeadShot_Handler);
        XEventMgr.Register<int, int>(ET.Battle_ResetAmmo, ResetAmmo_Handler);
        XEventMgr.Register<bool, float>(ET.Battle_ReloadAmmo1, ReloadMask_Handler);
        XEventMgr.Register<int, int>(ET.Battle_ReloadAmmo2, Refill_Handler);
        XEventMgr.Register<int>(ET.Battle_ReduceAmmo, ReduceAmmo_Handler);
        XEventMgr.Register<int>(ET.Battle_ReduceHp, ReduceHp_Handler);
        XEventMgr.Register(ET.Battle_HeroHurt, HeroHurt_Handler);
        XEventMgr.Register<bool>(ET.Battle_HeroDying, HeroDying_Handler);
        XEventMgr.Register<bool>(ET.Battle_CowEvent, CowEvent_Handler);
        XEventMgr.Register<bool, int, bool>(ET.Battle_Exit, Exit_Handler);
        XEventMgr.Register(ET.Battle_ClearStage, ClearStage_Handler);
        XEventMgr.Register(ET.Battle_Start, Start_Handler);
        XEventMgr.Register<int, bool>(ET.Battle_Wave, Wave_Handler);
        XEventMgr.Register<Dictionary<int, int>, Vector2>(ET.Battle_FlyDrop, FlyDrop_Handler);
        XEventMgr.Register<int, Vector2>(ET.Battle_FlyScore, FlyScore_Handler);
        XEventMgr.Register<string, Vector2>(ET.Battle_PlayFx, PlayFx_Handler);
        XEventMgr.Register<int, bool>(ET.Battle_NewBee, NewBee_Handler);
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister(ET.SystemPause, Pause_Handler);
        XEventMgr.Unregister<string>(ET.Battle_Dodge, Dodge_Handler);
        XEventMgr.Unregister(ET.Battle_HeadShot, HeadShot_Handler);
        XEventMgr.Unregister<int, int>(ET.Battle_ResetAmmo, ResetAmmo_Handler);
        XEventMgr.Unregister<bool, float>(ET.Battle_ReloadAmmo1, ReloadMask_Handler);
        XEventMgr.Unregister<int, int>(ET.Battle_ReloadAmmo2, Refill_Handler);
        XEventMgr.Unregister<int>(ET.Battle_ReduceAmmo, ReduceAmmo_Handler);
        XEventMgr.Unregister<int>(ET.Battle_ReduceHp, ReduceHp_Handler);
        XEventMgr.Unregister(ET.Battle_HeroHurt, HeroHurt_Handler);
        XEventMgr.Unregister<bool>(ET.Battle_HeroDying, HeroDying_Handler);
        XEventMgr.Unregister<bool>(ET.Battle_CowEvent, CowEvent_Handler);
        XEventMgr.Unregister<bool, int, bool>(ET.Battle_Exit, Exit_Handler);
        XEventMgr.Unregister(ET.Battle_ClearStage, ClearStage_Handler);
        XEventMgr.Unregister(ET.Battle_Start, Start_Handler);
        XEventMgr.Unregister<int, bool>(ET.Battle_Wave, Wave_Handler);
        XEventMgr.Unregister<Dictionary<int, int>, Vector2>(ET.Battle_FlyDrop, FlyDrop_Handler);
        XEventMgr.Unregister<int, Vector2>(ET.Battle_FlyScore, FlyScore_Handler);
        XEventMgr.Unregister<string, Vector2>(ET.Battle_PlayFx, PlayFx_Handler);
        XEventMgr.Unregister<int, bool>(ET.Battle_NewBee, NewBee_Handler);
    }

    protected override void DoDestroy()
    {
        // Comes first because it does more than release a node: it also stops the looping tune and
        // resumes the music.
        EndCowEvent();
        ReleasePart(_objEffSuccess);
        ReleasePart(_objEffReload);
        ReleasePart(_transProgress);
        // Also sets the hint's index to 0. A hint that is still loading, say 4, then no longer
        // matches and is released by LoadHint when it arrives.
        ReleaseHint();
    }

    protected override void OnFrame()
    {
        // Read once, so that all four steps advance by the same time.
        float dt = Clock.Delta;
        StepReloadMask(dt);
        StepRefill(dt);
        StepTrailingBar(dt);
        StepCountdown(dt);
    }

    /// <summary>Makes a part of the display, named by its key. Null when it is not set or cannot be made.</summary>
    private static async Job<Node?> MakePart(AssetRef? reference, Node parent)
    {
        if (reference is not { IsValid: true }) return null;
        Node? part = await AddressableManager.InstantiateAsync(reference.Key, parent);
        if (part is null) return null;
        // ReleasePart has only the node to go by and takes the key from its name, so a part must
        // not be renamed later.
        part.Name = reference.Key;
        if (XUIMgr.Instance.needChangeLanguage) XUIMgr.ChangeLanguage(part);
        return part;
    }

    private static void ReleasePart(Node? part)
    {
        if (part is not null) AddressableManager.ReleaseInstances(part.Name);
    }

    private void OnPauseClicked()
    {
        // A refused pause is not reported as a click.
        if (!TryPause()) return;
        SDKMgr.CustomEvent("click_pause");
        SDKMgr.TAEvent("click_pause");
    }

    private void Pause_Handler() => TryPause();

    private bool TryPause()
    {
        // Refuses once the scene has ended or Exit_Handler has begun, so that no pause screen
        // opens over the way out.
        if (!_baseScene.Exists() || _baseScene.isEnd || _isLeaving) return false;
        // Sent before the window is created, so the fight is told to stop without waiting for it.
        XEventMgr.SendEvent(ET.Battle_Pause, true);
        _ = XUIMgr.Instance.CreateUI(XUIPauseCtrl.Key);
        return true;
    }
}
