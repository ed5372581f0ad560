/*
 * Colours renderers for a moment and turns them black again when their time is up. DoChangeColor
 * sets the colour and queues the end time in _flashes, and OnLateFrame clears what has expired.
 * Hits and BlinkWeakGroups, which UpdateTime drives, share that queue.
 */
namespace corvel.combat;

// The flash of a hit, and the blinking of parts that are nearly gone.
public partial class VehicleHolderCtrl
{
    private const float HitFlashSeconds = BaseScene.HitFlashMilliseconds / 1000f;
    private const float BlinkSeconds = 0.08f;
    private const float BlinkInterval = 0.4f;
    private const float WeakShare = 0.33f;

    /// <summary>A list, since a routine for each would allocate at every hit.</summary>
    private readonly List<(Visual[] Renderers, float Until)> _flashes = [];

    private float _timeEmptyHp;

    public void DoChangeColor(Visual[] renderers, Color color, float delaySecond)
    {
        SetFlash(renderers, color);
        _flashes.Add((renderers, Clock.Now + delaySecond));
    }

    protected override void OnLateFrame()
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = _flashes.Count - 1; i >= 0; i--)
        {
            if (Clock.Now < _flashes[i].Until) continue;
            SetFlash(_flashes[i].Renderers, Color.Black);
            _flashes.RemoveAt(i);
        }
    }

    private static void SetFlash(Visual[] renderers, Color color)
    {
        foreach (var renderer in renderers)
        {
            // A thrown part can be destroyed before its flash ends.
            if (renderer.Exists()) renderer.OwnMaterial.Flash = color;
        }
    }

    private void BlinkWeakGroups(float deltaTime)
    {
        _timeEmptyHp -= deltaTime;
        if (_timeEmptyHp >= 0) return;
        _timeEmptyHp = BlinkInterval;
        foreach (var group in attackedGroups)
        {
            // With hpInit 1000 and hpPercent 0.2 a group starts at 200 and blinks below about 66;
            // at 0 it is broken and stays dark.
            if (group.hp <= 0 || group.hp >= group.hpPercent * hpInit * WeakShare) continue;
            foreach (var part in group.parts) DoChangeColor(part.matTwinkle, GameConst.EmptyHpColor, BlinkSeconds);
        }
    }
}
