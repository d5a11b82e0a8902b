namespace Marvesk.Corvane.Booster;

/// <summary>The fan that rises beside the board and blows across it.</summary>
public sealed partial class ShuffleObject : BoosterObject
{
    private const float MoveTime = 0.8f;

    private readonly Vector2 m_EnterPosition = new(-620, 620);
    private readonly Vector2 m_ActivePostion = new(-290, 280);
    private readonly Vector2 m_ExitPosition = new(-700, 380);

    private Action? m_rotationFan;

    /// <param name="rotationFan">Called when the fan is up to speed.</param>
    public void TurnOnFan(Action rotationFan)
    {
        m_rotationFan = rotationFan;
        Appear(FromCentre(m_EnterPosition), "AllInOne");
        m_WindParticle.Play();
        this.MoveTo(FromCentre(m_ActivePostion), MoveTime).Eased(Ease.OutBack);
    }

    private void RotationFan()
    {
        m_gust.Play();
        m_rotationFan?.Invoke();
    }

    private void ExitShuffleFan() => this.MoveTo(FromCentre(m_ExitPosition), MoveTime).Eased(Ease.InBack).Then(() =>
    {
        m_WindParticle.Stop();
        m_Animator.Play("Idle");
    });
}
