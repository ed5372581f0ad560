namespace corvel;

public sealed partial class XUIBattleCtrl
{
    private const int FireAgainHint = 4;

    private Node? _objNewbee;

    /// <summary>The hint that is stored or on its way; 0 for none.</summary>
    private int _newbeeIndex;
    private bool _isNewbeeVisible;

    public static string HintKey(int index) => $"ui_Newbee{index}";

    private void NewBee_Handler(int index, bool visible)
    {
        SDKMgr.TAEvent("guide_start", new() { ["stage"] = PlayerData.Instance.Stage, ["step_id"] = index });
        if (index != _newbeeIndex) ReleaseHint();

        _isNewbeeVisible = visible;
        if (_newbeeIndex == 0 && visible) _ = LoadHint(index);
        else _objNewbee.SetActive(visible);
    }

    private async Job LoadHint(int index)
    {
        _newbeeIndex = index;
        var hint = await MakePart(HintKey(index), At(index == FireAgainHint ? "Main/_NewBee4" : "_NewBee"));
        if (hint is null) return;

        // The player may have acted on the hint, or the stage gone on to another, while it was loading.
        if (index == _newbeeIndex && _objNewbee is null) (_objNewbee, hint.Active) = (hint, _isNewbeeVisible);
        else AddressableManager.ReleaseInstance(hint.Name, hint);
    }

    private void ReleaseHint()
    {
        ReleasePart(_objNewbee);
        (_objNewbee, _newbeeIndex) = (null, 0);
    }
}
