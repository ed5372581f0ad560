/*
 * Answers drop, score and effect events by starting icons or an effect at the given screen
 * position, drops flying to the box button and score icons to the counter.
 */
namespace corvel;

public sealed partial class XUIBattleCtrl
{
    private const int ScorePerIcon = 5;

    /// <summary>A flight only reads its settings, so all flights of a kind share them.</summary>
    private XFlyData FlightUnder(string parent) => At(parent).Children[0].At<XFlyData>();

    private void FlyDrop_Handler(Dictionary<int, int> dropItems, Vector2 screenPos) =>
        XFlyTool.Create(FlightUnder("_RTransFly1"), dropItems, screenPos, UiSpace.ToScreen(btnBox.Position));

    private void FlyScore_Handler(int score, Vector2 screenPos)
    {
        _scoreProgressive.ModifyTarget(_score += score);
        // Whole icons only: a score of 12 sends 2, a score of 4 sends none.
        XFlyTool.Create(
            FlightUnder("_RTransFly2"), score / ScorePerIcon, screenPos, UiSpace.ToScreen(tmptScore.Position));
    }

    private void PlayFx_Handler(string key, Vector2 screenPos) =>
        _ = _baseScene?.PreloadPool.GetRecyle(key, At("_RTransFly2"), UiSpace.ToWorld(screenPos));
}
