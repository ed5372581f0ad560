/*
 * Builds the panel that lists parts by slot. Build sets a row of tabs over a scrolling list whose
 * content holds a single cell named "Template". That cell carries all the looks a part can have,
 * with a locked cover over its icon and six buttons stacked in one place, and nothing here chooses
 * among them. Action makes the buttons alike, and Cover adds the animation of a breaking lock.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The garage's panel of parts: a tab for each slot over the list of what fits it.</summary>
internal static class GarageParts
{
    /// <summary>
    /// Frame and buttons both take this width, so they stay flush in a cell.
    /// </summary>
    private const float CellWidth = 152;

    /// <summary>
    /// The tabs are 98 high and start at 20, so they end at 118. The list begins at 122, just below
    /// them.
    /// </summary>
    public static Node Build() =>
        Kit.Panel("RootEquipment",
            Kit.Row("TabGroup", 6, [.. GearSlot.Names.Select(SlotTab)]).AtTop(20),
            Kit.Icon("BtnLeft", Icons.Left, 26).Tinted(Hues.Slate).AtLeft(10, -8),
            Kit.Icon("BtnRight", Icons.Right, 26).Tinted(Hues.Slate).AtRight(10, -8),
            Kit.Scroll("List", Kit.Row("Content", 10, Cell()).Padded(new Insets(8, 0))).Fill(36, 122, 36, 22))
            .Wide(726);

    /// <summary>
    /// Tabs are named by index from 0, but their icons count from 1: index 0 shows "3101" and index
    /// 1 shows "3201". The slot's name completes the text key, so each slot needs a "Garage" text
    /// of its own.
    /// </summary>
    private static Node SlotTab(string slot, int index) =>
        Kit.Box($"{index}", 128, 98,
            Kit.Picture("Unselect", Slabs.Tile(Tone.Slate)).Fill(),
            Kit.Picture("Select", Slabs.Tile(Tone.Gold)).Fill(),
            Kit.Icon("Icon", Atlases.GearIcon, $"3{index + 1}01", 76).AtTop(-6),
            Kit.Text("Text", TextStyle.Small, $"Garage{slot}").Size(116, 30).AtBottom(10),
            Kit.Badge("ImgRed").AtTopRight(-6, -8)).With(new HitArea()).Pressable();

    /// <summary>
    /// A frame of 154 and a button of 80 leave a gap of 8 in the cell's height of 242.
    /// </summary>
    private static Node Cell() =>
        Kit.Box("Template", CellWidth, 242,
            Kit.Surface("ImgQuality", Slabs.Frame(Tone.Grey),
                Kit.Icon("ImgIcon").Fill(6, 4, 6, 14),
                Cover(),
                Kit.Picture("ImgSelected", Slabs.Outline).Tinted(Hues.Gold).Fill(-6))
                .Size(CellWidth, 154).AtTop().Pressable(),
            Action("BtnEquipped", Tone.Navy, "WeaponEquipped"),
            Action("BtnEquip", Tone.Green, "WeaponEquip"),
            Action("BtnUnlockLevel", Tone.Grey).WithIcon(Icons.Lock),
            Action("BtnUnlockVideo", Tone.Blue, "WeaponFree").WithAdvert(),
            Action("BtnUnlockMoney", Tone.Violet).WithIcon(Icons.Diamond),
            Action("BtnUnlockActivity", Tone.Grey));

    /// <summary>
    /// The same label name is used on each button, so one lookup serves whichever is shown. Without
    /// a key the button gets no fixed text.
    /// </summary>
    private static Node Action(string name, Tone tone, string key = "")
    {
        var button = Kit.Button(name, tone, key, label: "TxtBtn").Size(CellWidth, 80).FontSize(26).AtBottom();
        button.At<IconLine>().Margin = 10;
        return button;
    }

    private static Node Cover()
    {
        // Ends 0.1 seconds before the controller's unlock time is up. It must stay above 0.35, the
        // clip's latest inner key, or the keys fall out of order.
        const float seconds = XUIGarageCtrl.UnlockSeconds - 0.1f;
        // The lock draws in to 0.75, then bursts to 2.4 times its size while it fades.
        var breaking = new Clip("Break", seconds)
            .Scale("Lock", (0, 1), (0.25f, 0.75f), (seconds, 2.4f, Ease.OutCubic))
            .Set("Lock", UiChannels.Alpha, (0, 1), (0.35f, 1), (seconds, 0));
        // The break waits to be started, as otherwise each locked part would seem to open when it
        // appears.
        return Kit.Group("Locked",
            Kit.Block("Shade", Hues.Night.WithAlpha(0.3f), radius: 22).Fill(3),
            Kit.Icon("Lock", Icons.Lock, 52).AtCentre(44, -38),
            Kit.Box("eff_glow", 0, 0).AtCentre(),
            Kit.Box("eff_xuli", 0, 0).AtCentre()).With(new ClipPlayer { Clip = breaking, PlaysOnEnable = false });
    }
}
