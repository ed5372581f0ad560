namespace Corvel.Content;

/// <summary>Keeps its node's image as full as another.</summary>
public sealed class FillFollower : Component
{
    public Image Leader { get; set; } = null!;

    protected override void OnLateFrame() => Node.At<Image>().Fill = Leader.Fill;
}
