namespace corvel;

public sealed partial class GameMain
{
    public const int NoGuide = -1;

    /// <summary>The last step of either guide shows the same overlay.</summary>
    public const int ClosingOverlay = 99;

    /// <summary>The guide step on show. The screen that finishes a guide sets it back.</summary>
    public int indexNewbee = NoGuide;

    private Node? _objNewbee;
    private bool _isLoading;

    /// <summary>The overlay that the player sees now.</summary>
    public Node? Guide => _objNewbee is { IsLive: true } ? _objNewbee : null;

    /// <summary>
    /// Shows the overlay of a guide step under <paramref name="parent"/>, in place of the one before.
    /// </summary>
    public async Job ShowNewbee(int index, Node parent)
    {
        indexNewbee = index;
        SDKMgr.TAEvent("guide_start", new() { ["stage"] = PlayerData.Instance.stage, ["step_id"] = index });
        string key = $"ui_Newbee{(index is 14 or 24 ? ClosingOverlay : index)}";

        if (_objNewbee.Exists() && _objNewbee.Name != key)
        {
            DestroyNewbee();
            await Wait.NextFrame;
        }

        if (_objNewbee.Exists()) _objNewbee.Active = true;
        else if (!_isLoading) await LoadNewbee(key, parent);
    }

    public void DestroyNewbee()
    {
        if (_objNewbee is not { } overlay) return;
        _objNewbee = null;
        overlay.Destroy();
        AddressableManager.ReleaseAsset(overlay.Name);
    }

    private async Job LoadNewbee(string key, Node parent)
    {
        _isLoading = true;
        var template = await AddressableManager.LoadAssetAsync<Template>(key);
        _isLoading = false;
        if (template is null) return;

        _objNewbee = template.Instantiate(parent);
        _objNewbee.Name = key;
        if (XUIMgr.Instance.needChangeLanguage) XUIMgr.ChangeLanguage(_objNewbee);
    }
}
