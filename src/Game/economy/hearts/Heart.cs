using System.Globalization;
using _Codes.Notification;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.Currency;

/// <summary>The stored hearts and their two times, which are seconds since 1970 on the local clock.</summary>
public sealed class Heart : Currency
{
    public static Heart Instance { get; private set; } = null!;

    public int MaximumHeart { get; init; } = 5;

    /// <summary>The minutes it takes to earn one missing heart.</summary>
    public int MinuteToFreeHeart { get; init; } = 25;

    public bool InfinityHeart { get; private set; }

    /// <summary>The moment from which the next missing heart is being earned.</summary>
    public double TimeToGiveHeart { get; private set; }

    /// <summary>When unlimited hearts end; 0 when there are none.</summary>
    public double InfinityHeartExpiredTime { get; private set; }

    public bool IsMaxHeart => Quantity >= MaximumHeart;

    public bool NotEnoughHeart => Quantity <= 0;

    public bool CanBeRefilled => !IsMaxHeart && !InfinityHeart;

    internal static double Now => TimeController.DateTimeToTimeStamp(TimeController.Now());

    protected override int Capacity => MaximumHeart;

    public void UpdateGiveHeartTime(double stamp)
    {
        TimeToGiveHeart = stamp;
        SaveTime();
    }

    /// <summary>Stores the refill time, and moves the notification to when every heart will be back.</summary>
    public void SaveTime()
    {
        SaveStamp(PrefsKeys.HeartLastGiveTime, TimeToGiveHeart);
        var minutes = (MinuteToFreeHeart * (MaximumHeart - Quantity)) - (TimeController.GetElapsedTime(TimeToGiveHeart) / 60);
        if (minutes > 1)
        {
            NotificationHandler.CancelNotification(NotificationPlaceIdEnum.RefillHearts);
            NotificationHandler.SendNotification(
                NotificationPlaceIdEnum.RefillHearts,
                App.Terms.Translate("notifications/refill-all-heart/title"),
                App.Terms.Translate("notifications/refill-all-heart/body"),
                minutes,
                repeatDaily: false);
        }
    }

    /// <summary>Adds unlimited time to whatever is left of it.</summary>
    public void UpdateInfinityHeart(int minutes) => SetInfinity(true, Math.Max(Now, InfinityHeartExpiredTime) + (minutes * 60.0));

    public void FinishInfinityHeart() => SetInfinity(false, 0);

    public void SaveInfinityHeartExpiredTime() => SaveStamp(PrefsKeys.InfinityHeartExpiredTime, InfinityHeartExpiredTime);

    public override void SaveCurrency() => App.Preferences.SetInt(PrefsKeys.HeartQuantity, Quantity);

    public override void LoadData()
    {
        LoadQuantity(PrefsKeys.HeartQuantity);
        TimeToGiveHeart = LoadStamp(PrefsKeys.HeartLastGiveTime) ?? Now;
        InfinityHeartExpiredTime = LoadStamp(PrefsKeys.InfinityHeartExpiredTime) ?? 0;
        InfinityHeart = InfinityHeartExpiredTime > Now;
        ChangedQuantity();
    }

    protected override void OnCreate() => Instance = this.OrExisting(Instance);

    private static void SaveStamp(PrefsKeys key, double stamp) =>
        App.Preferences.SetString(key, stamp.ToString("0000", CultureInfo.InvariantCulture));

    /// <returns>Null when nothing is stored, and 0 for a text that is no number.</returns>
    private static double? LoadStamp(PrefsKeys key)
    {
        if (!App.Preferences.Has(key))
        {
            return null;
        }

        var text = App.Preferences.GetString(key);
        return double.TryParse(text, CultureInfo.InvariantCulture, out var stamp) && double.IsFinite(stamp) ? stamp : 0;
    }

    private void SetInfinity(bool on, double end)
    {
        (InfinityHeart, InfinityHeartExpiredTime) = (on, end);
        SaveInfinityHeartExpiredTime();
    }
}
