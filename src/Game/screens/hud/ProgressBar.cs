/*
 * Draws a freeze as a meter that starts full and then follows FreezerPresenter.OnProgressTime,
 * listening only while the bar is enabled.
 */
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

/// <summary>How much is left of a running freeze.</summary>
public sealed class ProgressBar : Element
{
    private readonly Meter m_Slider = new(Hue.Blue) { Stretch = Stretch.Both, Track = Color.White };

    public ProgressBar()
    {
        Active = false;
        Add(m_Slider);
    }

    /// <summary>
    /// The meter is filled before the bar is activated, so the last freeze's leftover share does
    /// not show.
    /// </summary>
    public void ShowProgressBar() => (m_Slider.Value, Active) = (1, true);

    public void HideProgressBar() => Active = false;

    protected override void OnEnable() => ListenWhileEnabled(FreezerPresenter.OnProgressTime, UpdateProgressBar);

    private void UpdateProgressBar(float share) => m_Slider.Value = share;
}
