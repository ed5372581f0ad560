/*
 * Offers an advert's money for a limited time when it would cover what the price lacks. OfferTopUp
 * picks the amount and starts the clock, OnFrame runs it down and hides the offer, and OpenTopUp
 * hands the amount to the next screen.
 */
using System.Globalization;

namespace corvel;

public sealed partial class XUIWeaponPromoteCtrl
{
    private Node moreMoney = null!;
    private Image imgMoreTime = null!;
    private int numMoreMoney;
    private float totalTime;
    private float leftTime;

    protected override void OnFrame()
    {
        if (!moreMoney.Active) return;
        leftTime -= Clock.Delta;
        // The test comes before the division, so a totalTime of 0 just ends the offer.
        if (leftTime <= 0) moreMoney.Active = false;
        else imgMoreTime.Fill = leftTime / totalTime;
    }

    /// <summary>The least amount of the range that covers a shortfall; null if none does.</summary>
    private static int? TopUpFor(int shortfall)
    {
        var (least, most, step) = Misc.MoneyRange("MORE_MONEY_RANGE");
        if (shortfall > most) return null;
        // Rounds up to a whole step: with least 100 and step 50, a shortfall of 230 gives (130 +
        // 49) / 50 = 3 steps, so 250. The long keeps the sum from overflowing.
        long steps = shortfall <= least ? 0 : (shortfall - (long)least + step - 1) / step;
        return (int)(least + steps * step);
    }

    /// <summary>An advert pays money, so it is offered only when money is all that is missing.</summary>
    private void OfferTopUp(WeaponGroup weapon)
    {
        var price = PriceOf(weapon);
        if (price.Val1 != (int)CurrencyType.Money || ShortfallOf(price) <= 0 || !IsTaskDone(weapon)) return;
        if (TopUpFor(ShortfallOf(price)) is not { } amount) return;

        numMoreMoney = amount;
        leftTime = totalTime =
            float.TryParse(Misc.Text("MORE_MONEY_TIME"), CultureInfo.InvariantCulture, out float seconds) ? seconds : 0;
        moreMoney.Active = true;
    }

    private void OpenTopUp()
    {
        moreMoney.Active = false;
        _ = XUIMgr.Instance.CreateUI<XUIBase>(XUIMoreMoneyCtrl.Key, offer => offer.SetParam(numMoreMoney));
    }
}
