namespace Corvel.Content;

/// <summary>On a chapter's picture: marks the first stage that has not been finished.</summary>
public sealed class CurrentStop : Component
{
    public const string Mark = "Current";

    protected override void OnLateFrame()
    {
        Node.Children.FirstOrDefault(stop => stop.Find("Finished") is { Active: false })?.At(Mark).Active = true;
        Enabled = false;
    }
}
