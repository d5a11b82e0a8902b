namespace Marvesk.Corvane.Goals;

/// <summary>The small ropes that fly from the board to their slots.</summary>
public sealed class GoalParticles : Element
{
    private const float FlightTime = 0.4f;

    private readonly Pool<Picture> m_Particles;
    private readonly Vector3 m_goalScale = new(0.4f, 0.5f, 0.4f);

    public GoalParticles() => m_Particles = new Pool<Picture>(this, () => new Picture("icons/rope-goal", 240));

    /// <summary>Flies a rope between two points of the screen, and calls back when it arrives.</summary>
    public void PlayParticle(Action callback, Vector2 startPosition, Vector2 endPosition, Color color)
    {
        var particle = m_Particles.Take();
        (particle.Tint, particle.Scale, particle.ScreenPosition) = (color, Vector3.One, startPosition);
        particle.ScaleTo(m_goalScale, FlightTime);
        particle.FlyTo(endPosition, FlightTime).Then(callback).Then(() => particle.Active = false);
    }
}
