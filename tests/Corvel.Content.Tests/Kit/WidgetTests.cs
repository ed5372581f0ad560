/*
 * Tests the interface widgets: placement, button layout, entrance, drop-down and icons. Show puts
 * a widget on a blank screen and runs frames, so that tests measure it after layout; they then
 * change or tap it and let World time pass. Icons are drawn straight onto a bitmap and need no
 * screen.
 */
using corvel;
using SkiaSharp;

namespace Corvel.Content.Tests;

public class WidgetTests() : WorldTest(GameContent.Catalogue())
{
    [Fact]
    public void Size_and_place_can_come_in_either_order_and_a_placed_child_leaves_its_column()
    {
        var column = Show(Kit.Column("Column", 10,
            Kit.Box("Before", 5, 5).Size(100, 40).AtTopRight(20, 30),
            Kit.Box("After", 5, 5).AtTopRight(20, 30).Size(100, 40),
            Kit.Box("Stacked", 50, 50)).Size(400, 200));

        // The column reaches 200 right and 100 up from its centre. Less the inset and half the
        // child, that is 200 - 20 - 50 = 130 and 100 - 30 - 20 = 50.
        Assert.Equal(new Vector3(130, 50, 0), column.At("Before").LocalPosition);
        Assert.Equal(new Vector3(130, 50, 0), column.At("After").LocalPosition);
        // Stacked sits in the centre as if alone, so the two placed children take no room in the
        // column.
        Assert.Equal(Vector3.Zero, column.At("Stacked").LocalPosition);
    }

    [Theory]
    [InlineData("5")]
    [InlineData("A label that is too long")]
    public void A_buttons_icon_and_text_stay_centred_and_inside_it_when_the_text_changes(string text)
    {
        var button = Show(Kit.Button("Buy", Tone.Green).WithIcon(Icons.Diamond).Says("1000").Wide(320));
        button.Says(text);
        World.RunFrames();

        var (icon, label) = (button.At("Icon").Rect.BoundsIn(button), button.At("Text").Rect.BoundsIn(button));
        // Bounds are relative to the button's centre: the icon's left edge and the text's right
        // edge must be equally far from it, and at most 160, half the width.
        Assert.Equal(-icon.Min.X, label.Max.X, tolerance: 0.01f);
        Assert.InRange(label.Max.X, 0, 160);
        Assert.True(icon.Max.X < label.Min.X);
        Assert.False(button.At<Label>("Text").Overflows);
    }

    [Fact]
    public void An_entrance_ends_at_rest_also_for_a_copy_made_on_the_way_and_after_a_press()
    {
        var button = Show(Kit.Button("Go", Tone.Gold).PopIn());
        World.RunSeconds(0.05f);
        // Shows that the entrance is still under way, so the copy starts from a partial scale and
        // has to finish by itself.
        Assert.InRange(button.LocalScale.X, 0.3f, 0.95f);
        var copy = button.Clone(button.Parent);
        World.RunSeconds(1);
        World.Tap(copy);
        World.RunSeconds(1);

        Assert.All([button, copy], node => Assert.Equal(1, node.LocalScale.X, tolerance: 0.001f));
        Assert.Equal(1, copy.At<FadeGroup>().Alpha);
    }

    [Fact]
    public void A_drop_down_opens_below_itself_and_takes_a_choice()
    {
        var box = Show(Kit.DropDown("Language", "One", "Two", "Three"));
        World.Tap(box);
        World.RunSeconds(0.5f);
        var rows = box.At<Dropdown>().Rows.ToList();
        // Y grows upwards, so a row is below the box when its top is under the box's bottom edge.
        Assert.All(rows, row => Assert.True(row.Rect.BoundsIn(box).Max.Y < box.Rect.Area.Min.Y));

        World.Tap(rows[2]);
        Assert.Equal("Three", box.At<Label>("Caption").Text);
    }

    [Fact]
    public void Every_icon_paints_something_and_stays_inside_its_box()
    {
        const int side = 128;
        // Reflection picks up a new icon by itself; each public field has to be a static Sprite
        // for the cast to hold.
        Assert.All(typeof(Icons).GetFields(), field =>
        {
            using var bitmap = new SKBitmap(side, side);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            ((Sprite)field.GetValue(null)!).Draw(canvas, SKRect.Create(side, side));

            // An eighth of the bitmap is 2048 pixels.
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 0) > side * side / 8, $"{field.Name} is empty");
            // The rim is the outermost row or column on each side. Soft edge pixels may touch it,
            // fully opaque ones may not.
            var rim = Enumerable.Range(0, side).SelectMany(i => new[] { (i, 0), (0, i), (i, side - 1), (side - 1, i) });
            Assert.True(rim.All(at => bitmap.GetPixel(at.Item1, at.Item2).Alpha < 255), $"{field.Name} is cut off");
        });
    }

    private Node Show(Node widget)
    {
        Kit.Screen<Blank>(widget).SetParent(null);
        World.RunFrames();
        return widget;
    }

    private sealed class Blank : XUIBase;
}
