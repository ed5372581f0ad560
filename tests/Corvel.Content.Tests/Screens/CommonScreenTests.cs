/*
 * Checks the small screens used all over the game: toasts, the two-button question, the quit
 * question and the wait that blocks taps. Most tests open a screen, act on it and look at what is
 * shown or can be tapped. The toast's legibility is measured instead: its slab is drawn into a
 * bitmap, Painted finds the pixels behind the words, and Contrast compares each with the text
 * colour.
 */
using corvel;
using Corvel.Harness;
using SkiaSharp;

namespace Corvel.Content.Tests;

public class CommonScreenTests : GameTest
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no screen or toast is carried from one to the
    /// next.
    /// </summary>
    public CommonScreenTests() => StartEmpty();

    [Fact]
    public void Toasts_share_one_screen_reuse_their_items_and_close_it_with_the_last()
    {
        Utils.ShowCommonTips("first");
        var main = World.WaitForScreen(XUICommonTipsCtrl.Key).At("Main");
        World.RunSeconds(1);
        Utils.ShowCommonTips("second");
        World.RunSeconds(0.5f);
        Utils.ShowCommonTips("third");
        World.RunSeconds(0.4f);

        // The toasts are now about 1.9, 0.9 and 0.4 seconds old: the first has gone, and the
        // newest leads the children.
        Assert.Equal(["third", "second"], main.GetAllInTree<Label>().Select(label => label.Text));
        Assert.Equal(Vector3.Zero, main.Children[0].LocalPosition);
        Assert.Equal(1, main.Children[0].At<FadeGroup>().Alpha);
        // Strictly between the ends of the range, the older toast is caught while still moving up
        // to make room.
        Assert.InRange(main.Children[1].LocalPosition.Y, 1, 299);
        // Nothing is hit at the toast's place, so it lets taps through.
        Assert.Null(HitTest.At(UiSpace.ToScreen(main.Position)));

        World.RunSeconds(0.8f);
        Assert.True(Screens.IsShown(XUICommonTipsCtrl.Key));
        // The third toast is about 1.2 seconds old here, and the screen must close with it within
        // the next 0.2.
        World.WaitUntilClosed(XUICommonTipsCtrl.Key, limitSeconds: 0.2f);
    }

    /// <summary>The art below can be white, grey or busy: only the slab may lie behind the words.</summary>
    [Fact]
    public void A_toast_is_light_inked_text_on_an_opaque_dark_slab()
    {
        const float leastContrast = 4.5f;
        const int step = 3;
        Utils.ShowCommonTips("?");
        var toast = World.WaitForScreen(XUICommonTipsCtrl.Key).At("Main").Children[0];
        World.RunSeconds(0.5f);

        var label = toast.At<Label>("_TmptContent");
        var (slab, area, words) = (toast.At<Image>().Sprite!, toast.Rect.Area, label.Node.Rect.BoundsIn(toast));
        using var bitmap = new SKBitmap((int)slab.Size.X, (int)slab.Size.Y);
        using (var canvas = new SKCanvas(bitmap))
        {
            // On a transparent ground, any hole or soft spot in the slab keeps an alpha below 255.
            canvas.Clear(SKColors.Transparent);
            slab.Draw(canvas, SKRect.Create(slab.Size.X, slab.Size.Y));
        }
        // Walks every third point in each direction under the words. Node heights grow upwards and
        // bitmap rows downwards, so y is counted from the top edge. Painted then undoes the
        // stretching: for a length of 300, a native 100 and borders of 20, point 150 maps to 20 +
        // 130 * 60 / 260 = 50, and 290, inside the far border, to 90.
        var under = (
            from x in Enumerable.Range((int)(words.Min.X - area.X), (int)words.Size.X).Where(x => x % step == 0)
            from y in Enumerable.Range((int)(area.Max.Y - words.Max.Y), (int)words.Size.Y).Where(y => y % step == 0)
            select bitmap.GetPixel(
                Painted(x, area.Width, slab.Size.X, slab.Border.Left, slab.Border.Right),
                Painted(y, area.Height, slab.Size.Y, slab.Border.Top, slab.Border.Bottom))).ToList();

        // Assert.All passes on an empty list, so the sample must be shown to hold something first.
        Assert.NotEmpty(under);
        Assert.All(under, pixel => Assert.Equal(255, pixel.Alpha));
        // The worst pixel decides, not the average.
        Assert.InRange(under.Min(pixel => Contrast(label.Color, pixel)), leastContrast, float.MaxValue);
        Assert.True(label.Outline > 0 && label.Drop > 0, "Light text is inked.");
    }

    [Theory]
    [InlineData("_BtnLeft", false)]
    [InlineData("_BtnRight", true)]
    public void Either_answer_closes_the_question_and_the_right_one_opens_the_shop(string button, bool opensShop)
    {
        // A bare node replaces the real shop, so only the opening is tested and not the shop's
        // content.
        World.Assets.Catalogue.Remove("ui_shop").AddTemplate("ui_shop", () => new Node("Shop"));
        var dialog = World.OpenScreen<XUICommonConfirmCtrl>(
            XUICommonConfirmCtrl.Key, it => it.SetContent("?", "L", "R"));
        // "Notice" is not among the texts passed in, so it is the window's own title.
        Assert.Equal(["?", "L", "R", "Notice"], dialog.Node.GetAllInTree<Label>().Select(label => label.Text));

        World.TapOn(XUICommonConfirmCtrl.Key, $"Main/Buttons/{button}");
        World.RunFrames(3);

        Assert.False(Screens.IsShown(XUICommonConfirmCtrl.Key));
        Assert.Equal(opensShop, Screens.IsShown("ui_shop"));
    }

    [Fact]
    public void Only_yes_quits()
    {
        World.OpenScreen<XUIConfirmExitCtrl>(XUIConfirmExitCtrl.Key);
        World.TapOn(XUIConfirmExitCtrl.Key, "Main/Buttons/_BtnNo");
        World.WaitUntilClosed(XUIConfirmExitCtrl.Key);
        Assert.False(World.IsQuitRequested);

        World.OpenScreen<XUIConfirmExitCtrl>(XUIConfirmExitCtrl.Key);
        World.TapOn(XUIConfirmExitCtrl.Key, "Main/Buttons/_BtnYes");
        Assert.True(World.IsQuitRequested);
    }

    [Fact]
    public void A_wait_keeps_taps_from_the_screens_below_even_while_it_is_unseen()
    {
        var button = World.OpenScreen<XUICommonConfirmCtrl>(XUICommonConfirmCtrl.Key).Node.At("Main/Buttons/_BtnLeft");
        // The button must be tappable beforehand, or the check under the wait would pass for the
        // wrong reason.
        World.RunUntil(() => button.CanBeTapped());

        Utils.ShowWaiting(1);
        World.WaitForScreen(XUIWaitingCtrl.Key);
        Assert.False(button.CanBeTapped());

        World.WaitUntilClosed(XUIWaitingCtrl.Key);
        Assert.True(button.CanBeTapped());
    }

    /// <summary>Where a point of a stretched slab, from its top left, was painted: its borders keep their size.</summary>
    private static int Painted(float at, float length, float native, float low, float high) => (int)(
        at < low ? at
        : at > length - high ? native - (length - at)
        : low + (at - low) * (native - low - high) / (length - low - high));

    /// <summary>As the web's guidelines measure it: from 1 for the same light to 21 for black on white.</summary>
    private static float Contrast(Color color, SKColor pixel)
    {
        var (a, b) = (Luminance(color.R, color.G, color.B), Luminance(pixel.Red, pixel.Green, pixel.Blue));
        // The lighter of the two goes on top, so the order does not matter; black on white gives
        // 1.05 / 0.05 = 21.
        return (Math.Max(a, b) + 0.05f) / (Math.Min(a, b) + 0.05f);
    }

    /// <summary>
    /// Expects channels from 0 to 1. The weights add up to 1, so white comes out as 1.
    /// </summary>
    private static float Luminance(float r, float g, float b) =>
        0.2126f * Linear(r) + 0.7152f * Linear(g) + 0.0722f * Linear(b);

    private static float Luminance(byte r, byte g, byte b) => Luminance(r / 255f, g / 255f, b / 255f);

    /// <summary>
    /// Undoes the sRGB curve, as light can only be added up in linear values: a channel of 0.5
    /// carries about 0.21 of the full light. The darkest values lie on a straight piece of the
    /// curve.
    /// </summary>
    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
