namespace corvel;

/// <summary>What a stage's unlock record works towards, by the range that its number lies in.</summary>
/// <param name="Number">100 + a weapon group, 200 + a hero, or a part's own id.</param>
public readonly record struct UnlockPrize(int Number)
{
    private const int IdsPerKind = 100;
    private const int WeaponTitle = 20001;
    private const int HeroTitle = 20002;
    private const int GearTitle = 20003;

    /// <summary>The first weapon won: the home offers to equip it.</summary>
    private const int FirstWeapon = 36;

    public ItemKind? Kind => Number switch
    {
        >= 101 and <= 199 => ItemKind.Weapon,
        >= 201 and <= 299 => ItemKind.Hero,
        >= 3001 and <= 3999 => ItemKind.Gear,
        _ => null,
    };

    /// <summary>The id in the table of its kind.</summary>
    public int Id => Kind == ItemKind.Gear ? Number : Number % IdsPerKind;

    /// <summary>The same thing as a reward's <see cref="ItemId"/>; 0 for a number of no kind.</summary>
    public int ItemKey => Kind switch
    {
        ItemKind.Weapon => ItemId.WeaponBase + Id,
        ItemKind.Hero => ItemId.HeroBase + Id,
        ItemKind.Gear => ItemId.GearBase + Id,
        _ => 0,
    };

    /// <summary>The player has it already, and the bar would build towards nothing.</summary>
    public bool IsOwned => ItemKey > 0 && PlayerData.Instance.IsItemExist(ItemKey);

    public string Atlas => $"atlas_unlock_{Number}";
    public string Picture => $"Unlock_{Number}";
    public string Shadow => $"UnlockBg_{Number}";
    public string Filling => $"UnlockMask_{Number}";
    public string Effect => $"eff_unlock_{Number}";

    public string Title => Kind switch
    {
        ItemKind.Weapon => Language.GetCfgLang(WeaponTitle),
        ItemKind.Hero => Language.GetCfgLang(HeroTitle),
        ItemKind.Gear => Language.GetCfgLang(GearTitle),
        _ => "",
    };

    /// <summary>Grants the thing, or what it is worth when the player has it already.</summary>
    public void Grant()
    {
        var player = PlayerData.Instance;
        if (IsOwned)
        {
            player.AddItem(ItemKey, 1);
            return;
        }
        switch (Kind)
        {
            case ItemKind.Weapon:
                if (player.AddWeapon(Id, checkRed: true) && Id == FirstWeapon) DataMgr.Instance.newWeaponTips = Id;
                break;
            case ItemKind.Hero:
                player.UnlockRole(Id, checkRed: false);
                break;
            case ItemKind.Gear:
                player.UnlockGear(Id, checkRed: false);
                break;
        }
    }
}
