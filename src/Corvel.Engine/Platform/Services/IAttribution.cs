namespace Corvel.Engine;

/// <summary>Tells which campaign brought the player, and keeps the publisher's channel informed.</summary>
public interface IAttribution
{
    void SetAdditionalData(string name, string value);

    void NotifyChannelStarted();
}
