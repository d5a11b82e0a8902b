namespace Marvesk.Intent;

/// <summary>A request that another application do something.</summary>
public sealed record ActivityIntent(string Action)
{
    public const string View = "android.intent.action.VIEW";
    public const string Send = "android.intent.action.SEND";
    public const string ExtraText = "android.intent.extra.TEXT";
    public const string ExtraStream = "android.intent.extra.STREAM";

    /// <summary>The address that the action is about.</summary>
    public string? Data { get; init; }

    /// <summary>The one application that may answer; null lets any.</summary>
    public string? Package { get; init; }

    public string? MediaType { get; init; }

    public Dictionary<string, string> Extras { get; } = [];
}
