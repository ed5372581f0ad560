using corvel.tables;
namespace corvel;

/// <summary>The idle income of one currency. The fields' names and order are the save file's layout.</summary>
[Serializable]
public sealed class CollectionReward
{
    /// <summary>The <see cref="CurrencyType"/>. A currency that the rules do not know is paid as nothing.</summary>
    [AnyValue]
    public int rewardId;

    /// <summary>Accrued and not yet claimed.</summary>
    [Checked]
    public float accumulate;

    /// <summary>Units a minute.</summary>
    [Checked]
    public float speed;

    /// <summary>
    /// Trails <see cref="accumulate"/>; the room shows the whole units between the two as flying income.
    /// </summary>
    [Checked]
    public float lastAccumulate;

    /// <summary>The speed before the pieces last changed.</summary>
    [Checked]
    public float oldSpeed;

    internal void Accrue(int seconds) =>
        accumulate = Counter.Add(accumulate, speed / TimeSpan.SecondsPerMinute * seconds);
}
