/*
 * Shows one notice for a headshot and another for a dodge. A dodge also slows time, so its delay
 * and its animation run in real time. BindTips must come before PrepareTips, which hangs the
 * callback that hides the dodge notice on the bound animator.
 */
using corvel.combat;

namespace corvel;

public sealed partial class XUIBattleCtrl
{
    public const string DodgeState = "LimitDodge";

    private const float HeadShotSeconds = 1;
    private const float DodgeTipDelay = 0.3f;

    private ClipPlayer anim1HeadShot = null!;
    private Animator anim2Dodge = null!;
    private Label tmptDodge = null!;
    private Later? _coHeadShot;

    public void Dodge_PopUI(string content)
    {
        (anim2Dodge.Node.Active, tmptDodge.Text) = (true, content);
        anim2Dodge.Play(DodgeState);
    }

    /// <summary>Ends a dodge's slow motion. A pause or a death keeps its own hold on time.</summary>
    public void Dodge_Reset() => CombatTime.EndDodge();

    private void BindTips()
    {
        anim1HeadShot = At<ClipPlayer>("Main/_Anim1HeadShot");
        anim2Dodge = At<Animator>("Main/_Anim2Dodge");
        tmptDodge = anim2Dodge.Node.At<Label>("Main/close cool/_TmptDodge");
    }

    private void PrepareTips()
    {
        anim2Dodge.InRealTime = true;
        anim2Dodge.CallAt(DodgeState, anim2Dodge.FindClip(DodgeState)!.Length, () => anim2Dodge.SetActive(false));
        anim1HeadShot.Node.Active = anim2Dodge.Node.Active = false;
    }

    private void HeadShot_Handler()
    {
        // Without this the timer of an earlier headshot would hide the new notice too soon: with
        // hits at 0 s and 0.6 s, at 1 s instead of 1.6 s.
        _coHeadShot?.Stop();
        anim1HeadShot.Node.Active = true;
        anim1HeadShot.Restart();
        _coHeadShot = Later.Call(HeadShotSeconds, () => anim1HeadShot.SetActive(false), owner: Node);
    }

    private void Dodge_Handler(string content)
    {
        CombatTime.BeginDodge();
        Later.Call(Wait.RealSeconds(DodgeTipDelay), () => Dodge_PopUI(content), owner: Node);
    }
}
