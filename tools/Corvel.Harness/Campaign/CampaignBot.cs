namespace Corvel.Harness;

/// <summary>
/// A good player from the logo on: fights, goes home after every stage, spends what was earned, and fights again. It
/// uses the pointer and the back key only, and never buys a product or watches an advert. A thrifty one keeps what it
/// earns: it equips what it wins and follows the guides, but never promotes a weapon, trains or levels the car.
/// </summary>
public sealed class CampaignBot(World world, bool isThrifty = false)
{
    private const int FramesToReact = 20;

    /// <summary>Screens that the fighting bot answers, or that only need time.</summary>
    private static readonly string[] FightScreens =
        ["ui_combat", "ui_combat_revive", "ui_dialogue", "ui_select_buff", "ui_weapon_trial", "ui_loading"];

    private static readonly string[] Bars = [XUIMainTopCtrl.Key, XUIMainBottomCtrl.Key];

    private readonly FightingBot fighter = new(world);
    private readonly Errands errands = new(world, isThrifty);

    /// <summary>The uppermost screen that wants an answer.</summary>
    public static XUIInstance? Top =>
        XUIMgr.Instance?.GetUIByName("ui_equip_new")
        ?? XUIMgr.Instance?.OpenScreens.LastOrDefault(screen =>
            screen.transRoot.IsLive && screen.uiProperty.layer != XProperty.Float && !Bars.Contains(screen.uiName));

    /// <summary>Plays a frame of a fight, or makes one move on a screen.</summary>
    public void Step()
    {
        if (Top is not { } top || FightScreens.Contains(top.uiName))
        {
            errands.Forget();
            fighter.Step();
            return;
        }

        fighter.LetGo();
        if (!AdMgr.isPlaying && !errands.TryFollowGuide())
        {
            if (top.uiProperty.layer == XProperty.Bottom) errands.Next();
            else Answer(top);
        }
        world.RunFrames(FramesToReact);
    }

    private void Answer(XUIInstance window)
    {
        string[]? buttons = window.uiName switch
        {
            "ui_combat_result" => ["_BtnSkip", "_BtnClaim", "_BtnContinue", "_NotWatch2Skip", "_BtnHome"],
            "ui_result_weapon" => ["_BtnClaim", "_BtnSkip"],
            "ui_power_tips" => ["_BtnIgnore"],
            "ui_confirm_exit" => ["_BtnNo"],
            "ui_combat_pause" => ["_BtnResume"],
            _ => null,
        };
        if (buttons is not null) world.TryTapFirst(window.transRoot, buttons);
        else if (!errands.TryAnswer(window)) world.PressBack();
    }
}
