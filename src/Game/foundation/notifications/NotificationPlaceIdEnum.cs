namespace _Codes.Notification;

/// <summary>The slots of local notifications; each remembers the one scheduled last.</summary>
public enum NotificationPlaceIdEnum
{
    RefillHearts = 0,
    ToClaimDailyReward = 1,
}
