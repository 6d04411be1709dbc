namespace Quorvex.Game.Services.Notifications;

/// <summary>How much a channel's notifications may interrupt. Those of a channel with no importance are never shown.</summary>
public enum NotificationImportance
{
    None,
    Low,
    Default,
    High,
}

/// <summary>Whether the player lets the game send notifications.</summary>
public enum NotificationPermission
{
    NotRequested = 0,
    Allowed = 1,
    Denied = 2,
    DeniedDontAskAgain = 3,
    RequestPending = 4,
    NotificationsBlockedForApp = 5,
}

/// <summary>A kind of notification.</summary>
public sealed record NotificationChannel(
    string Id, string Name, string Description, NotificationImportance Importance, bool EnableVibration);

/// <summary>A message for a later time. Its icons are the paths of sprites.</summary>
public sealed record LocalNotification(
    int Id, NotificationChannel Channel, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
