/*
 * Forwards game records to analyticServiceProvider, either when called directly or through two
 * events. The constructor subscribes ChangeCurrency and LevelStatus, so reports flow as soon as an
 * instance exists. UnInitialize takes the same two listeners off again, so a listener added in
 * InitializeEvents needs its removal there.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Analytics;

/// <summary>The way in for every report: turns the game's own records into calls that all the senders get.</summary>
public sealed class Analytics : AnalyticsManager
{
    private readonly PrettyLogger _logger = new(nameof(Analytics), PrettyLogger.DefaultDivider);

    public Analytics()
    {
        _logger.Log("Ctor");
        InitializeEvents();
    }

    public void UnInitialize()
    {
        CurrencyPresenter.OnCurrencyChange.Remove(ChangeCurrency);
        GameManager.OnLevelStatus.Remove(LevelStatus);
    }

    public void DesignEvent(DesignEventWrapper designWrapper)
    {
        // Null decides the overload, not emptiness: an empty map is still sent as a map. With
        // m_Value 0 and no map, the second case runs and sends the 0.
        switch (designWrapper.m_Value, designWrapper.m_CustomData)
        {
            case ({ } value, { } data):
                analyticServiceProvider.DesignEvent(designWrapper.m_ID, value, data);
                break;
            case ({ } value, null):
                analyticServiceProvider.DesignEvent(designWrapper.m_ID, value);
                break;
            case (null, { } data):
                analyticServiceProvider.DesignEvent(designWrapper.m_ID, data);
                break;
            default:
                analyticServiceProvider.DesignEvent(designWrapper.m_ID);
                break;
        }
    }

    public void AdsTracking(string placement, MarveskAdType adType, string network) =>
        analyticServiceProvider.AdTrackingEvent(placement, adType, network);

    public void ChangeCurrency(CurrencyInfoWrapper change)
    {
        // The amount goes on unchanged and only the flow gives the direction: m_Amount 50 with
        // m_AddCurrency false is reported as Sink with 50.
        var flow = change.m_AddCurrency ? MarveskResourceFlowType.Source : MarveskResourceFlowType.Sink;
        analyticServiceProvider.ResourceEvent(
            flow, change.m_Type, change.m_Amount, change.m_ItemType, change.m_ItemId, change.m_LevelIndex);
    }

    /// <summary>
    /// A level without data is sent with an empty map, so senders do not get null from here.
    /// </summary>
    public void LevelStatus(LevelInfoWrapper level) =>
        analyticServiceProvider.ProgressionEvent(level.m_LevelStatus, level.m_LevelIndex, level.m_Data ?? []);

    private void InitializeEvents()
    {
        _logger.Log(nameof(InitializeEvents));
        CurrencyPresenter.OnCurrencyChange.Add(ChangeCurrency);
        GameManager.OnLevelStatus.Add(LevelStatus);
    }
}
