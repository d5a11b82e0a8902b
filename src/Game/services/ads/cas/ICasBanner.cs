namespace _Codes.Advertisement;

/// <summary>A banner view of the first network. It is seen while it is both loaded and active.</summary>
public interface ICasBanner : IDisposable
{
    EngineEvent Loaded { get; }

    EngineEvent<string> Failed { get; }

    void Load();

    void SetActive(bool active);
}
