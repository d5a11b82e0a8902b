namespace Marvesk.Corvane.SkeletalAnimation;

/// <summary>A chest that hops while it waits, and bursts open.</summary>
public sealed partial class Chest : Element
{
    private const string Idle = "Idle";
    private const string Open = "Open";

    // The moment of the opening clip at which the lid flies up.
    private const float BurstTime = 0.3f;

    private readonly SoundSource m_AudioSource = new("chest");

    public void SetupBoxTheme(int chestIndex)
    {
        m_Particle.Active = false;
        m_ChestBox.Wear(chestIndex switch
        {
            3 => "M3",
            2 => "M2",
            _ => "M1",
        });
        SetLid(open: false);
    }

    public void PlayIdleBox() => m_ChestBox.Clips.Play(Idle);

    public void PlayOpenBox(Action opened) => Run(OpenBox(opened));

    private IEnumerable<Wait> OpenBox(Action opened)
    {
        m_ChestBox.Clips.Play(Open);
        yield return Wait.Seconds(BurstTime);
        m_AudioSource.Play();
        m_Particle.Active = true;
        opened();
    }
}
