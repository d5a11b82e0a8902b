namespace Marvesk.Corvane.Booster;

/// <summary>The clock that rises to the middle of the screen, where ice stops its hand.</summary>
public sealed partial class FreezeTimerObject : BoosterObject
{
    private readonly SoundSource m_IceAudioSound = new("ice");
    private readonly Vector2 m_EnterPosition = new(-110, 820);
    private readonly Vector2 m_CenterPosition = new(0, -60);

    private Action? m_startTimer;

    /// <param name="action">Called when the clock has frozen.</param>
    public void ShowFreezeTimer(Action action)
    {
        m_startTimer = action;
        Appear(FromCentre(m_EnterPosition), "Enter");
        this.MoveTo(FromCentre(m_CenterPosition), 1).Eased(Ease.OutBack);
    }

    public override void PutAway()
    {
        base.PutAway();
        m_IceAudioSound.Stop();
    }

    private void PlayIceParticle()
    {
        m_IceParticle.Play();
        m_IceAudioSound.Play();
    }

    private void StartFreezeTimer()
    {
        m_startTimer?.Invoke();
        After(0.5f, FinishFreezeTimer);
    }

    private void FinishFreezeTimer()
    {
        m_Animator.Play("Deactive");
        m_IceParticle.Stop();
        m_IceAudioSound.Stop();
    }
}
