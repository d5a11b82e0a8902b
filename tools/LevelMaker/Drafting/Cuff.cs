namespace Pelloran.LevelMaker.Drafting;

/// <summary>A handcuff.</summary>
/// <param name="Rope">The rope that runs through it.</param>
/// <param name="FirstKeyRope">Ropes from this one on were laid after it, so they leave the board in time to carry its key.</param>
internal sealed record Cuff(Vector2 Place, float Degrees, int Rope, int FirstKeyRope)
{
    private const float PadlockOffset = 0.45f;

    /// <summary>The rope whose first segment carries the key, once that is chosen.</summary>
    public int? KeyRope { get; init; }

    public Vector2 Padlock => Place + (PadlockOffset * new Vector2(float.CosPi(Degrees / 180), float.SinPi(Degrees / 180)));
}
