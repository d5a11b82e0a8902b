namespace _Codes.Advertisement;

/// <summary>The manager object of the first ad network.</summary>
public interface ICasClient
{
    EngineEvent Initialized { get; }

    EngineEvent<string> InitializationFailed { get; }

    /// <summary>On, ads are loaded only when they are asked for.</summary>
    bool LoadsManually { set; }

    /// <summary>Null until the network is initialised.</summary>
    ICasMediation? Mediation { get; }

    void Initialize();
}
