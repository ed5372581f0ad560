/*
 * Checks that ModelPicture draws the same pixels with new arrays as with arrays kept from a larger
 * picture, by painting one model before and after a bigger one.
 */
using SkiaSharp;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content.Tests;

public class ModelPictureTests
{
    [Fact]
    public void APictureIsTheSameWhetherItsArraysAreNewOrKeptFromALargerOne()
    {
        Func<Node> model = () =>
            Shape.Join(Box(Gold, 1, 2, 1, bevel: 0.1f), Ball(Steel, 0.6f, sides: 16).At(0, 1.3f, 0)).ToNode("model");

        // Arrays left by an earlier drawing would make the first picture no test of new ones.
        ModelPicture.LetGo();
        uint[] fresh = Paint(model, 90, 70);
        // 160 by 60 is 9600 pixels against 6300, and its rows are longer too.
        Paint(() => Ball(Steel, 1, sides: 24).ToNode("other"), 160, 60);
        uint[] kept = Paint(model, 90, 70);

        // Two blank pictures would also be equal.
        Assert.Contains(fresh, pixel => pixel != 0);
        Assert.Equal(fresh, kept);
    }

    private static uint[] Paint(Func<Node> model, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        ModelPicture.Draw(canvas, SKRect.Create(width, height), model());
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }
}
