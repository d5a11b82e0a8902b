/*
 * Shows one line of text at a screen point through a chain of tweens, each started when the one
 * before it ends. Show sets the place, text and starting scale anew, so one popup can be used
 * repeatedly. It switches itself inactive at the end.
 */
using Marvesk.Corvane.Ui.Particle;

namespace Marvesk.Corvane.Combo;

/// <summary>A word of praise that grows out of a point of the board, stays a moment and shrinks away.</summary>
public sealed class ComboPopup : Element
{
    private const float GrowTime = 0.2f;

    private readonly Label m_text = new(TextStyles.Display(150, Hue.Orange) with { Color = Hue.Gold.Top }) { MaxWidth = 960 };

    public ComboPopup()
    {
        m_text.Add(new ParticleEffect
        {
            Art = "effects/star",
            Colors = [Hue.Gold.Top, Hue.Orange.Top, Color.White],
            Burst = 14,
            Life = (0.35f, 0.5f),
            Speed = (600, 1100),
            Diameter = (36, 72),
            Components = { new Particle() },
        });
        Add(m_text);
    }

    public void Show(string text, Vector2 screenPoint, float holdSeconds)
    {
        ScreenPosition = screenPoint;
        (m_text.Text, m_text.Scale) = (text, Vector3.Zero);
        // Lasts the hold plus 0.4 seconds: a hold of 0.5 gives 0.2 growing, 0.5 still and 0.2
        // shrinking.
        m_text.ScaleTo(1, GrowTime).Eased(Ease.OutBack)
            .Then(() => m_text.ScaleTo(0, GrowTime).Delayed(holdSeconds).Then(() => Active = false));
    }
}
