/*
 * Assembles the visible button and attaches this object to it as a component, so the animation is
 * here while Button is what gets placed on the screen.
 */
using Marvesk.Corvane.Ui.Animation;

namespace Marvesk.Corvane.Ui;

public sealed partial class PlayButton
{
    private const float Radius = 84;

    private readonly Tag m_DifficultText = new(Palette.Ink, height: 72) { Anchor = Align.Top, At = new(0, -40), Active = false };

    /// <summary>
    /// The pulse curve starts and ends at 1 and peaks at 1.045 halfway through the 1.6 second loop,
    /// so it repeats without a jump.
    /// </summary>
    public PlayButton()
    {
        (m_LoopTime, m_AnimationCurve) = (1.6f, new Curve((0, 1), (0.8f, 1.045f), (1.6f, 1)));
        Button = new SlabButton(Hue.Green, PlayLevel) { Size = new(660, 236), Radius = Radius, Components = { this } };
        Button.Face.Add(new UiShadow(Radius) { m_AnimationSpeed = 0.9f, m_RestTime = 2.1f });
        Button.Face.Add(new Twinkles(perSecond: 2.5f) { Stretch = Stretch.Both, Margin = new(-24) });
        // The shadow and twinkles were added to the face after the caption and would otherwise
        // cover it.
        Button.Caption.BringToFront();
        Button.Add(m_DifficultText);
    }

    /// <summary>What stands on the screen.</summary>
    public SlabButton Button { get; }
}
