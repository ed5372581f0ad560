namespace Corvel.Engine.Tests;

/// <summary>No world runs here: the game has a worker rehearse the solver while its own thread starts the world.</summary>
public class RehearsalTests
{
    [Fact]
    public async Task TheSolverIsRehearsedOnAWorkerWithoutAWorld()
    {
        float fallen = await Task.Run(Debris.DropTwoBones);

        Assert.InRange(fallen, 0.001f, 1);
    }
}
