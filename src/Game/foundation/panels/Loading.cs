namespace Marvesk.Corvane.Ui;

/// <summary>The curtain that covers the change between the menu and a level.</summary>
public sealed partial class Loading : UiPanel
{
    public override UIStateEnum State => UIStateEnum.Loading;

    public override void ShowPanel() => ShowAtOnce();

    public override void ClosePanel() => CloseAtOnce();

    /// <summary>Does nothing: the ball of rope rolls by itself.</summary>
    public void UpdateAnimateRopeStatus()
    {
    }

    protected override void OnEnable() => m_ballClips.Play("Bounce");
}
