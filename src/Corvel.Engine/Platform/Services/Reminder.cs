namespace Corvel.Engine;

/// <param name="FireTime">In the device's local time.</param>
/// <param name="Number">The count on the application's badge.</param>
public sealed record Reminder(
    string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime, int Number);
