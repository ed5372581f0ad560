/*
 * Shows the player's energy and the wait for the next recovery, and offers an advert that fills it
 * up. Each Update_Currency event runs UpdateCurrencyData, which sets the countdown anew and then
 * calls UpdateUI for the number, the bar and the full state.
 */
namespace corvel;

/// <summary>Shows how energy is coming back, and fills it up for an advert.</summary>
public sealed class XUIMoreEnergyCtrl : XUIBase
{
    public const string Key = "ui_more_energy";

    private Image imgProgress = null!;
    private Label tmptEnergy = null!;
    private Node transCountdown = null!;
    private Node btnVideo = null!;
    private Node full = null!;

    private static PlayerData Player => PlayerData.Instance;

    protected override void BindUIElement()
    {
        imgProgress = At<Image>("Main/Bar/_ImgProgress");
        tmptEnergy = At<Label>("Main/Bar/_TmptEnergy");
        transCountdown = At("Main/_TransCountdown");
        full = At("Main/_Full");
        btnVideo = OnClick("Main/_BtnVideo", () => AdMgr.PlayRewardAd("energy_more", Refill));
        OnClick("Main/_BtnClose", () => XUIMgr.Instance.RemoveUI(Key));
    }

    protected override void PreInit() => UpdateCurrencyData();

    protected override void RegisterEvent() => XEventMgr.Register(ET.Update_Currency, UpdateCurrencyData);

    protected override void UnregisterEvent() => XEventMgr.Unregister(ET.Update_Currency, UpdateCurrencyData);

    /// <summary>
    /// Runs as the callback of the reward advert and adds only what is missing: at 12 of 30 it adds
    /// 18.
    /// </summary>
    private void Refill()
    {
        Player.AddCurrency(CurrencyType.Energy, GameConst.MaxEnergy - Player.energy, true, CurrencySource.Ads);
        UpdateUI();
    }

    private void UpdateCurrencyData()
    {
        // Seconds into the current recovery step. With steps of 300 seconds and 700 gone, 700 %
        // 300 is 100, which leaves 200 on the countdown. A remainder takes the sign of the
        // dividend, so Abs keeps it positive if the start time lies ahead of the clock.
        int into = Math.Abs(GameTime.SecondsSince(Player.startRecoveryEnergyTime) % GameConst.EnergyRecoveryTime);
        transCountdown.At<XCountdown>("_Countdown")
            .SetCountDownTime(Language.GetCustomLang("Energy_Timer"), GameConst.EnergyRecoveryTime - into, "");
        UpdateUI();
    }

    private void UpdateUI()
    {
        tmptEnergy.Text = XUtil.FormatNumber(Player.energy);
        imgProgress.Fill = (float)Player.energy / GameConst.MaxEnergy;
        full.Active = Player.energy >= GameConst.MaxEnergy;
        // At full energy there is nothing to wait for or refill, so the countdown and the advert
        // button give way to the full sign.
        btnVideo.Active = transCountdown.Active = !full.Active;
    }
}
