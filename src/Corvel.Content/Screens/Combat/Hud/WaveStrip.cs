using corvel;

namespace Corvel.Content;

/// <summary>A stage's waves as stops on a line. A stop's "Top" lights it, and the line up to it.</summary>
public static class WaveStrip
{
    public const int MostWaves = 5;

    private const float Step = 92;
    private const float StopSide = 60;

    public static void Register(Catalogue catalogue)
    {
        foreach (int waves in Enumerable.Range(1, MostWaves))
            catalogue.AddTemplate(XUIBattleCtrl.ProgressKey(waves), () => Build(waves));
    }

    /// <summary>The last stop comes first, so that each stop lies over the line that leaves it.</summary>
    private static Node Build(int waves) => Kit.Box("Waves", 0, 0,
    [
        Kit.Capsule("Line", 22).Wide((waves - 1) * Step),
        .. Enumerable.Range(1, waves).Reverse().Select(wave => Stop(wave).AtCentre((wave - (waves + 1) / 2f) * Step)),
    ]);

    private static Node Stop(int wave) => Kit.Picture($"{wave}", Slabs.Tile(Tone.Slate),
        Kit.Group("Top",
            wave > 1 ? Kit.Block("Line", Hues.Gold).Size(Step - StopSide, 12).AtCentre(-Step / 2) : null,
            Kit.Picture("Lit", Slabs.Tile(Tone.Gold)).Fill(-3).PopIn(fromScale: 1.7f)).Hidden(),
        Kit.Icon("Icon", size: 54).AtCentre(0, 4)).Size(StopSide, StopSide + 4);
}
