namespace corvel.combat;

/// <summary>A balloon soldier's box, which pays when it first touches the ground.</summary>
public sealed class BalloonBoxCtrl : Component
{
    // Places in PersonCfg.Dropbox.
    public const int ModelAt = 0;
    public const int BalloonHpAt = 1;
    public const int ScoreAt = 2;
    public const int PackAt = 3;
    public const int Cells = 4;

    public const string LandingEffect = "Effect_UI_BalloonBox_drop_01";
    private const float SecondsBeforeScore = 0.5f;

    private BaseScene _scene = null!;
    private PersonCfg _personCfg;
    private bool _hasTrigger;

    public void Init(BaseScene scene, PersonCfg personCfg) =>
        (_scene, _personCfg, _hasTrigger) = (scene, personCfg, false);

    protected override void OnCreated() => Node.Add(new Body { IsKinematic = true }).Touched += Land;

    private void Land(Contact contact)
    {
        if (_hasTrigger || contact.Other?.Node.Layer != GameConst.LAYER_Road) return;
        _hasTrigger = true;
        var screenPoint = _scene.cameraScene.WorldToScreen(contact.Point).XY();
        if (_personCfg.Dropbox(PackAt) is > 0 and var pack) _scene.DoDropItem(pack, Node.Position);
        // Only the balloon activity scores its boxes: it alone shows a score, and in the campaign the tally holds the
        // cows' records.
        if (_personCfg.Dropbox(ScoreAt) is > 0 and var score && _scene.stageType == StageType.Balloon)
        {
            BaseScene.AddItem(_scene.listDropOther, _personCfg.Id, 1);
            SendFlyDrop(score, screenPoint);
        }

        XEventMgr.SendEvent(ET.Battle_PlayFx, LandingEffect, screenPoint);
    }

    /// <summary>The stage does the waiting, since the box may be gone by then.</summary>
    private void SendFlyDrop(int score, Vector2 screenPoint) => _scene.RunAfter(
        Wait.Seconds(SecondsBeforeScore), () => XEventMgr.SendEvent(ET.Battle_FlyScore, score, screenPoint));
}
