/*
 * Shows the hero's health as two bars and a number, with a flash when hurt and an overlay when
 * dying. A health event moves the first bar at once, and the frame step lets the second run down
 * to it after a wait. BindHealth must come before PrepareOverlays, which builds the flash on the
 * bound image.
 */
namespace corvel;

public sealed partial class XUIBattleCtrl
{
    private const float TrailWaitSeconds = 0.3f;
    private const float TrailPointsPerSecond = 600;
    private const float FlashRiseSeconds = 0.05f;
    private const float FlashStepSeconds = 0.1f;

    private Image imgHp1 = null!;
    private Image imgHp2 = null!;
    private Label tmptHp = null!;
    private Image imgHurt = null!;
    private Node imgDying = null!;
    private Tween imgHurtTween = null!;

    private int _hp1;
    private float _hp2;
    private int _hpMax;
    private string _hpMaxText = "";
    private float _timeHp;

    private void BindHealth()
    {
        imgHp1 = transGun.At<Image>("Blood/_ImgHp1");
        imgHp2 = transGun.At<Image>("Blood/_ImgHp2");
        tmptHp = transGun.At<Label>("Blood/_TmptHp");
        imgHurt = At<Image>("ScreenEffect/_ImgHurt");
        imgDying = At("ScreenEffect/_ImgDying");
    }

    private void PrepareOverlays()
    {
        imgHurt.Node.Active = imgDying.Active = false;
        imgHurt.Alpha = 0;
        // Built once and left paused for each hurt to restart: 0.05 s up, 0.1 s held, 0.1 s down,
        // and 0.1 s later the node is switched off.
        imgHurtTween = Tween.Sequence(Node)
            .Append(imgHurt.TweenAlpha(1, FlashRiseSeconds)).Wait(FlashStepSeconds)
            .Append(imgHurt.TweenAlpha(0, FlashStepSeconds)).Wait(FlashStepSeconds)
            .Call(() => imgHurt.Node.Active = false)
            .Pause();
    }

    private void SetUpHealth(int maxHp)
    {
        (_hp1, _hp2, _hpMax, _hpMaxText) = (maxHp, maxHp, maxHp, $"/{maxHp}");
        ShowHealth();
    }

    private void ShowHealth()
    {
        float whole = Math.Max(_hpMax, 1);
        (imgHp1.Fill, imgHp2.Fill) = (_hp1 / whole, _hp2 / whole);
        tmptHp.SetNumber(_hp1, suffix: _hpMaxText);
    }

    /// <summary>
    /// A drop from 100 to 60 leaves the second bar at 100; a rise to 120 lifts both. An unchanged
    /// value returns early, so it doesn't restart the wait.
    /// </summary>
    private void ReduceHp_Handler(int hp)
    {
        if (hp == _hp1) return;
        (_hp1, _hp2, _timeHp) = (hp, MathF.Max(_hp2, hp), 0);
        ShowHealth();
    }

    private void StepTrailingBar(float dt)
    {
        if (_hp2 <= _hp1) return;
        _timeHp += dt;
        if (_timeHp <= TrailWaitSeconds) return;
        // A frame of 0.02 s takes 12 points, and the maximum stops the bar level with the first.
        _hp2 = MathF.Max(_hp1, _hp2 - TrailPointsPerSecond * dt);
        imgHp2.Fill = _hp2 / _hpMax;
    }

    private void HeroHurt_Handler()
    {
        (imgHurt.Node.Active, imgHurt.Alpha) = (true, 0);
        imgHurtTween.Restart();
    }

    /// <summary>The overlay pulses by itself for as long as it shows.</summary>
    private void HeroDying_Handler(bool active) => imgDying.Active = active;
}
