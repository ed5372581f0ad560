/*
 * Paints one cell of the parts list from a part's configuration and its state. Show sets the
 * button, the cover, the lock and the effects anew, so a cell that last held another part, or
 * whose lock was breaking, carries none of that over. The selection mark and the click handlers
 * are left to the caller.
 */
namespace corvel;

/// <summary>A cell of the garage's list. It is reused for whichever part comes to stand in its place.</summary>
internal sealed class GearRow(Node node)
{
    /// <summary>
    /// ButtonOf looks its child up here, so a new state needs an entry or the lookup throws.
    /// </summary>
    private static readonly Dictionary<GearRowState, string> Buttons = new()
    {
        [GearRowState.Level] = "BtnUnlockLevel",
        [GearRowState.Video] = "BtnUnlockVideo",
        [GearRowState.Diamonds] = "BtnUnlockMoney",
        [GearRowState.Activity] = "BtnUnlockActivity",
        [GearRowState.Equipped] = "BtnEquipped",
        [GearRowState.Owned] = "BtnEquip",
    };

    public Node Node => node;

    public Node Frame { get; } = node.At("ImgQuality");

    public Node Cover { get; } = node.At("ImgQuality/Locked");

    public bool IsSelected { set => Frame.At("ImgSelected").Active = value; }

    public Node ButtonOf(GearRowState state) => node.At(Buttons[state]);

    public void Show(GearCfg gear, GearRowState state)
    {
        (node.Name, node.Active) = ($"{gear.Id}", true);
        XAtlasMgr.SetAtlasImage(Frame.At<Image>(), "atlas_common", $"weaponquality_{gear.Quality}");
        XAtlasMgr.SetAtlasImage(Frame.At<Image>("ImgIcon"), "atlas_gear_icon", $"{gear.Icon}");
        foreach (var other in Buttons.Keys) ButtonOf(other).Active = other == state;
        // The three labels are written whatever the state is, as just the button of the current
        // state can be seen.
        ButtonOf(GearRowState.Level).At<Label>("TxtBtn").Text = $"Lv{gear.UnlockPara}";
        ButtonOf(GearRowState.Diamonds).At<Label>("TxtBtn").Text = $"x{gear.UnlockPara}";
        ButtonOf(GearRowState.Activity).At<Label>("TxtBtn").Text = gear.UnlockPara ?? "";

        Cover.Active = state is not (GearRowState.Equipped or GearRowState.Owned);
        // The clip is stopped before the lock gets back its colour and scale, so that a
        // half-played break does not go on changing them.
        Cover.At<ClipPlayer>().Stop();
        (Cover.At<Image>("Lock").Color, Cover.At("Lock").LocalScale) = (Color.White, Vector3.One);
        HideEffects();
    }

    public void HideEffects() => (Cover.At("eff_glow").Active, Cover.At("eff_xuli").Active) = (false, false);
}
