namespace Pelloran.Ropes;

public enum ColliderKind
{
    /// <summary>Pushes ropes away, and is reported while one is near.</summary>
    Solid,

    /// <summary>Pushes nothing, and is reported while a rope passes beneath the centre line of one of its capsules.</summary>
    Opening,

    /// <summary>Weightless: it follows the particle that is pinned to it instead of holding that particle.</summary>
    Carried,
}
