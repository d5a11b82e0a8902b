namespace _Codes.FirebaseServices;

/// <param name="Data">Names of rewards, each with its amount.</param>
public sealed record PushMessage(string Id, PushMessage.Notice? Notification = null, IReadOnlyDictionary<string, string>? Data = null)
{
    /// <summary>The words that the device shows for a message.</summary>
    public sealed record Notice(string? Title = null, string? Body = null);
}
