namespace _Codes.FirebaseServices;

/// <summary>Messages sent to this player from outside. Both events are raised on the main thread.</summary>
public interface IPushClient
{
    /// <summary>The same message may come more than once.</summary>
    EngineEvent<PushMessage> MessageReceived { get; }

    /// <summary>Gives the address that messages for this player are sent to.</summary>
    EngineEvent<string> TokenReceived { get; }

    void RequestPermission();
}
