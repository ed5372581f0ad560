namespace corvel;

/// <summary>The set "ui_scene" of a weapon screen, and the one weapon that it shows.</summary>
public sealed class WeaponStage(Node screen, TextureImage view, bool useBig)
{
    public const string Set = "ui_scene";
    public const string HolderName = "WeaponParent";
    public const string StandPath = "Pose/Fit/Stand";

    private readonly Camera cameraWeapon = screen.At<Camera>($"{Set}/Camera");
    private readonly Node stand = screen.At($"{Set}/{HolderName}/{StandPath}");
    private readonly ModelSlot slot = new();

    /// <summary>What a drag turns.</summary>
    public Node Holder { get; } = screen.At($"{Set}/{HolderName}");

    /// <summary>Shows the weapon at its level in a skin, from a later frame on. The last call wins.</summary>
    public void Show(WeaponGroup weapon, int skin, Action<Node>? onArrived = null)
    {
        var row = weapon.RowAt(weapon.level);
        WeaponPreview.FitStand(Holder, row);
        XUtil.SetRenderTexture(cameraWeapon, view, useBig);
        slot.Load(KeyOf(weapon, skin), stand, model =>
        {
            WeaponPreview.Place(model, row);
            onArrived?.Invoke(model);
        });
    }

    public void Release()
    {
        slot.Release();
        XUtil.ReleaseRenderTexture(useBig);
    }

    public static string KeyOf(WeaponGroup weapon, int skin) => $"Weapon/{weapon.LookIn(skin)}.prefab";
}
