using Corvel.Content;

namespace Corvel.Harness;

/// <summary>Starts the real game without a window, for tests, pictures and bots.</summary>
public static class GameBoot
{
    /// <summary>
    /// Leaves a save in the host's data folder, as if someone had played there. No world may be running.
    /// </summary>
    public static void WriteSave(Host host, Action<PlayerData> progress)
    {
        using var world = new World(host, GameContent.Catalogue());
        world.StartEmpty();
        progress(PlayerData.Instance);
        DataMgr.Instance.SaveData();
        DataMgr.Instance.SaveData(DataMgr.Instance.settingData);
    }

    /// <summary>As the executable does: the logo opens, and leads into stage 1 or the home.</summary>
    public static void StartGame(this World world) => world.Scenes.LoadNow(GameMain.SceneName);

    /// <summary>
    /// Runs the whole start-up, the first network date included, but stops where the logo would lead on: every
    /// manager and record is there, and no screen or scene is open.
    /// </summary>
    public static void StartEmpty(this World world)
    {
        var catalogue = world.Assets.Catalogue;
        var logo = catalogue.Make<Template>("ui_open");
        catalogue.Remove("ui_open").AddTemplate("ui_open", () => new Node("ui_open"));
        world.StartGame();
        world.RunUntil(() => XUIMgr.Instance?.ContainsUI("ui_open") == true);
        XUIMgr.Instance.RemoveUI("ui_open");
        if (logo is not null) catalogue.Remove("ui_open").Add("ui_open", () => logo);

        GameMain.Instance.LateInit();
        GameMain.Instance.isLogoFinished = true;
        DataMgr.Instance.isDataEmpty = false;
        world.RunFrames(3);
    }
}
