namespace corvel.combat;

// From group to group and from wave to wave, up to the result.
public sealed partial class EscScene
{
    /// <summary>In place of a wave's index: the dialogue after the last wave.</summary>
    public const short EndingDialog = 99;

    private const float SecondsBeforeResult = 2.5f;

    public override void WaveNext()
    {
        if (isTutorial && waveIndex > 0) ShowHint(Hint.Shoot, false);
        base.WaveNext();

        // A timed stage's score is the number of waves cleared.
        if (stageType == StageType.Timing && waveIndex > 0) listDropOther[0] = waveIndex;
        if (isTutorial && waveIndex == 1) Run(TeachAiming());
    }

    public override bool RemoveVehicle(VehicleHolderCtrl vehicle, bool isByKill)
    {
        if (isEnd) return false;
        bool wasThere = base.RemoveVehicle(vehicle, isByKill);
        if (wasThere && IsFieldClear)
        {
            TryNextGroup();
            heroComp.ChangeFocusAim(null, null);
        }
        else if (crosshair.targetAim == vehicle)
        {
            LockNearestOrNothing();
        }
        return wasThere;
    }

    public override void WaveEnd()
    {
        if (isEnd || TryShowDialogue(EndingDialog, WaveEnd)) return;
        base.WaveEnd();
        RunAfter(Wait.Seconds(SecondsBeforeResult), () => ShowResult(true));
    }

    private void TriggerWaveNext() => WaveNext();

    /// <summary>A stage that has ended keeps the outcome that it ended with.</summary>
    private void TimingOutHandler(bool param)
    {
        if (TryEnd(param)) ShowResult(param);
    }
}
