/*
 * Runs the list of parts: a slot's tab redraws the pooled rows and turns the car, a click on a
 * part the player has shows it on the car, and DoEquip changes the fitted list. DoEquip also ends
 * an unlocking. The tab index counts from 0 and part types from 1, which ShownType bridges.
 */
namespace corvel;

// The list of parts: choosing a slot, trying a part on and fitting it.
public sealed partial class XUIGarageCtrl
{
    /// <summary>
    /// Row i stands for the i-th part of the shown tab. Surplus rows are hidden and kept, so the
    /// pool grows to the longest tab shown so far.
    /// </summary>
    private readonly List<GearRow> listItemPool = [];
    private ILookup<int, GearCfg> dicGarageCfg = null!;
    private IReadOnlyList<Node> listEquipmentTab = [];
    private ScrollView scroll = null!;
    private Node itemTemplate = null!;
    private int curActiveEquipmentTabIndex;
    private int curSelectItemIndex;

    private int ShownType => curActiveEquipmentTabIndex + 1;

    private static bool IsGearUnlocked(int id) => Player.listUnlockedGear.Contains(id);

    private static bool IsGearEquipped(int id) => Player.listEquippedGear.Contains(id);

    private static GearRowState StateOf(GearCfg gear)
    {
        // Fitting a suit leaves the other parts in the fitted list. While it covers them they do
        // not count as equipped, so an unlocked one offers its equip button, which takes the suit
        // off.
        bool isCovered = gear.Type != GearSlot.Suit && Player.IsEquipSuit();
        if (IsGearEquipped(gear.Id) && !isCovered) return GearRowState.Equipped;
        if (IsGearUnlocked(gear.Id)) return GearRowState.Owned;
        var state = (GearRowState)gear.UnlockType;
        // Reaching the level does not give the part but turns it into an advert offer: with
        // UnlockPara 10, level 9 shows Level and level 10 shows Video.
        return state == GearRowState.Level && Player.gearLevel >= UnlockNumber(gear) ? GearRowState.Video : state;
    }

    private void BindEquipment()
    {
        listEquipmentTab = At($"{EquipmentPanel}/TabGroup").Children;
        foreach (var (index, tab) in listEquipmentTab.Index()) tab.OnClick(() => OnClickEquipmentTab(index));
        scroll = At<ScrollView>($"{EquipmentPanel}/List");
        itemTemplate = scroll.Node.At("Viewport/Content/Template");
        itemTemplate.Active = false;
    }

    private void OnClickEquipmentTab(int index)
    {
        if (index == curActiveEquipmentTabIndex) return;
        curActiveEquipmentTabIndex = index;
        ShowEquipmentTab();
        ClearNewGearBadge();
    }

    private void ShowEquipmentTab()
    {
        listEquipmentTab[GearSlot.Suit - 1].Active = Player.IsUnlockSuit();
        MarkSelected(listEquipmentTab, curActiveEquipmentTabIndex);
        curSelectItemIndex = 0;
        InitList();
        Later.Call(Wait.FrameEnd, () => scroll.NormalisedX = 0, owner: Node);
        TurnCarToTab();
    }

    private void ClearNewGearBadge() =>
        XRedPointTree.Instance.SetRedPointStateByKey(RedPoint.NewGearOfType(ShownType), false);

    private void InitList()
    {
        foreach (var spare in listItemPool.Skip(dicGarageCfg[ShownType].Count())) spare.Node.Active = false;
        foreach (var (index, gear) in dicGarageCfg[ShownType].Index())
        {
            // Indexes come in order, so the pool is short by one row at most here.
            if (index == listItemPool.Count) listItemPool.Add(new GearRow(itemTemplate.Clone(itemTemplate.Parent)));
            var row = listItemPool[index];
            row.Show(gear, StateOf(gear));
            row.IsSelected = index == curSelectItemIndex;
            // Handlers are set at each draw, because a reused row may now stand for another part.
            row.Frame.SetClick(() => OnClickItem(gear.Id));
            row.ButtonOf(GearRowState.Owned).SetClick(() => OnClickBtnEquip(gear.Id));
            row.ButtonOf(GearRowState.Video).SetClick(() => OnClickBtnUnlockByVideo(row, gear.Id));
            row.ButtonOf(GearRowState.Diamonds).SetClick(() => OnClickBtnUnlockByDiamond(row, gear));
        }
    }

    private void OnClickItem(int id)
    {
        if (IsGearUnlocked(id) || IsGearEquipped(id)) DoClickItem(id);
        else Utils.ShowCommonTips(Language.GetCustomLang("Tips_Garage"));
    }

    /// <summary>Shows the part on the car without fitting it.</summary>
    private void DoClickItem(int id)
    {
        XEventMgr.SendEvent(ET.Garage_UpgradeVehicle, new List<int> { id });
        // When a suit comes off, DoEquip passes parts of other slots as well. They change the car
        // but must not move the selection in this tab.
        if (GearSlot.OfGear(id) != ShownType) return;
        // Counts the parts that stand before this one, which is its index.
        curSelectItemIndex = dicGarageCfg[ShownType].TakeWhile(gear => gear.Id != id).Count();
        foreach (var (index, row) in listItemPool.Index()) row.IsSelected = index == curSelectItemIndex;
    }

    private void OnClickBtnEquip(int id)
    {
        DoEquip(id);
        ClearNewGearBadge();
    }

    private void DoEquip(int id)
    {
        var equipped = Player.listEquippedGear;
        // The hundreds digit of the id is the type: 12305 gives 305, then 3.
        int type = GearSlot.OfGear(id);
        // Read before RemoveAll takes the suit out of the list.
        bool leavesSuit = type != GearSlot.Suit && Player.IsEquipSuit();
        // A suit replaces only a suit, whereas another part replaces both its slot's part and the
        // suit.
        equipped.RemoveAll(other => GearSlot.OfGear(other) == type || GearSlot.OfGear(other) == GearSlot.Suit);
        equipped.Add(id);

        // The stage ignores other parts while a suit is fitted, so once it is off the whole fitted
        // list is sent again. Handlers of these events must not change that list, as the loop is
        // walking it.
        foreach (int shown in leavesSuit ? equipped : [id])
        {
            DoClickItem(shown);
            XEventMgr.SendEvent(ET.Main_ChangeGear, shown);
        }

        // Drawn last, so that the former part loses its Equipped button and the selection set by
        // DoClickItem is kept.
        InitList();
    }
}
