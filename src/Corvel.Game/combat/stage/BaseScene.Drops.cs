namespace corvel.combat;

public abstract partial class BaseScene
{
    /// <summary>A cow's entry in <see cref="listDropOther"/> counts its paying parts in the top byte.</summary>
    public const int CowPartUnit = 1 << 24;

    private const int DropRollLimit = 9999;

    /// <summary>The count of each item dropped.</summary>
    public Dictionary<int, int> listDropItem { get; } = [];

    /// <summary>
    /// In the campaign: by item, the amount that cows paid plus a <see cref="CowPartUnit"/> for each part. In a balloon
    /// stage: by soldier, the boxes that landed. In a timed stage: under 0, the waves completed.
    /// </summary>
    public Dictionary<int, int> listDropOther { get; } = [];

    public static void AddItem(Dictionary<int, int> list, int itemId, int count) =>
        list[itemId] = list.GetValueOrDefault(itemId) + count;

    /// <summary>Rolls a drop pack, tallies what it yields and has it flown to the display.</summary>
    public void DoDropItem(int dropId, Vector3 posWorld)
    {
        if (ConfigMgr.GetConfigById<DropPackCfg>(dropId) is not { } pack) return;
        Dictionary<int, int> dropped = [];
        if (PickDrop(pack, Dice.Rules.Range(0, DropRollLimit)) is { } pick) AddItem(dropped, pick.Val1, pick.Val3);
        foreach (var item in pack.MustDrop()) AddItem(dropped, item.Val1, item.Val2);
        if (dropped.Count == 0) return;

        foreach (var (itemId, count) in dropped) AddItem(listDropItem, itemId, count);
        XEventMgr.SendEvent(ET.Battle_FlyDrop, dropped, cameraScene.WorldToScreen(posWorld).XY());
    }

    /// <summary>The first chance at which the weights so far reach the roll.</summary>
    public static FThreeInt? PickDrop(DropPackCfg pack, int roll)
    {
        int weights = 0;
        foreach (var chance in pack.Drop())
        {
            weights += chance.Val2;
            if (weights >= roll) return chance;
        }
        return null;
    }
}
