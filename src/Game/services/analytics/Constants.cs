/*
 * Names the states, kinds and flows that reports speak of. The converters turn them into a
 * service's own terms in one of two ways: through a table of named pairs or, for MarveskAdAction,
 * MarveskResourceFlowType and MarveskErrorSeverity, by position against the enumerations in
 * IGameAnalyticsClient. Those three must therefore keep the same order as their counterparts
 * there.
 */
namespace Marvesk.Analytics;

/// <summary>The vocabulary of the reports. Some senders send the names as text, so they must not change.</summary>
public static class Constants
{
    public enum MarveskAdAction
    {
        UndefinedAdAction,
        ClickedAdAction,
        ShowAdAction,
        FailedShowAdAction,
        RewardReceivedAdAction,
        RequestAdAction,
        LoadedAdAction,
    }

    public enum MarveskAdType
    {
        UndefinedAdType,
        Video,
        RewardedVideoAdType,
        PlayableAdType,
        InterstitialAdType,
        OfferWallAdType,
        BannerAdType,
    }

    public enum MarveskAdError
    {
        UndefinedAdError,
        UnknownAdError,
        OfflineAdError,
        NoFillAdError,
        InternalErrorAdError,
        InvalidRequestAdError,
        UnableToPrecacheAdError,
    }

    public static class ProgressionStatus
    {
        public enum MarveskProgressionStatus
        {
            /// <summary>
            /// Being first makes this the default, so a LevelInfoWrapper made without arguments has
            /// this status until it is filled.
            /// </summary>
            UndefinedLevel,
            Start,
            Complete,
            Fail,
            Retry,
            Abandoned,
        }
    }

    public static class ResourceFlowType
    {
        public enum MarveskResourceFlowType
        {
            UndefinedFlow,
            Source,
            Sink,
        }
    }

    public static class ErrorSeverity
    {
        public enum MarveskErrorSeverity
        {
            UndefinedSeverity,
            DebugSeverity,
            InfoSeverity,
            WarningSeverity,
            ErrorSeverity,
            CriticalSeverity,
        }
    }
}
