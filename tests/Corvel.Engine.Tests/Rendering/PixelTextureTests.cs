namespace Corvel.Engine.Tests;

public class PixelTextureTests
{
    [Fact]
    public void AHalvedTextureTakesTheMeanOfEachSquareOfFour()
    {
        var texture = new PixelTexture(4, 2);
        // Two squares side by side: black and white make mid grey, and the right one mixes its channels apart.
        uint[] pixels = [0xFF000000, 0xFFFFFFFF, 0x10203040, 0x10203040, 0xFFFFFFFF, 0xFF000000, 0x30405060, 0x30405061];
        pixels.CopyTo(texture.Pixels, 0);

        var half = texture.Halved();

        Assert.Equal((2, 1), (half.Width, half.Height));
        Assert.Equal(0xFF808080u, half.Pixels[0]);
        Assert.Equal(0x20304050u, half.Pixels[1]);
    }

    [Fact]
    public void TheEffectSheetsSmallerLevelsHalveDownFromIt()
    {
        var sizes = EffectSheet.Smaller.Select(level => (level.Width, level.Height));

        Assert.Equal(Enumerable.Range(1, EffectSheet.SmallerLevels)
            .Select(i => (EffectSheet.Texture.Width >> i, EffectSheet.Texture.Height >> i)), sizes);
    }
}
