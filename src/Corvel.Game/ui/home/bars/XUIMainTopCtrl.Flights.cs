/*
 * Flies reward icons from a point on the screen to a counter, then may roll the number up to the
 * new balance. FlyIn runs across several frames, so it checks IsDestroyed after each wait before
 * it touches a node.
 */
namespace corvel;

public sealed partial class XUIMainTopCtrl
{
    /// <summary>From the start of a flight until its first icons land.</summary>
    private const float FlightSeconds = 0.8f;

    /// <summary>
    /// Copied because FlyIn goes on after this returns, when the sender may have changed or reused
    /// its dictionary.
    /// </summary>
    private void UpdateCollectionCoin(Dictionary<int, int> reward, Vector2 sourcePoint) =>
        _ = FlyIn(new Dictionary<int, int>(reward), sourcePoint);

    private async Job FlyIn(Dictionary<int, int> reward, Vector2 sourcePoint)
    {
        await Wait.Until(() => IsDestroyed || poolFly.IsLive);
        if (IsDestroyed) return;

        var flyIcon = poolFly.TakeIdle();
        var currencies = reward.Keys.Select(item => (CurrencyType)item).ToList();
        // The last key that has a counter is the target, or Diamond when none has.
        var target = counters[currencies.LastOrDefault(counters.ContainsKey, CurrencyType.Diamond)].At("_ImgIcon");
        XFlyTool.Create(flyIcon.At<XFlyData>(), reward, sourcePoint, UiSpace.ToScreen(target.Position));

        await Wait.Seconds(FlightSeconds);
        if (IsDestroyed) return;
        flyIcon.Active = false;
        int added = reward.Values.Sum();
        // An empty reward adds 0, which ends the test before currencies[^1] could fail on an empty
        // list.
        if (added > 0 && counters.ContainsKey(currencies[^1])) RollUp(currencies[^1], added);
    }

    /// <summary>The balance is read only now, since some senders announce the flight before they pay.</summary>
    private void RollUp(CurrencyType currency, int added)
    {
        int real = PlayerData.Instance.GetCurrency(currency);
        var number = NumberOf(currency);
        // When both ends format alike a roll would show no change, so the text is set at once.
        if (XUtil.FormatNumber(real - added) == XUtil.FormatNumber(real)) number.Text = XUtil.FormatNumber(real);
        else number.Node.GetOrAdd<XUIProgressiveNumber>().SetContent(real - added, real, "", "", simplify: true);
    }
}
