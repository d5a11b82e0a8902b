namespace Marvesk.Corvane.Ui.Particle;

/// <summary>Plays the particle effect that it is attached to, whenever that is switched on.</summary>
public sealed class Particle : Component
{
    public bool m_PlayOnAwake { get; init; } = true;

    protected override void OnEnable()
    {
        if (m_PlayOnAwake)
        {
            Owner.Get<ParticleEffect>()?.Play();
        }
    }
}
