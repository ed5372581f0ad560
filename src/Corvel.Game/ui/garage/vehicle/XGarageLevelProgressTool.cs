/// <summary>The filling of one of the garage's level pips. Its children glint while it fills.</summary>
public sealed class XGarageLevelProgressTool : Component
{
    public ClipPlayer? animation;

    public void Init() => ShowChildren(false);

    public void PlayAnim() => Later.Call(Wait.FrameEnd, Play, owner: Node);

    private void Play()
    {
        ShowChildren(true);
        animation?.Restart();
    }

    private void ShowChildren(bool areShown)
    {
        foreach (var child in Node.Children) child.Active = areShown;
    }
}
