/*
 * Follows the waves of a stage with a strip of markers, banners and sounds, and shows an effect
 * once it is cleared. The strip loads while wave events may already arrive, so Wave_Handler stores
 * the wave number first and marks the strip only if it is there. ShowProgress then catches up from
 * the stored number.
 */
namespace corvel;

public sealed partial class XUIBattleCtrl
{
    private const string WaveReachedFx = "Effect_ui_combat_stage_top";
    private const int WarningSound = 2216;
    private const int StartSound = 2217;
    private const int ClearSound = 2218;

    /// <summary>Shown when the stage is cleared.</summary>
    public AssetRef? refEffSuccess;

    private Node? _transProgress;
    private Node? _objEffSuccess;
    private int _waveIndex;

    /// <summary>The address of the strip that shows so many waves.</summary>
    public static string ProgressKey(int waves) => $"ui_combat_{waves}";

    private async Job ShowProgress()
    {
        _transProgress = await MakePart(ProgressKey(_stageCfg.ProgressLength), At("Main/TL/_Progress"));
        if (_transProgress is null) return;
        for (int wave = 1; wave <= _stageCfg.ProgressLength; wave++)
        {
            // The nodes are named from 1 and the configuration counts from 0, so node 1 shows
            // entry 0.
            var (node, kind) = (_transProgress.At($"{wave}"), _stageCfg.Progress(wave - 1));
            node.At("Icon").Active = kind > 0;
            if (kind > 0) XAtlasMgr.SetAtlasImage(node.At<Image>("Icon"), "atlas_combat", $"Stage_{kind}");

            // The first wave may have been reported while the strip was loading.
            node.At("Top").Active = wave <= _waveIndex;
        }
    }

    private void Wave_Handler(int wave, bool showWarnning)
    {
        _waveIndex = wave;
        if (_transProgress?.Find($"{wave}/Top") is { } marker)
        {
            marker.Active = true;
            _ = _baseScene!.PreloadPool.GetRecyle(WaveReachedFx, marker);
        }

        if (_stageType == StageType.Timing) ShowWavesReached(wave);
        if (showWarnning) Announce("warning", WarningSound);
    }

    private void Start_Handler()
    {
        if (_stageType != StageType.Timing) Announce("start", StartSound);
    }

    private void Announce(string banner, int soundId)
    {
        animator.Trigger(banner);
        Utils.PlaySfx(soundId);
    }

    private void ClearStage_Handler() => _ = ShowClear();

    private async Job ShowClear()
    {
        _objEffSuccess = await MakePart(refEffSuccess, Node);
        // Played after the wait, so that it comes with the effect and not ahead of it; it sounds
        // even when no effect could be made.
        Utils.PlaySfx(ClearSound);
    }
}
