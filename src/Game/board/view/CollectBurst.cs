/*
 * Stays inactive until Play moves it into place, switches it on and starts the ring and both
 * particle effects together. SetColor only tints them, so it belongs before Play.
 */
namespace Marvesk.Corvane.Map;

/// <summary>The burst in which a collected rope goes: a ring, drops of its colour and a few glints.</summary>
internal sealed class CollectBurst : Billboard
{
    private const float RingTime = 0.35f;

    private readonly Picture m_ring = new("effects/ring") { Size = new(330, 330), Scale = new(0.3f) };
    private readonly ParticleEffect[] m_effects =
    [
        new() { Art = "effects/dot", Burst = 18, Speed = (350, 950), Diameter = (20, 44), Life = (0.4f, 0.75f), Drag = 5, Gravity = 500 },
        new() { Art = "effects/sparkle", Burst = 7, Speed = (250, 700), Diameter = (44, 84), Life = (0.5f, 0.85f), Drag = 4 },
    ];

    public CollectBurst()
    {
        Order = Layers.OverBoard;
        Active = false;
        Children.Add([m_ring, .. m_effects]);
    }

    public void SetColor(Color color)
    {
        m_ring.Tint = color;
        // Two of the three entries are the plain colour and one is lighter, which keeps the rope's
        // own colour dominant.
        Array.ForEach(m_effects, effect => effect.Colors = [color, color, color.Lighter(0.45f)]);
    }

    public void Play(Vector3 position)
    {
        (WorldPosition, Active) = (position, true);
        // The ring grows from 0.3 to full size while it fades out, and is gone before the shortest
        // particle life of 0.4 seconds ends.
        m_ring.ScaleTo(1, RingTime);
        m_ring.FadeTo(0, RingTime).Eased(Ease.Linear);
        Array.ForEach(m_effects, effect => effect.Play());
    }
}
