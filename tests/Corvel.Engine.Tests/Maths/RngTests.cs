/*
 * Compares runs of a hundred draws: a seed repeats its run, Range leaves out its upper end, and an
 * empty range gives its lower end.
 */
namespace Corvel.Engine.Tests;

public sealed class RngTests
{
    [Fact]
    public void ASeedGivesTheSameHalfOpenDraws()
    {
        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));
        Assert.Equal([-1, 0, 1], Draws(7).Distinct().Order());
        Assert.Equal(4, new Rng(1).Range(4, 4));

        static int[] Draws(int seed)
        {
            var rng = new Rng(seed);
            return [.. Enumerable.Range(0, 100).Select(_ => rng.Range(-1, 2))];
        }
    }
}
