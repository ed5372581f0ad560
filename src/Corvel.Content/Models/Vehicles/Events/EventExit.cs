namespace Corvel.Content;

/// <summary>
/// However its timeline ends, an event object drops back down the road, out of sight before it is released.
/// </summary>
internal sealed class EventExit : Component
{
    private const float Metres = 110;
    private const float Seconds = 3;

    protected override void OnCreated() => Node.At<TimelinePlayer>().Stopped += DropBack;

    private void DropBack()
    {
        if (Node.IsLive) Node.TweenLocalPosition(Node.LocalPosition + Vector3.Back * Metres, Seconds)
            .Eased(Ease.InQuad);
    }
}
