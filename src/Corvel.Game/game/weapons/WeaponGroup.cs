namespace corvel;

/// <summary>An owned weapon. The fields' names and order are the save file's layout.</summary>
[Serializable]
public sealed class WeaponGroup : ICheckedRecord
{
    [Checked]
    public int groupId;

    /// <summary>The master level, shown as stars and counted from 0.</summary>
    [Checked]
    public int level;

    [Checked]
    public int curUseSkinId;
    [RowIds(typeof(WeaponSkinCfg))]
    public List<int> listUnlockedSkinId = [];

    [NonSerialized]
    private WeaponGroupCfg? _groupCfg;

    public WeaponGroup(int groupId)
    {
        this.groupId = groupId;
        UnlockSkin(groupCfg.SkinList().FirstOrDefault());
    }

    /// <summary>For the save reader.</summary>
    private WeaponGroup() { }

    public WeaponGroupCfg groupCfg => _groupCfg ??= ConfigMgr.Require<WeaponGroupCfg>(groupId);

    /// <summary>Unlocks the skin and puts it in use.</summary>
    public void UnlockSkin(int skinId)
    {
        AddSkin(skinId);
        curUseSkinId = skinId;
    }

    internal void AddSkin(int skinId)
    {
        if (!listUnlockedSkinId.Contains(skinId)) listUnlockedSkinId.Add(skinId);
    }

    /// <summary>The skin is one of this weapon's, unlocked or not.</summary>
    internal bool HasSkin(int skinId) => groupCfg.SkinList().Contains(skinId);

    void ICheckedRecord.Check(RecordReading reading)
    {
        var row = reading.Tables.Require<WeaponGroupCfg>(groupId);
        ICheckedRecord.Require(reading, level >= 0 && level < row.MasterModelIdLength, "weapon level", typeof(WeaponGroupCfg));
        HashSet<int> own = [.. row.SkinList()];
        RecordBounds.KeepWithin(reading,
            listUnlockedSkinId, id => id, own, $"the weapon {groupId}'s skins", typeof(WeaponGroupCfg));

        // Only an unlocked skin of its own is ever put in use, and the first is unlocked with the weapon.
        int skin = reading.Mends.Id($"the weapon {groupId}'s skin in use", curUseSkinId,
            id => listUnlockedSkinId.Contains(id) && own.Contains(id),
            () => listUnlockedSkinId.Where(own.Contains).DefaultIfEmpty(row.SkinList().First()).First(),
            (id, instead) => $"The weapon {groupId} had the skin {id} in use, which it cannot have; it has {instead}.",
            taken: 1, [typeof(WeaponGroupCfg)]);
        UnlockSkin(skin);
    }
}
