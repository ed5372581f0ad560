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

    public void Grant()
    {
        var player = PlayerData.Instance;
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
