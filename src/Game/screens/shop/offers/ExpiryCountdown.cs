using _Codes.Services.GameAnalytics.ConfigModels.Models;
using marvesk.Localization;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.Ui.Shop;

/// <summary>Writes the time that an entry has left into a label, once a second. It leaves the label alone when there is none.</summary>
public sealed class ExpiryCountdown(Label timerText) : Component
{
    private ShopBundleItemModel? m_entry;
    private float nextUpdateTime;

    /// <summary>Shown only while there is time to count.</summary>
    public Element? Holder { get; init; }

    public Action? Expired { get; init; }

    public void Follow(ShopBundleItemModel entry)
    {
        (m_entry, nextUpdateTime) = (entry, 0);
        Holder?.Active = false;
    }

    protected override void OnUpdate()
    {
        if (m_entry is { HasExpireDate: true } entry && App.Clock.Time >= nextUpdateTime)
        {
            nextUpdateTime = App.Clock.Time + 1;
            UpdateTimer(entry);
        }
    }

    private static string TextOf(TimeSpan remaining)
    {
        RigisterGlobalParameters.SetParamByName("Min", $"{remaining.Minutes:00}");
        RigisterGlobalParameters.SetParamByName("Sec", $"{remaining.Seconds:00}");
        var term = remaining.Days > 0 ? "shop/timer/with-day" : "shop/timer/without-day";
        return RigisterGlobalParameters.Translate(term, ("Day", remaining.Days), ("Hour", remaining.Hours));
    }

    private void UpdateTimer(ShopBundleItemModel entry)
    {
        Holder?.Active = !entry.IsExpired;
        if (entry.IsExpired)
        {
            Expired?.Invoke();
        }
        else
        {
            timerText.Text = TextOf(entry.ExpireAt - TimeController.Now());
        }
    }
}
