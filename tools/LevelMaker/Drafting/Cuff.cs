namespace Pelloran.LevelMaker.Drafting;

/// <summary>A handcuff.</summary>
/// <param name="Rope">The rope that runs through it.</param>
/// <param name="KeyRope">The rope whose first segment carries the key.</param>
internal sealed record Cuff(Vector2 Place, float Degrees, int Rope, int KeyRope)
{
    private const float PadlockOffset = 0.45f;

    public Vector2 Padlock => Place + (PadlockOffset * Across);

    public Vector2[] Legs => [Place - (Rigging.ArchWidth / 2 * Across), Place + (Rigging.ArchWidth / 2 * Across)];

    private Vector2 Across => new(float.CosPi(Degrees / 180), float.SinPi(Degrees / 180));
}
