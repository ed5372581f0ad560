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
        if (leftTime <= 0) moreMoney.Active = false;
        else imgMoreTime.Fill = leftTime / totalTime;
    }

    /// <summary>The least amount of the range that covers a shortfall; null if none does or the range is bad.</summary>
    private static int? TopUpFor(int shortfall)
    {
        int?[] range = [.. Misc.Text("MORE_MONEY_RANGE").Split(',').Select(WholeNumber)];
        if (range is not [int amount, int most, int step and > 0] || shortfall > most) return null;
        while (amount < shortfall) amount += step;
        return amount;

        static int? WholeNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int n) ? n : null;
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
