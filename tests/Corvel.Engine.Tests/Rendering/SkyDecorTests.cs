/*
 * Checks that SkyDecor.Paint writes six vertices for a star and places it regardless of the total,
 * so three stars equal the first three of five.
 */
namespace Corvel.Engine.Tests;

public class SkyDecorTests
{
    private static EffectVertex[] Painted(int stars)
    {
        var quads = new EffectQuads();
        SkyDecor.Paint(Sky.Day with { Stars = stars, Clouds = 0 }, quads);
        return quads.Vertices.ToArray();
    }

    [Fact]
    public void StarsKeepTheirPlacesWhateverTheCountBefore()
    {
        var five = Painted(5);
        var three = Painted(3);

        Assert.Equal(5 * 6, five.Length);
        Assert.Equal(five[..(3 * 6)], three);
        Assert.Equal(five, Painted(5));
        Assert.Empty(Painted(0));
    }
}
