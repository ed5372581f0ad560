namespace Corvel.Engine;

/// <summary>Reminders that the device shows while the game is away.</summary>
public interface INotifications
{
    void RegisterChannel(string id, string name, string description, int importance);

    void Schedule(Reminder reminder, string channelId);

    /// <summary>Cancels what is scheduled and removes what is shown.</summary>
    void CancelAll();
}
