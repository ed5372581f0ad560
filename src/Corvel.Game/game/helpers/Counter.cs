namespace corvel;

/// <summary>
/// Every change by an amount to a number of a saved record. A saved count stops at the largest number instead of
/// wrapping round into a negative one, and an amount stays a finite number, so that the files never hold what no rule
/// can work with. <c>./dev check</c> finds a step or an addition in place on one elsewhere.
/// </summary>
internal static class Counter
{
    public static int Add(int count, int more) => (int)Math.Clamp((long)count + more, int.MinValue, int.MaxValue);

    /// <summary>An addition that is no number leaves the amount as it was.</summary>
    public static float Add(float amount, float more) =>
        float.IsNaN(amount + more) ? amount : Math.Clamp(amount + more, -float.MaxValue, float.MaxValue);
}
