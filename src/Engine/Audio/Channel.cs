namespace Pelloran.Engine.Audio;

public enum Channel
{
    /// <summary>Governs both of the others.</summary>
    Master,
    Music,
    Effects,
}
