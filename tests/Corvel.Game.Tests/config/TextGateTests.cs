/*
 * Checks which texts TextGate.Fault lets through. A null result means the text is accepted, and
 * otherwise the returned string gives the reason, which the tests compare in part or in full.
 */
namespace corvel.Tests;

public sealed class TextGateTests
{
    [Theory]
    [InlineData("")]
    [InlineData("Power {0} of {1}, {2}")]
    [InlineData("{{0:D99999999}} is shown, not formatted")]
    [InlineData("<color=#FFD24A>{0,5}</color> {1,-12:N2} {2:D32} {3:x}")]
    public void ThePlaceholdersOfTheGamesTextsPassWithoutAllocating(string text)
    {
        Assert.Null(TextGate.Fault(text));
        // The call above has already run the check once, so this one measures a repeated check.
        Assert.Equal(0, Allocations.Of(() => TextGate.Fault(text)));
    }

    /// <summary>
    /// A width of two digits is read and held to 32, so D33 is too wide, while three digits, as in
    /// D123, make no placeholder at all.
    /// </summary>
    [Theory]
    [InlineData("Power {0:D99999999}", "is no placeholder")]
    [InlineData("{0,99999999}", "is no placeholder")]
    [InlineData("{0:D33}", "wider than 32")]
    [InlineData("{0,-40}", "wider than 32")]
    [InlineData("{0:0000}", "is no placeholder")]
    [InlineData("{0:yyyy-MM-dd}", "is no placeholder")]
    [InlineData("{10}", "is no placeholder")]
    [InlineData("{0 }", "is no placeholder")]
    [InlineData("{name}", "is no placeholder")]
    [InlineData("a stray { here", "stray {")]
    [InlineData("a stray } here", "stray }")]
    [InlineData("{0", "stray {")]
    [InlineData("{0:D123}", "is no placeholder")]
    [InlineData("{0,-}", "is no placeholder")]
    [InlineData("{0:N2x}", "is no placeholder")]
    public void AnyOtherFormatItemOrAStrayBraceIsRefused(string text, string reason) =>
        Assert.Contains(reason, TextGate.Fault(text));

    [Fact]
    public void ATextHasABoundedLength()
    {
        Assert.Null(TextGate.Fault(new string('a', TextGate.MostLength)));
        Assert.Equal("it is 501 characters long, where 500 is the most", TextGate.Fault(new string('a', 501)));
        // At 105 characters this text is within the length limit, so its item is at fault, and the
        // message cuts the long item short.
        Assert.Contains("{0:D00000000000000000000000000000…}",
            TextGate.Fault($"{{0:D{new string('0', 100)}}}"));
    }
}
