using Corvel.Desktop;
using Corvel.Dev;

namespace Corvel.Tools.Tests;

public sealed class ReferenceSceneTests
{
    /// <summary>The bare scene is only a yardstick while it asks the renderer for as much as the stage did.</summary>
    [Theory]
    [InlineData(12, 15_000)]
    [InlineData(30, 60_000)]
    public void ComesToTheDrawsAndTrianglesOfTheStage(int draws, int triangles)
    {
        using var view = new OffscreenView();
        var drawn = ReferenceMeter.Measure(view, new(triangles, draws, QualityPreset.Low, HeightCap: 1334));
        Assert.InRange(drawn.DrawCalls, draws - 2, draws + 2);
        Assert.InRange(drawn.Triangles, triangles * 0.85, triangles * 1.15);
        Assert.True(drawn.Milliseconds > 0);
    }
}
