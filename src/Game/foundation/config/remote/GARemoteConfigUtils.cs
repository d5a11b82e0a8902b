using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;

namespace _Codes.Services.GameAnalytics;

/// <summary>Reads one remote key, and remembers which catalogue items have been taken.</summary>
public static class GARemoteConfigUtils
{
    public const string PurchasedItemTag = "GARC-PURCHASED";

    private static readonly JsonSerializerOptions _json = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter(), new LocalTimeConverter() },
    };

    /// <summary>The cached text, else the remote one, else the default; a blank default stands for the shipped one.</summary>
    public static string? LoadConfig(string key, string? defaultValue)
    {
        if (string.IsNullOrWhiteSpace(defaultValue) || defaultValue == "null")
        {
            defaultValue = GAConfigDefaultValues.GetDefaultValue(key, out var isCached);
            if (isCached)
            {
                return defaultValue;
            }
        }

        var client = App.Service<IRemoteConfigClient>();
        return client.IsReady ? client.GetValue(key, defaultValue) : defaultValue;
    }

    /// <summary>A new model of the key's value. One that asks to be cached is read from the cache ever after.</summary>
    public static T? LoadConfig<T>(string key, T? defaultValue) where T : class, IBaseModel
    {
        try
        {
            var text = LoadConfig(key, defaultValue is null ? "" : JsonSerializer.Serialize(defaultValue, _json));
            var model = string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, _json);
            if (model is { Cache: true })
            {
                GAConfigDefaultValues.CacheValue(key, text!);
            }
            else
            {
                GAConfigDefaultValues.ClearCachedValue(key);
            }

            return model;
        }
        catch (Exception error)
        {
            Log.Error($"The remote value of {key} cannot be read: {error.Message}");
            return defaultValue;
        }
    }

    public static void SetBundlePurchased(Guid uuid)
    {
        App.Preferences.SetString(GetIsBundlePurchasedBeforeKey(uuid), App.Clock.Now.ToString("O", CultureInfo.InvariantCulture));
        App.Preferences.Flush();
    }

    public static bool IsBundlePurchasedBefore(Guid uuid) => App.Preferences.Has(GetIsBundlePurchasedBeforeKey(uuid));

    public static string GetIsBundlePurchasedBeforeKey(Guid uuid) => $"{PurchasedItemTag}__{uuid}";

    /// <summary>Offers are timed by the device's clock, so a time that names its offset is turned into the device's zone.</summary>
    private sealed class LocalTimeConverter : JsonConverter<DateTime>
    {
        public override bool HandleNull => true;

        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var time = reader.TokenType == JsonTokenType.Null ? default : reader.GetDateTime();
            return time.Year == 1 ? default
                : time.Kind == DateTimeKind.Unspecified ? time
                : TimeZoneInfo.ConvertTime(reader.GetDateTimeOffset(), App.Clock.Zone).DateTime;
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
