/*
 * Holds one holder's look as two colours, a barred flag, an opacity and a glow, which Draw turns
 * into a face on the floor and a disc of light. The look methods go through Show, which swaps the
 * colours at once and animates only the glow, while Fade animates the opacity alone. A theme
 * change reloads the palette and returns to the default look.
 */
using Marvesk.Corvane.Theme;

namespace Marvesk.Corvane.Map;

/// <summary>How a holder looks: a socket in the theme's colours, lit for a drag, or barred.</summary>
public sealed class PinHolderVisual : BoardPiece
{
    private const float FadeInTime = 0.2f;
    private const float FadeOutTime = 0.05f;
    private const float GlowTime = 0.12f;

    private Color m_DefaultColor = new(0.85f, 0.85f, 0.85f);
    private Color m_CurrentHolderColor = new(0.5f, 0.5f, 0.5f);
    private Color m_NextBackgroundColor = new(0.1f, 0.1f, 0.1f);
    private bool m_blockHolder;
    private float m_opacity = 1;
    private float m_glow;

    public Color BackgroundColor { get; private set; }

    public Color CenterColor { get; private set; }

    public void DefaultHolder() => Show(m_DefaultColor, m_DefaultColor, glow: 0);

    public void NextHolder() => Show(m_NextBackgroundColor, m_DefaultColor, glow: 1);

    public void CurrentHolder() => Show(m_DefaultColor, m_CurrentHolderColor, glow: 0);

    public void UselessHolder()
    {
        DefaultHolder();
        // Nothing clears this flag, and Draw reads the bar's colour from the palette, so the bar
        // outlasts a theme change and takes the new colour.
        m_blockHolder = true;
    }

    public void FadeInHolder() => Fade(1, FadeInTime);

    public void FadeOutHolder() => Fade(0, FadeOutTime);

    internal override void Draw(BoardBatch batch)
    {
        var at = WorldPosition.AsVector2();
        var face = new HolderFace(BackgroundColor, m_blockHolder ? m_CurrentHolderColor : CenterColor, m_blockHolder, GameTheme.DarkMode);
        if (m_opacity < 1)
        {
            // The fading face lies over this full background, so at opacity 0 a plain disc remains
            // instead of a gap.
            batch.Floor(face with { Bare = true }, at, 1);
        }

        batch.Floor(face, at, m_opacity);

        // The pin that is being dragged hides the socket, so the sign that it would land here reaches out beyond the pin.
        var glow = m_NextBackgroundColor.WithAlpha(0.45f * m_glow);
        // Half way, with the glow at 0.5, the disc has scale 0.85 and alpha 0.225; at 0 the batch
        // skips it.
        batch.Sprite(BoardSprite.Disc, new Vector3(at, BoardBatch.ShadowZ), new Vector2(1.7f * m_glow), tint: glow);
    }

    protected override void OnCreate()
    {
        Listen(GameTheme.OnChangeTheme, SetTheme);
        SetTheme();
    }

    private void SetTheme()
    {
        m_DefaultColor = GameTheme.DefaultColor();
        m_CurrentHolderColor = m_NextBackgroundColor = GameTheme.UseColor();
        DefaultHolder();
    }

    private void Show(Color background, Color center, float glow)
    {
        // The default and current looks share a background, so switching between them starts no
        // animation.
        if (background != BackgroundColor)
        {
            this.Animate(nameof(m_glow), m_glow, glow, GlowTime, value => m_glow = value);
        }

        (BackgroundColor, CenterColor) = (background, center);
    }

    private void Fade(float opacity, float seconds) =>
        this.Animate(nameof(m_opacity), m_opacity, opacity, seconds, value => m_opacity = value);
}
