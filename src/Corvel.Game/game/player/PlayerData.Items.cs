/*
 * Grants items and answers what the player owns. AddItem swaps an item that cannot be granted for
 * its worth, decodes the id into kind and row, and passes it to the method for that kind. The
 * unlocking methods return early for something already owned; otherwise they record it with a view
 * state, Unseen or Seen, and update the red points. The Refresh methods later turn Unseen into
 * Seen.
 */
namespace corvel;

public sealed partial class PlayerData
{
    /// <summary>The view state of something unlocked that still wears its badge.</summary>
    public const int Unseen = 0;

    public const int Seen = 1;

    /// <summary>
    /// Grants an item by its <see cref="ItemId"/>, or its worth when the player has it already or cannot hold it (see
    /// <see cref="ItemWorth"/>). The count matters only for currencies.
    /// </summary>
    public void AddItem(int key, int count)
    {
        (key, count) = ItemWorth.Granted(this, key, count);
        // Decoded only after the swap, which may have replaced the key. If hero 30005 is owned and
        // worth 200 of currency 1, the key is now 1 and the count 200, and the currency case pays
        // it.
        int id = ItemId.RowOf(key);
        switch (ItemId.KindOf(key))
        {
            case ItemKind.Gear:
                UnlockGear(id, checkRed: true);
                break;
            case ItemKind.Hero:
                UnlockRole(id, checkRed: true);
                break;
            case ItemKind.Skin:
                // An unpriced skin that no owned weapon lists still arrives here as itself; Find
                // then gives null and nothing is added.
                listWeaponData.Find(weapon => weapon.HasSkin(id))?.AddSkin(id);
                break;
            case ItemKind.Weapon:
                // Weapon ids keep only their last three digits: 12003 gives group 3, where RowOf
                // would give 2003.
                AddWeapon(ItemId.WeaponGroupOf(key), checkRed: true);
                break;
            case ItemKind.Currency:
                AddCurrency((CurrencyType)key, count);
                break;
        }
    }

    public bool IsItemExist(int key)
    {
        int id = ItemId.RowOf(key);
        // Currencies and collection pieces never count as owned, so ItemWorth.Granted leaves them
        // as they are.
        return ItemId.KindOf(key) switch
        {
            ItemKind.Gear => listUnlockedGear.Contains(id),
            ItemKind.Hero => listUnlockedRole.Contains(id),
            ItemKind.Skin => listWeaponData.Exists(owned => owned.HasSkin(id) && owned.listUnlockedSkinId.Contains(id)),
            ItemKind.Weapon => FindWeapon(ItemId.WeaponGroupOf(key)) is not null,
            _ => false,
        };
    }

    /// <summary>A skin is held by the owned weapon that lists it; anything else can always be held.</summary>
    public bool CanHold(int key) =>
        ItemId.KindOf(key) != ItemKind.Skin || listWeaponData.Exists(owned => owned.HasSkin(ItemId.RowOf(key)));

    /// <summary>False when the weapon was already owned.</summary>
    public bool AddWeapon(int groupId, bool checkRed)
    {
        if (FindWeapon(groupId) is not null) return false;
        SDKMgr.CustomEvent("NewGun", groupId);
        SDKMgr.TAEvent("get_newgun", new() { ["weapon_group_id"] = groupId });

        var weapon = new WeaponGroup(groupId);
        listWeaponData.Add(weapon);
        ReceivePromotionTask(weapon);
        // The weapon and its state are stored before the red point check and the event, so both
        // find them in place.
        dicUnlockedWeaponViewState[groupId] = checkRed ? Unseen : Seen;
        XRedPointMgr.Instance.CheckWeapon();
        XEventMgr.SendEvent(ET.Weapon_UpdateList);
        return true;
    }

    public void UnlockRole(int roleId, bool checkRed)
    {
        if (listUnlockedRole.Contains(roleId)) return;
        listUnlockedRole.Add(roleId);
        dicUnlockedRoleViewState[roleId] = checkRed ? Unseen : Seen;
        XRedPointMgr.Instance.CheckRoleState(RedPoint.NewHero);
    }

    public void UnlockGear(int gearId, bool checkRed)
    {
        if (listUnlockedGear.Contains(gearId)) return;
        // Looked up before anything is stored, so a failure here leaves the record unchanged.
        var row = ConfigMgr.Require<GearCfg>(gearId);
        listUnlockedGear.Add(gearId);
        dicUnlockedGearViewState[gearId] = checkRed ? Unseen : Seen;
        if (checkRed) XRedPointTree.Instance.SetRedPointStateByKey(RedPoint.NewGearOfType(row.Type), true);
    }

    public void RefreshUnlockedWeaponViewState(int groupId)
    {
        // A missing entry reads as Seen, so only a weapon still marked Unseen is changed and
        // checked again.
        if (dicUnlockedWeaponViewState.GetValueOrDefault(groupId, Seen) != Unseen) return;
        dicUnlockedWeaponViewState[groupId] = Seen;
        XRedPointMgr.Instance.CheckWeapon();
    }

    public void RefreshUnlockedRoleViewState(int roleId)
    {
        // A hero without an entry gets none here.
        if (!dicUnlockedRoleViewState.ContainsKey(roleId)) return;
        dicUnlockedRoleViewState[roleId] = Seen;
        XRedPointMgr.Instance.CheckRoleState(RedPoint.NewHero);
    }

    public bool IsEquipSuit() => listEquippedGear.Exists(IsSuitPart);

    public bool IsUnlockSuit() => listUnlockedGear.Exists(IsSuitPart);

    internal WeaponGroup? FindWeapon(int groupId) => listWeaponData.Find(weapon => weapon.groupId == groupId);

    /// <summary>
    /// The last three digits decide: 3520 gives 520 and is a suit part, 3600 gives 600 and is not.
    /// </summary>
    private static bool IsSuitPart(int gearId) => gearId % 1000 is >= 500 and <= 599;

    private void ReceivePromotionTask(WeaponGroup weapon)
    {
        // The level indexes the requirements from 0: with three of them, levels 0 to 2 bring a
        // task and level 3 brings none.
        var row = weapon.groupCfg;
        if (weapon.level < row.LevelRequireLength) taskData.ReceiveNormalTask(row.LevelRequire(weapon.level));
    }
}
