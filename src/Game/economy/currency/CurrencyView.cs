namespace Marvesk.Corvane.Currency;

/// <summary>A counter of the header, whose icon jumps and sparkles as the icons of a fly-in reach it.</summary>
public abstract class CurrencyView : CounterPill
{
    private const float PunchSize = 0.25f;
    private const float PunchTime = 0.15f;

    private readonly ParticleEffect m_Particle;
    private bool m_isPunch;

    protected CurrencyView(string icon, Color sparks, Action onPlus) : base(icon, onPlus) =>
        m_Particle = Icon.Add(new ParticleEffect
        {
            Art = "effects/sparkle",
            Colors = [sparks, Color.White],
            Burst = 5,
            Diameter = (28, 54),
        });

    /// <summary>The icon of the frontmost counter of a kind that shows; when none does, the place where one would.</summary>
    public static Element? FrontIcon<T>() where T : CurrencyView
    {
        var views = App.Stage.Root.FindAll<T>();
        return (views.FindLast(view => view.IsActiveInScene) ?? views.LastOrDefault())?.Icon;
    }

    protected void PunchIcon()
    {
        if (m_isPunch || !IsActiveInScene)
        {
            return;
        }

        m_isPunch = true;
        m_Particle.Play();
        Icon.Punch(PunchSize, PunchTime).Then(() => m_isPunch = false);
    }
}
