namespace _Codes.Services.GameAnalytics;

/// <summary>What stands in for a remote value: a copy cached in the preferences, or the default shipped with the game.</summary>
public static class GAConfigDefaultValues
{
    public const string CacheTag = "GARC-CACHE";

    private static readonly Dictionary<string, string> ResourcesCache = [];

    /// <param name="isCached">Whether the cache has the key at all, even with a blank text.</param>
    public static string? GetDefaultValue(string key, out bool isCached)
    {
        isCached = IsCachedValue(key);
        var cached = GetCachedValue(key);
        return string.IsNullOrWhiteSpace(cached) ? GetDefaultValueFromResources(key) : cached;
    }

    public static string? GetDefaultValueFromResources(string key)
    {
        if (!ResourcesCache.ContainsKey(key) && App.Assets.ReadText($"GARemoteConfig/DefaultConfigs/{key}.json") is { } text)
        {
            ResourcesCache[key] = text;
        }

        return ResourcesCache.GetValueOrDefault(key);
    }

    public static string GetCacheKey(string key) => $"{CacheTag}__{key}";

    public static string GetCachedValue(string key) => App.Preferences.GetString(GetCacheKey(key));

    public static bool IsCachedValue(string key) => App.Preferences.Has(GetCacheKey(key));

    public static void CacheValue(string key, string value)
    {
        App.Preferences.SetString(GetCacheKey(key), value);
        App.Preferences.Flush();
    }

    public static void ClearCachedValue(string key)
    {
        App.Preferences.Delete(GetCacheKey(key));
        App.Preferences.Flush();
    }
}
