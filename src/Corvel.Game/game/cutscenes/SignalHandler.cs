namespace corvel;

/// <summary>Receives the signals of the cut-scene on its node.</summary>
public sealed class SignalHandler : Component
{
    public void OnSignal_StartWave() => XEventMgr.SendEvent(ET.Battle_NextWave);

    /// <summary>Holds the cut-scene until the dialogue is over.</summary>
    public void OnSignal_TriggerDialog(int dialogGroup)
    {
        var director = Node.Get<TimelinePlayer>();
        director?.Pause();
        XUIDialogCtrl.Open(dialogGroup, () => director?.Resume());
    }
}
