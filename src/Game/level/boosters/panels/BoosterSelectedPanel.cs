using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

/// <summary>
/// Open while a kind is selected: a hint over the header, and two shutters that close over the footer on either side of the kind's
/// button. The board stays in reach.
/// </summary>
public sealed partial class BoosterSelectedPanel : UiPanel
{
    // Screens less tall than this for their width have less room over the board, and get a smaller card.
    private const float TallScreenRatio = 1.8f;
    private const float ShortScreenMultiplier = 1.15f;

    private readonly BoosterType m_BoosterType;

    public override UIStateEnum State => BoosterKind.Of(m_BoosterType).HintPanel;

    public override void Initialize()
    {
        Listen(App.Screen.Resized, FitBackground);
        FitBackground();
    }

    public override void ShowPanel()
    {
        FadeInPanel();
        m_clips.Play("Open");
    }

    public override void ClosePanel() => CloseAtOnce();

    private void FitBackground()
    {
        var multiplier = App.Screen.Size.Y / App.Screen.Size.X < TallScreenRatio ? ShortScreenMultiplier : 1;
        m_Background.Size = new Vector2(0, MathF.Round(CardHeight / multiplier) + Overhang);
    }
}
