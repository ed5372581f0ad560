/*
 * Looks up the pictures that a stage row points at by number. A wave count above zero needs the
 * strip whose key is built from it. A positive second or third LoadingPara sends the stage on to
 * CheckMap.
 */
using corvel;

namespace Corvel.Content.Check;

/// <summary>The wave strip and the chapter map that each stage asks for are there.</summary>
public sealed class StageDisplayRule : IRule
{
    public IReadOnlyList<Type> Tables => [typeof(StageCfg)];

    public void Check(ContentCheck check)
    {
        foreach (var stage in ConfigMgr.GetConfigs<StageCfg>())
        {
            if (stage.ProgressLength > 0 && !check.HasKey(XUIBattleCtrl.ProgressKey(stage.ProgressLength)))
                check.Report(stage, nameof(stage.Progress), $"there is no strip of {stage.ProgressLength} waves");
            if (stage.LoadingPara(1) > 0 || stage.LoadingPara(2) > 0) CheckMap(check, stage);
        }
    }

    /// <summary>
    /// The map is built so that it can be searched for a child named after the node's number. A
    /// node of zero, as when only the third number is set, needs the map alone. A missing map is
    /// reported without a search for the node.
    /// </summary>
    private static void CheckMap(ContentCheck check, StageCfg stage)
    {
        var (chapter, node) = (stage.LoadingPara(0), stage.LoadingPara(1));
        if (check.Catalogue.Make<Template>(XUIMapCtrl.PictureKey(chapter)) is not { } map)
            check.Report(stage, nameof(stage.LoadingPara), $"there is no map {chapter}");
        else if (node > 0 && map.Build().Find($"{node}") is null)
            check.Report(stage, nameof(stage.LoadingPara), $"the map {chapter} has no node {node}");
    }
}
