using corvel;

namespace Corvel.Content;

/// <summary>Empties its image as the offer of a revive runs out.</summary>
public sealed class ReviveRing : Component
{
    protected override void OnLateFrame() => Node.At<Image>().Fill = Node.GetAbove<XUIReviveCtrl>()!.ShareLeft;
}
