namespace corvel.combat;

// The level and its cut-scenes.
public sealed partial class DefScene
{
    /// <summary>The cut-scenes that are still to play, by the number of the wave that they precede.</summary>
    private readonly Dictionary<int, PathData> _waveTimeline = [];

    private readonly Dictionary<int, PathData> _pathTimeline = [];

    /// <summary>Null until the level has arrived.</summary>
    public DefLevel info { get; private set; } = null!;

    public override bool GetPosition(int key, out Position posInfo)
    {
        if (info.dicEnemyInfo.TryGetValue(key, out posInfo)) return true;
        Log.Warning($"Position {key} NOT Exist");
        return false;
    }

    public override WaypointPath? GetPath(int key)
    {
        if (!info.dicEnemyPath.TryGetValue(key, out var path)) Log.Warning($"Path {key} NOT Exist");
        return path;
    }

    /// <summary>Plays a cut-scene of the level. Without that id nothing happens, not even the callback.</summary>
    public async Job TryTimeline(int pathId, Action? callback = null)
    {
        if (!info.dicTimeline.TryGetValue(pathId, out var director)) return;
        var binding = director.Node.Get<TimelineBinding>();
        if (binding is not null)
        {
            binding.Init();
            await binding.BindingAll();
            if (IsDestroyed) return;
        }

        bool blocksTouch = _pathTimeline.TryGetValue(pathId, out var record) && record.showCrosshair == 0;
        director.Stopped += Finish;
        director.Node.Active = true;
        director.Play();
        if (blocksTouch) XEventMgr.SendEvent(ET.Battle_EnableTouch, false);

        void Finish()
        {
            director.Stopped -= Finish;
            binding?.Destroy(force: false);
            callback?.Invoke();
            if (blocksTouch && !isEnd) XEventMgr.SendEvent(ET.Battle_EnableTouch, true);
        }
    }

    private async Job InitLevel()
    {
        if (!PathData.IsComplete(stageCfg)) Log.Error("Group SceneOrder config error");
        foreach (var record in PathData.Of(stageCfg))
            _waveTimeline[record.wave] = _pathTimeline[record.pathId] = record;
        Node? level = await AddressableManager.InstantiateAsync(DefLevel.Key(stageCfg.SceneOrder(0)), Node);
        if (level is null) return;
        info = level.At<DefLevel>();
        info.BuildTables();
        cameraScene = info.mainCamera;
        LoadSky();
    }

    private void ReleaseLevel()
    {
        if (info is null) return;
        foreach (var director in info.dicTimeline.Values) director.Node.Get<TimelineBinding>()?.Destroy(force: true);
        AddressableManager.ReleaseInstances(DefLevel.Key(stageCfg.SceneOrder(0)));
    }

    /// <summary>A cut-scene in front of a wave.</summary>
    /// <param name="wave">Counted from 1.</param>
    /// <param name="pathId">The key of the cut-scene, and of the hero's path and next position.</param>
    /// <param name="delay">Tenths of a second until the wave goes on. Below 0 the cut-scene gives the signal.</param>
    /// <param name="showCrosshair">0 blocks touches while it plays.</param>
    public readonly record struct PathData(short wave, short pathId, short delay, short showCrosshair)
    {
        private const int Cells = 4;

        public static bool IsComplete(StageCfg stage) => stage.SceneOrderLength % Cells == 1;

        /// <summary>The complete records that follow the level's number.</summary>
        public static IEnumerable<PathData> Of(StageCfg stage) =>
            from cells in stage.SceneOrder().Skip(1).Chunk(Cells)
            where cells.Length == Cells
            select new PathData(cells[0], cells[1], cells[2], cells[3]);
    }
}
