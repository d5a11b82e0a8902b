namespace Pelloran.Desktop.Services;

/// <summary>The desktop's stand-ins for the outside services. They work on the data folder and never use the network.</summary>
public static class LocalServices
{
    public static IReadOnlyList<object> Create(string dataFolder) =>
    [
        new LocalRemoteConfig(dataFolder),
        new LocalNotificationCenter(dataFolder),
        new LocalActivityLauncher(),
        new GameAnalyticsJournal(dataFolder),
        new ByteBrewJournal(dataFolder),
        new FirebaseJournal(dataFolder),
        new AppMetricaJournal(dataFolder),
        new CrashJournal(dataFolder),
        new LocalFirebaseApp(),
        new PushInbox(dataFolder),
        new LocalShareSheet(),
        .. Ads(new LocalAdNetwork()),
    ];

    private static object[] Ads(LocalAdNetwork network) =>
        [network, new LocalCasClient(network), new LocalTapsellClient(network), new BannerStrip(), new AdScreen()];
}
