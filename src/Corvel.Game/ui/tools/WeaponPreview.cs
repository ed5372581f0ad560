namespace corvel;

/// <summary>A weapon's model on a screen's stage, placed as its row asks.</summary>
public sealed class WeaponPreview
{
    private readonly ModelSlot slot = new();
    private Node? parent;

    /// <summary>A power as a percentage of another, such as "125%"; empty when that one is 0.</summary>
    public static string PowerRatio(int power, int of) => of > 0 ? $"{(long)power * 100 / of}%" : "";

    /// <summary>Sets a stand at the distance from which the weapon looks right.</summary>
    public static void FitStand(Node stand, WeaponCfg weapon) =>
        stand.LocalPosition = stand.LocalPosition with { Z = weapon.WeaponParentZ };

    /// <summary>Readies a model that has arrived on its stand.</summary>
    public static void Place(Node model, WeaponCfg weapon)
    {
        model.SetLayerOfTree(GameConst.LAYER_Weapon);
        XUtil.LocalNormalizeChildNode(model);
        model.LocalPosition = new Vector3(weapon.Offset(0), 0, weapon.Offset(1));
    }

    /// <summary>The model arrives on a later frame.</summary>
    public void Show(WeaponCfg weapon, Node stand)
    {
        FitStand(parent = stand, weapon);
        slot.Load($"Weapon/{weapon.Model}.prefab", stand, model =>
        {
            model.SetParent(parent, keepWorld: false);
            Place(model, weapon);
        });
    }

    public void MoveTo(Node stand)
    {
        parent = stand;
        slot.Model?.SetParent(stand, keepWorld: false);
    }

    public void Release() => slot.Release();
}
