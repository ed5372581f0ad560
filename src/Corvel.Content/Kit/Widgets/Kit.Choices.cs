/*
 * Builds three widgets for making a choice, as node trees in their starting state. A tab and a
 * switch hold both looks from the start, and a flag sets which are active. A drop-down instead
 * passes its caption, list and row to a Dropdown component.
 */
using corvel;

namespace Corvel.Content;

public static partial class Kit
{
    /// <summary>A tab with the looks "Off" and "On"; the controller shows "On" for the selected one.</summary>
    public static Node Tab(string name, string key = "", bool isOn = false, string on = "On", string label = "Text")
    {
        var text = Text(label, TextStyle.Body, key).Wide(0).FillHeight(12, 2);
        var lit = Picture(on, Slabs.Tab(Tone.Blue)).Fill();
        lit.Active = isOn;
        // "Off" stays active, and "On" covers it as a later child. The box has no image for
        // Pressable to make tappable, hence the HitArea.
        return Box(name, 200, 80, Picture("Off", Slabs.Tab(Tone.Navy)).Fill(0, 8, 0, 0), lit, text)
            .With(new HitArea()).WithLine(text).Pressable();
    }

    /// <summary>A switch with the knobs "On" and "Off". Its own image is one of <see cref="Slabs.Switch"/>.</summary>
    public static Node Toggle(string name, bool isOn = true)
    {
        var on = Icon("On", Slabs.Disc(Tone.Light), 72).AtRight(-2);
        var off = Icon("Off", Slabs.Disc(Tone.Grey), 72).AtLeft(-2);
        (on.Active, off.Active) = (isOn, !isOn);
        return Surface(name, Slabs.Switch(isOn), on, off).Size(136, 64).Pressable();
    }

    public static Node DropDown(string name, params string[] options)
    {
        // The arrow takes 22 + 36 = 58 on the right, so an inset of 64 keeps text off it.
        var caption = Text("Caption", TextStyle.Dark).Fill(24, 4, 64, Slabs.Foot);
        var row = Box("Row", 0, 76,
            Block(Dropdown.Mark, Hues.Sky.WithAlpha(0.55f), radius: 14).Fill(3),
            Text("Text", TextStyle.Dark).Fill(12)).Hidden();
        var list = Card("List", Tone.Light, row).AsColumn(0, new Insets(10, 10, 10, 22))
            .With(new SizeFitter { FitsHeight = true }).FillWidth().Hidden();
        // The row is 0 wide by itself, so the column has to stretch it.
        list.At<ColumnLayout>().FillsAcross = true;
        // With its pivot on the top edge, the list grows downwards from the button's foot.
        list.AtBottom().Rect.Pivot = new Vector2(0.5f, 1);

        var dropdown = new Dropdown { Options = [.. options], Caption = caption.At<Label>(), List = list, Row = row };
        var arrow = Icon("Arrow", Icons.Caret, 36).Tinted(Tone.Blue.Top).AtRight(22, 5);
        return Card(name, Tone.Light, caption, arrow, list.SlideIn(0, 20))
            .Size(290, 84).With(dropdown, new XUIButtonEffect { pressScale = false });
    }
}
