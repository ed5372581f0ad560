/*
 * Builds a list from the stage configs by cloning a template entry for each id from 1 to
 * LastStageId; a click enters that stage as an activity and closes the list.
 */
namespace corvel;

/// <summary>Lets a developer enter any stage, for no energy and without touching the campaign.</summary>
public sealed class XUIDebugLevel : XUIBase
{
    public const string Key = "ui_debug_level";

    private const int LastStageId = 24999;

    protected override void PreInit()
    {
        OnClick("Main/BtnClose", Close);
        var template = At("Main/ScrollRect/ViewPoint/Content/template");
        foreach (var stage in ConfigMgr.GetConfigs<StageCfg>().Where(stage => stage.Id is >= 1 and <= LastStageId))
        {
            var entry = template.Clone(template.Parent);
            entry.Name = entry.At<Label>("Name").Text = $"{stage.Id}";
            entry.OnClick(() =>
            {
                GameMain.Instance.EnterCombat(stage.Id, isActivity: true);
                Close();
            });
        }

        // It stands in the list itself, so it would show as an extra entry if it stayed active.
        template.Active = false;
    }

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);
}
