namespace _Codes.Patterns;

/// <param name="autoUnparentOnAwake">Detach the object from its parent when it is created.</param>
/// <param name="isPersistentObject">Keep the object across scene loads.</param>
public sealed record PersistentSingletonSettings(bool autoUnparentOnAwake = true, bool isPersistentObject = true);
