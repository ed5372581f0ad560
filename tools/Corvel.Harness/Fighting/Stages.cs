using corvel.combat;

namespace Corvel.Harness;

/// <summary>Gets into a stage, and finds the one that is being played.</summary>
public static class Stages
{
    private const int FirstActivity = 1001;

    /// <summary>The stage that is ready to play, or null.</summary>
    public static BaseScene? Current
    {
        get
        {
            foreach (var scene in World.Current.Scenes.Loaded)
            {
                foreach (var root in scene.Roots)
                {
                    if (root.Get<BaseScene>() is { isInitDone: true } stage) return stage;
                }
            }
            return null;
        }
    }

    /// <summary>
    /// Enters a stage of a game that has been started, and runs until the loading screen has gone. The player keeps
    /// what they have: see <see cref="Loadout"/>.
    /// </summary>
    public static BaseScene EnterStage(this World world, int stageId)
    {
        var left = Current;
        bool isActivity = stageId >= FirstActivity;
        if (!isActivity) PlayerData.Instance.stage = stageId;
        GameMain.Instance.EnterCombat(stageId, isActivity);
        world.RunUntil(() => Current is { } stage && stage != left, what: $"stage {stageId} to start");
        world.WaitUntilClosed("ui_loading");
        return Current!;
    }
}
