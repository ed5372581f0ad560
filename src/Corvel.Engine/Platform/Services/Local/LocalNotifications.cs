/*
 * Records channels, reminders and cancellations in the notifications log and shows nothing. A
 * cancellation adds a line of its own and leaves the earlier schedule lines in place.
 */
namespace Corvel.Engine;

/// <summary>Notes what a phone would be asked to show.</summary>
public sealed class LocalNotifications : INotifications
{
    public static ServiceLog Entries { get; } = new("notifications");

    public void RegisterChannel(string id, string name, string description, int importance) =>
        Entries.Record("register_channel", new { id, name, description, importance });

    public void Schedule(Reminder reminder, string channelId) =>
        Entries.Record("schedule", new { channelId, reminder });

    public void CancelAll() => Entries.Record("cancel_all");
}
