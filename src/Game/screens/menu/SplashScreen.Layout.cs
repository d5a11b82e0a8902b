/*
 * Lays out the launch screen and animates its emblem and logo. ShowPanel calls MakeEntrance on
 * each showing, while the children are added once, in the constructor. The progress bar is a field
 * because Load fills it frame by frame.
 */
using Marvesk.Corvane.Ui.Animation;

public sealed partial class SplashScreen
{
    private readonly Picture m_Emblem = new("ui/rope-ball", 560) { At = new(0, -440) };
    private readonly Picture m_Logo = new("ui/logo") { Size = new(896, 280), At = new(0, -10) };
    private readonly Meter m_ProgressBar = new(Hue.Gold) { Anchor = Align.Bottom, At = new(0, -190), Size = new(720, 64) };

    public SplashScreen() => Children.Add(
    [
        new Landscape(),
        new Sunburst(1000) { At = m_Emblem.At, Tint = Color.White, Opacity = 0.6f },
        m_Emblem,
        m_Logo,
        new Twinkles { Size = new(900, 800), At = new(0, -320) },
        new Label(TextStyles.Display(58)) { Term = "labels/tagline", At = new(0, 170), MaxWidth = 960 },
        m_ProgressBar,
    ]);

    /// <summary>
    /// Scales and rotation are reset first, so the entrance plays from nothing each time. The
    /// longest tween takes 0.9 seconds, well within the default splash time of 2.
    /// </summary>
    private void MakeEntrance()
    {
        (m_Emblem.Scale, m_Emblem.Rotation, m_Logo.Scale) = (Vector3.Zero, -140, Vector3.Zero);
        m_Emblem.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        m_Emblem.RotateTo(0, 0.9f).Eased(Ease.OutBack);
        m_Logo.ScaleTo(1, 0.45f).Delayed(0.2f).Eased(Ease.OutBack);
    }
}
