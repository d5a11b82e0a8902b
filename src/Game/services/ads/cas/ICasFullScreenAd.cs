namespace _Codes.Advertisement;

/// <summary>The first network's slot for one kind of full-screen ad. Failures come with a description.</summary>
public interface ICasFullScreenAd
{
    EngineEvent Loaded { get; }

    EngineEvent<string> FailedToLoad { get; }

    EngineEvent Shown { get; }

    EngineEvent<string> FailedToShow { get; }

    /// <summary>A rewarded ad was watched to its end.</summary>
    EngineEvent Completed { get; }

    EngineEvent Closed { get; }

    void Load();

    void Show();
}
