namespace Marvesk.Analytics;

/// <summary>The way in for every report: turns the game's own records into calls that all the senders get.</summary>
public sealed class Analytics : AnalyticsManager
{
    public void DesignEvent(DesignEventWrapper designWrapper)
    {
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
}
