namespace Marvesk.Corvane.Map;

/// <summary>The burst in which a collected rope goes: a ring, drops of its colour and a few glints.</summary>
internal sealed class CollectBurst : Billboard
{
    private readonly ParticleEffect[] m_effects =
    [
        new() { Art = "effects/ring", Burst = 1, Speed = (0, 0), Diameter = (250, 250), Life = (0.3f, 0.3f) },
        new() { Art = "effects/dot", Burst = 18, Speed = (350, 950), Diameter = (20, 44), Life = (0.4f, 0.75f), Drag = 5, Gravity = 500 },
        new() { Art = "effects/sparkle", Burst = 7, Speed = (250, 700), Diameter = (44, 84), Life = (0.5f, 0.85f), Drag = 4 },
    ];

    public CollectBurst()
    {
        Order = Layers.OverBoard;
        Active = false;
        Children.Add(m_effects);
    }

    public void SetColor(Color color) => Array.ForEach(m_effects, effect => effect.Colors = [color, color, color.Lighter(0.45f)]);

    public void Play(Vector3 position)
    {
        (WorldPosition, Active) = (position, true);
        Array.ForEach(m_effects, effect => effect.Play());
    }
}
